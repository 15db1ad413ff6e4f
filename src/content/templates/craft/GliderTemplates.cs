/*
 * Declares the glider twice, as a craft to fly and as an exhibit, on top of a shared Assemble that
 * gives both the same body, seat, sail, paint and controls. Its onShow flag makes the body
 * kinematic and marks the control as being in a garage. City then adds the parking hull, the wing,
 * the impact sounds and the recovery, while Garage only allows painting. Garage has to call
 * Assemble first, because it looks up the control that Assemble adds.
 */
using Lumo.Content.City;
using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>The glider, to fly and on the garage's turntable.</summary>
public static class GliderTemplates
{
    /// <summary>The height of the centre of mass, in metres.</summary>
    const float Balance = 0.75f;

    static readonly Color Livery = Color.Hex(0xff4fa8);

    public static Template City { get; } = new("Glider", glider =>
    {
        Assemble(glider, onShow: false);
        var hull = glider.AddChild("Hull")
            .Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(1, 1.2f, 3.2f), Friction = 1 });
        // The hull box spans heights 0 to 1.2 m, while the sphere from Assemble has a radius of
        // 0.72 m and ends 0.03 m above the origin. The box is therefore what touches level ground,
        // and the wing receives it as its parked hull.
        glider.With(
            new GliderWing { parkedHull = hull, turnTrim = 1.5f },
            CraftParts.Impacts(glider),
            CraftParts.Recovery(glider, Places.Airstrip.Place, lowest: Island.WaterLevel - 0.3f));
    });

    /// <summary>
    /// Goes without hull and wing, since a kinematic body stays where it is put and needs nothing
    /// to rest on.
    /// </summary>
    public static Template Garage { get; } = new("GliderGarage", glider =>
    {
        Assemble(glider, onShow: true);
        glider.Get<VehicleControl>().AllowGaragePaint();
    });

    /// <summary>
    /// The sphere sits on the centre of mass and has no friction, so a contact pushes straight
    /// through that centre and cannot spin the glider. Keep both on Balance if either moves. The
    /// seat doubles as sitPoint, and the step, 1.3 m to the left, as exit ray and step-off point.
    /// </summary>
    static void Assemble(SceneObject glider, bool onShow)
    {
        glider.Tag = Tags.Glider;
        glider.SideHalos(GliderModel.WingTip);
        var seat = glider.AddChild("sitPoint", GliderModel.Seat);
        var step = glider.AddChild("Step off", new Place(-1.3f, 0, 0.4f, yaw: 90));
        var sail = glider.AddChild("Sail").Add(GliderModel.SailShape());
        glider.With(
            new Body
            {
                Mass = 60,
                CentreOfMass = Vector3.Up * Balance,

                // The flight rules fix the torques, so these set how steeply it pitches, how fast it turns and its bank.
                Inertia = new(1.55f, 6.5f, 11),
                AngularDamping = 6,
                IsKinematic = onShow,
                Continuous = true,
            },

            // A little short of the ground, so that a parked glider rests on its hull, which has grip.
            new SphereCollider { Centre = Vector3.Up * Balance, Radius = Balance - 0.03f, Friction = 0 },
            new SolidWhileParked(sail),
            new GroundShadow { size = new(1.6f, 3) },
            CraftParts.Speaker(Sounds.GliderWind),
            new V_GliderControl
            {
                DisplayName = "Glider",
                isInGarage = onShow,
                PlayerPositionSystem = new() { Seat = seat, sitPoint = seat, exitRay = step },
                StepOffPoint = step,
                PaintSystem = new() { BodyPartsToColor = [GliderModel.Body.Fit(glider, Livery)] },
                AudioComponents = CraftParts.BoothSpeakers(glider),
                SafeLandTag = Tags.Ground,
                GliderControlSystem = new()
                {
                    moveSpeedModificator = Upgrades.BaseValue(VehicleName.Glider, VehicleUpgradeType.GliderMoveSpeedModificator),
                    maxSpeed = Upgrades.BaseValue(VehicleName.Glider, VehicleUpgradeType.GliderMaxSpeed),
                    rotSpeed = Upgrades.BaseValue(VehicleName.Glider, VehicleUpgradeType.GliderRotSpeed),
                },
            });
    }
}
