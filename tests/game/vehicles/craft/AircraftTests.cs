/*
 * Checks behaviour the two aircraft share: saved upgrades add to a base value without piling up,
 * and an aircraft that ends in the sea or below the world returns to its home. Each upgrade row
 * parks a garage helicopter and a garage glider, and reads the figure in question through Stat.
 * The saved value has to be written before the aircraft are spawned, because the first assertion
 * expects it to be applied already.
 */
using Lumo.Content.Templates;
using static VehicleUpgradeType;

namespace Lumo.Tests;

/// <summary>What the helicopter and the glider do alike.</summary>
public sealed class AircraftTests : EngineTest
{
    [Theory]
    [InlineData(RotationForce, "rotationForce", 3)]
    [InlineData(ForwardAccelerationForce, "forwardAccelerationForce", 3)]
    [InlineData(MaxFlyHeight, "maxFlyHeight", 25)]
    [InlineData(ClimbSpeed, "climbSpeed", 0.02f)]
    [InlineData(GliderMoveSpeedModificator, "GliderMoveSpeedModificator", 1)]
    [InlineData(GliderMaxSpeed, "GliderMaxSpeed", 50)]
    [InlineData(GliderRotSpeed, "GliderRotSpeed", 35)]
    public void AnUpgradeCountsOnceHoweverOftenTheAircraftIsEnabled(VehicleUpgradeType type, string key, float baseValue)
    {
        SaveStore.Write(key, 2f);
        AircraftControl[] both = [.. new[] { HelicopterTemplates.Garage, GliderTemplates.Garage }.Select(Park)];
        Assert.Equal(baseValue + 2, Stat(type), 1e-4f);

        // The new amount replaces the old one. For MaxFlyHeight the figure goes from 27 to 30;
        // adding 5 to the earlier result would give 32.
        SaveStore.Write(key, 5f);
        foreach (var aircraft in both)
        {
            aircraft.AssignUpgrade(type);
        }

        Assert.Equal(baseValue + 5, Stat(type), 1e-4f);

        foreach (var aircraft in both)
        {
            // Switching the owner off and on enables the control again, and a second helping of
            // the saved 5 would show up here.
            aircraft.Owner.Active = false;
            aircraft.Owner.Active = true;
        }

        Assert.Equal(baseValue + 5, Stat(type), 1e-4f);
    }

    [Theory]
    [InlineData(0, 3, -400)]
    [InlineData(700, 20, 0)]
    public void OneThatComesDownAtSeaOrLeavesTheWorldIsTakenHome(float x, float y, float z)
    {
        foreach (var template in new[] { HelicopterTemplates.City, GliderTemplates.City })
        {
            var aircraft = template.Spawn(new Place(x, y, z));
            var home = aircraft.Get<Recovery>().home;
            // The pad is 1 high and centred half a metre below home, so its top is level with home
            // and the returned aircraft has a floor to rest on.
            World.Spawn(new SceneObject("Pad", home.Offset(0, -0.5f, 0)).With(new BoxCollider { Size = new(20, 1, 20) }));

            Seconds(3);

            Near.Equal(home.Position, aircraft.Position, 0.05f);
        }
    }

    static AircraftControl Park(Template template) => template.Spawn(new Place(Vector3.Zero)).Get<AircraftControl>();

    static float Stat(VehicleUpgradeType type)
    {
        var (helicopter, glider) = (World.Get<v_helicopter_control>(), World.Get<V_GliderControl>().GliderControlSystem);
        // The last arm serves GliderRotSpeed. A type without an arm of its own would read rotSpeed
        // too, so a new upgrade row needs an arm here.
        return type switch
        {
            RotationForce => helicopter.TurnForce,
            ForwardAccelerationForce => helicopter.ForwardForce,
            MaxFlyHeight => helicopter.EffectiveHeight,
            ClimbSpeed => helicopter.appliedForceToEngine,
            GliderMoveSpeedModificator => glider.moveSpeedModificator,
            GliderMaxSpeed => glider.maxSpeed,
            _ => glider.rotSpeed,
        };
    }
}
