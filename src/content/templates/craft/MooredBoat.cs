/*
 * Sets up the boat and its mooring as siblings under one berth object, so that the boat can sail
 * off while the mooring and its landing point stay. Build works out the floating height and the
 * boarding point and creates both objects there; Assemble then gives the boat its seat, body,
 * hull, controls, spray and sounds. The boat must already stand at its berth when Assemble runs,
 * because its place at that moment becomes the home for its recovery.
 */
using Lumo.Content.City;
using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>The one boat, with the mooring that it returns to.</summary>
public static class MooredBoat
{
    /// <summary>Metres from the water up to the origin of the floating hull.</summary>
    const float Freeboard = 0.25f;

    static readonly Color Livery = Color.Hex(0x1f9fff);

    static readonly ParticleStyle BowSpray = new()
    {
        Lifetime = 0.6f,
        Speed = 4.5f,
        Spread = 14,
        Radius = 0.25f,
        Gravity = 8,
        StartSize = 0.3f,
        EndSize = 0.6f,
        Stretch = 0.08f,
        StartColor = Color.Hex(0xeaf6ff, 0.55f),
        EndColor = Color.Hex(0xbfdcff, 0),
    };

    /// <summary>
    /// Takes radius, stretch and colours from BowSpray, so changes to those show in both. Static
    /// fields are initialised in the order they are written, so this one has to stay below
    /// BowSpray.
    /// </summary>
    static readonly ParticleStyle Wake =
        BowSpray with { Lifetime = 0.8f, Speed = 1.6f, Spread = 50, Gravity = 2, StartSize = 0.45f, EndSize = 1.1f };

    /// <param name="berth">On the water, with the jetty to its right.</param>
    public static SceneObject Build(Place berth, PlayerRig player)
    {
        var afloat = berth.Offset(0, Freeboard, 0);
        // The point is local to the hull, so taking away the hull's own height puts it at world
        // height 0. With the berth at -1, the hull floats at -0.75 and the point lies 0.75 above
        // its origin.
        var boarding = new Vector3(2.1f, -afloat.Position.Y, BoatModel.Seat.Z);
        var mooring = new SceneObject("Mooring", afloat);
        var boat = new SceneObject("Boat", afloat) { Tag = Tags.Boat };
        boat.Add(new BoardingOffer { button = player.Controls.Board });
        // The same point is used twice: here on the mooring, where it stays put as the boat's exit
        // point, and in Assemble on the boat, where it travels along.
        var landing = mooring.AddChild("Landing", new Place(boarding, yaw: -90));
        return new SceneObject("Berth").With(mooring, Assemble(boat, boarding, landing));
    }

    static SceneObject Assemble(SceneObject boat, Vector3 boarding, SceneObject landing)
    {
        // The hub seats the player at a tenth of the seat's scale.
        var seat = boat.AddChild("Seat", BoatModel.Seat);
        // Ten times a tenth gives 1, so the seated player keeps their normal size.
        seat.LocalScale = new Vector3(10);
        var step = boat.AddChild("sitPoint", new Place(boarding, yaw: -90));
        boat.AddChild("CameraState");
        // Has a source of its own because it starts without the engine and carries less far: 8 to
        // 30 m instead of the speaker's usual 16 to 120.
        var lapping = boat.AddChild("Waterline").Add(CraftParts.Speaker(Sounds.BoatWater));
        (lapping.PlayWhenEnabled, lapping.NearDistance, lapping.FarDistance) = (true, 8, 30);
        // The hull is made of the same seven-point outline at two heights, -0.5 and 2.1, so 14
        // points in all. The control's size takes its height from Freeboard: 0.25 × 6 = 1.5 m, so
        // a change to Freeboard alters that too.
        return boat.With(
            new Body { Inertia = new(9000, 9000, 5000), Continuous = true },
            new HullCollider { Points = [.. Outline(-0.5f), .. Outline(2.1f)], Friction = 0 },
            CraftParts.Speaker(),
            new v_boat_control
            {
                DisplayName = "Boat",
                PlayerPositionSystem = new() { Seat = seat, sitPoint = step, exitRay = step },
                BoatExitPoint = landing,
                PaintSystem = new() { BodyPartsToColor = [BoatModel.Body.Fit(boat, Livery)], PaintsChildren = true },
                AudioComponents = CraftParts.BoothSpeakers(boat),
                engineSound = Sounds.BoatMotor,
                size = new(2.6f, Freeboard * 6, 6),
                drag = new(14, 14, 2),
                cogY = -0.45f,
                motorForce = 23000,
                angularDrag = 3,
                rudderSensivity = 150,
            },
            new BoatSpray { engineSpume = [.. Sprays(boat, side: -1), .. Sprays(boat, side: 1)], density = 10 },
            CraftParts.Impacts(boat),
            CraftParts.Recovery(boat, boat.Place, lowest: Island.SeaBed),
            new Mooring());
    }

    /// <summary>The collider reaches up to the canopy, so that a player on the jetty faces it.</summary>
    static Vector3[] Outline(float y) =>
    [
        new(-1.25f, y, -3.2f), new(-1.3f, y, 1), new(-0.7f, y, 2.6f), new(0, y, 3.2f),
        new(0.7f, y, 2.6f), new(1.3f, y, 1), new(1.25f, y, -3.2f),
    ];

    /// <summary>
    /// A side of -1 or 1 mirrors both position and direction across the keel. Each call gives one
    /// bow jet, aimed outwards and slightly ahead, and one wake jet, aimed outwards and astern.
    /// </summary>
    static ParticleEmitter[] Sprays(SceneObject boat, int side) =>
    [
        boat.Jet(BowSpray, new(side * 0.9f, -0.2f, 1.6f), new(side, 0.8f, 0.3f)),
        boat.Jet(Wake, new(side * 0.5f, -0.05f, -3.4f), new(side, 0.6f, -0.5f)),
    ];
}
