namespace Lumo.Game.Vehicles;

/// <summary>
/// An entry puts the player at the door at once, from wherever the vehicle was faced. This lets the figure catch up on foot,
/// round the vehicle if need be, in the time that the entry's animation spends at the handle.
/// </summary>
sealed class DoorApproach(Animator animator)
{
    /// <summary>Metres a second; a long way round is run faster.</summary>
    const float LeastSpeed = 4.4f;

    const float MostSeconds = 1.1f;

    /// <summary>Metres kept from the vehicle's corners.</summary>
    const float Berth = 0.35f;

    /// <summary>Over these last metres the run gives way to the entry's animation.</summary>
    const float Arrival = 0.9f;

    /// <summary>A layer with no weight at all would not sound the door.</summary>
    const float LeastWeight = 0.001f;

    /// <summary>Per second.</summary>
    const float TurnRate = 18;

    readonly SceneObject feet = animator.Owner.AddChild("Foothold");

    /// <param name="from">Where the player stood.</param>
    public IEnumerator<Wait> Run(Place from, Rideable vehicle, SceneObject door)
    {
        (animator.Figure.Foothold, feet.Place) = (feet, from);
        if (vehicle.Kind == RideKind.Glider)
        {
            // Its seat is its door, and the figure hops in from where it stands.
            yield break;
        }

        var (frame, layer) = (vehicle.Owner, animator.LayerIndex(RideAnimation.Layer));
        var at = frame.ToLocal(from.Position);
        var way = WayRound(at, frame.ToLocal(door.Position), vehicle.PlayerPositionSystem.Footprint / 2);
        var left = way.Zip(way.Prepend(at), Vector3.Distance).Sum();
        var speed = MathF.Max(LeastSpeed, left / MostSeconds);
        animator.SetNumber(Gait.Speed, speed);
        foreach (var corner in way)
        {
            var facing = Rotations.Yaw((corner - at).Heading());
            while (at != corner)
            {
                var next = at.Approach(corner, speed * Clock.Delta);
                (left, at) = (left - Vector3.Distance(at, next), next);
                var arrived = Maths.Progress(Arrival, 0, left);
                var turned = Quaternion.Slerp(feet.Rotation, frame.Rotation * facing, Maths.Decay(TurnRate, Clock.Delta));
                feet.Place = new Place(frame.ToWorld(at), Quaternion.Slerp(turned, door.Rotation, arrived));
                animator.Weigh(layer, MathF.Max(arrived, LeastWeight));
                yield return Wait.NextFrame;
            }
        }

        animator.SetNumber(Gait.Speed, 0);
        animator.Weigh(layer, 1);
        animator.Figure.Foothold = door;
    }

    /// <summary>The corners to pass, then the door, in the vehicle's own space.</summary>
    static Vector3[] WayRound(Vector3 from, Vector3 door, Vector2 half)
    {
        if (half == Vector2.Zero || from.X * MathF.Sign(door.X) >= half.X)
        {
            return [door];
        }

        var near = new Vector3(MathF.CopySign(half.X + Berth, door.X), door.Y, MathF.CopySign(half.Y + Berth, from.Z + door.Z));
        return MathF.Abs(from.Z) < half.Y ? [near with { X = -near.X }, near, door] : [near, door];
    }
}
