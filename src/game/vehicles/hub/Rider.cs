namespace Lumo.Game.Vehicles;

/// <summary>The player's character as the hub handles it: its controls, its body, and where it sits or stands.</summary>
sealed class Rider(SceneObject player, Walker walker)
{
    // In metres.
    const float ChestHeight = 1, RoofHeight = 3, Margin = 0.6f;

    // How far the ground may lie above the vehicle's floor or the point, and below the point.
    const float HighestStep = 0.45f, LowestStep = 0.6f;

    // A standing player's girth, and the heights of the balls that sound out the room for one, from a step up to the crown.
    const float BodyRadius = 0.3f;

    static readonly float[] Heights = [0.75f, 1.1f, 1.46f];

    readonly Body body = player.Get<Body>();
    readonly WalkerInput input = player.Get<WalkerInput>();
    readonly HeadTracking? head = player.Find<HeadTracking>();
    readonly Animator animator = player.Get<Animator>();
    readonly DoorApproach approach = new(player.Get<Animator>());

    public FollowCamera Camera => input.Camera;

    public void SetWalking(bool walking)
    {
        walker.Enabled = input.Enabled = walking;
        head?.Enabled = walking;
    }

    public void SetSolid(bool solid)
    {
        body.IsKinematic = !solid;
        body.FeelsGravity = body.Collides = solid;
        body.Frozen = solid ? Axes.Rotation : Axes.All;
    }

    public void Animate(string parameter, bool on) => RideAnimation.Set(animator, parameter, on);

    /// <summary>The two ends of the way that the entry and exit animations carry the figure.</summary>
    public void ClimbBetween(SceneObject? foothold, SceneObject seat) =>
        (animator.Figure.Foothold, animator.Figure.Seat) = (foothold, seat);

    public void GoToDoor(Rideable vehicle, SceneObject door, SceneObject seat)
    {
        var from = player.Place;
        SitAt(door);
        ClimbBetween(door, seat);
        walker.Run(approach.Run(from, vehicle, door));
    }

    public void SitAt(SceneObject point, float? localScale = null)
    {
        player.AttachTo(point);
        player.Place = point.Place;
        if (localScale is { } scale)
        {
            player.LocalScale = new Vector3(scale);
        }
    }

    public void StandAt(SceneObject point, Rideable vehicle, bool upright)
    {
        player.AttachTo(null);
        player.LocalScale = Vector3.One;
        player.Position = ClearOfScenery(point.Position, vehicle);
        player.Rotation = upright ? Rotations.Yaw(point.Rotation.Heading()) : point.Rotation;
        animator.Figure.Foothold = null;
    }

    // The vehicle may have rolled up to a wall during the exit, stand under an awning, or lie on its side with the point
    // underground. Of the door's side, the other side, behind, in front and the roof, the first with room to stand.
    static Vector3 ClearOfScenery(Vector3 point, Rideable vehicle)
    {
        var seat = vehicle.PlayerPositionSystem.Seat.Position;
        var own = vehicle.Owner.Find<Body>();
        var car = vehicle.Owner;
        var door = car.ToLocal(point);
        var reach = Reach(car) + Margin;
        Vector3[] spots =
        [
            point, car.ToWorld(door with { X = -door.X }), car.ToWorld(door with { X = 0, Z = -reach }),
            car.ToWorld(door with { X = 0, Z = reach }),
        ];
        foreach (var spot in spots)
        {
            if (IsWayOut(seat, spot, own) && Footing(spot, MathF.Max(point.Y, car.Position.Y) + HighestStep, own) is { } ground
                && HasRoom(ground, own))
            {
                return ground;
            }
        }

        var above = car.Position + Vector3.Up * RoofHeight;
        return PhysicsWorld.Ray(above, Vector3.Down, RoofHeight, out var roof, triggers: false)
            && roof.Collider.Body == own && HasRoom(roof.Point, own)
            ? roof.Point
            : point;
    }

    static bool IsWayOut(Vector3 seat, Vector3 spot, Body? own)
    {
        var chest = spot with { Y = MathF.Max(spot.Y, seat.Y) + ChestHeight };
        return !PhysicsWorld.Ray(seat, (chest - seat).Unit(), Vector3.Distance(seat, chest), out _, triggers: false, ignore: own);
    }

    /// <summary>The ground under the spot, unless it lies on something higher than a step up from the vehicle's floor.</summary>
    static Vector3? Footing(Vector3 spot, float highest, Body? own)
    {
        var top = spot with { Y = MathF.Max(spot.Y, highest) + ChestHeight };
        var depth = top.Y - spot.Y + LowestStep;
        return PhysicsWorld.Ray(top, Vector3.Down, depth, out var ground, triggers: false, ignore: own) && ground.Point.Y <= highest
            ? ground.Point
            : null;
    }

    static bool HasRoom(Vector3 feet, Body? own)
    {
        foreach (var height in Heights)
        {
            if (PhysicsWorld.Touches(feet + Vector3.Up * height, BodyRadius, triggers: false, ignore: own))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>From the vehicle's origin to the furthest end of its solids, across the ground.</summary>
    static float Reach(SceneObject vehicle)
    {
        var reach = 0f;
        foreach (var collider in vehicle.AllBelow<Collider>())
        {
            if (!collider.IsTrigger)
            {
                var size = collider.Bounds.Size;
                var middle = collider.Bounds.Centre.Flat();
                reach = MathF.Max(reach, Vector3.Distance(middle, vehicle.Position.Flat()) + MathF.Max(size.X, size.Z) / 2);
            }
        }

        return reach;
    }
}
