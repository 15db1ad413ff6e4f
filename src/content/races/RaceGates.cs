using Missions;

namespace Lumo.Content.Races;

/// <summary>A course's rings, with their triggers, glow and signs.</summary>
static class RaceGates
{
    /// <summary>Metres beyond the hoop that still count, and the depth of the trigger.</summary>
    const float Leeway = 0.5f, Depth = 2;

    /// <summary>Degrees of turn from which a ring shows which way the course goes on.</summary>
    const float SignedTurn = 30;

    static readonly Color Current = Color.Hex(0x3dff7e), Later = Color.Hex(0xff3d55);

    static readonly Material CurrentRing = new() { Color = Current, TwoSided = true };
    static readonly Material LaterRing = new() { Color = Later, TwoSided = true };
    static readonly Material CurrentGlow = new() { Color = Current, Blend = Blend.Additive, TwoSided = true };
    static readonly Material LaterGlow = new() { Color = Later.Shade(0.45f), Blend = Blend.Additive, TwoSided = true };

    /// <summary>Adds a gate and returns its ring, which carries the trigger: a hidden gate cannot be passed.</summary>
    public static SceneObject Add(SceneObject environment, Course course, int index)
    {
        var isLast = index == course.Gates.Length - 1;
        var gate = environment.AddChild($"Gate {index + 1}", course.GateAt(index));
        var ring = gate.AddChild(new SceneObject("Ring") { LocalScale = new(course.RingRadius), Layer = Layers.IgnoreRaycast });
        ring.With(
            new MeshView(RaceModels.Ring, LaterRing),
            new HullCollider { Points = Disc(course.RingRadius), IsTrigger = true },
            new ReachDestinationEventHandler { isLastDestination = isLast });
        gate.Add(new OnReachManager
        {
            myValue = index,
            isFirstRing = index == 0,
            changeMaterials = true,
            greenMaterial = CurrentRing,
            redMaterial = LaterRing,
        });

        var glow = ring.AddChild("Glow");
        glow.AddChild("Beam").Add(new MeshView(RaceModels.RingGlow, LaterGlow));
        glow.Add(new RingMaterialChanger
        {
            myValue = index,
            isFirstRing = index == 0,
            greenMaterial = CurrentGlow,
            redMaterial = LaterGlow,
        });

        var arrival = course.WayTo(index).Heading();
        if (isLast)
        {
            ring.AddChild("Collar").Add(new MeshView(RaceModels.FinishCollar, RaceModels.Solid));
        }
        else if (Maths.Turn(arrival, course.WayTo(index + 1).Heading()) is var turn && MathF.Abs(turn) > SignedTurn)
        {
            var sign = ring.AddChild("Turn", Vector3.Up * 0.35f);
            sign.Rotation = Rotations.Yaw(arrival + (turn < 0 ? 180 : 0));
            sign.Add(new MeshView(RaceModels.Chevrons, RaceModels.Solid));
        }

        return ring;
    }

    /// <summary>In the ring's own space, whose unit is its radius.</summary>
    static Vector3[] Disc(float radius) =>
    [
        .. from point in Solids.Circle(Vector3.Zero, radius + Leeway, 12)
           from side in (float[])[-Depth / 2, Depth / 2]
           select new Vector3(point.X, point.Z, side) / radius,
    ];
}
