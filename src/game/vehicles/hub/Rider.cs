namespace Lumo.Game.Vehicles;

/// <summary>The player's character as the hub handles it: its controls, its body, and where it sits or stands.</summary>
sealed class Rider(SceneObject player, Walker walker)
{
    const float ChestHeight = 1, RoofHeight = 3;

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

    // The vehicle may have rolled up to a wall during the exit, or lie on its side with the point underground.
    static Vector3 ClearOfScenery(Vector3 point, Rideable vehicle)
    {
        var seat = vehicle.PlayerPositionSystem.Seat.Position;
        var own = vehicle.Owner.Find<Body>();
        var chest = point with { Y = MathF.Max(point.Y, seat.Y) + ChestHeight };
        if (PhysicsWorld.Ray(seat, (chest - seat).Unit(), Vector3.Distance(seat, chest), out _, triggers: false, ignore: own))
        {
            return vehicle.Owner.Position + Vector3.Up * RoofHeight;
        }

        return PhysicsWorld.Ray(chest, Vector3.Down, chest.Y - point.Y, out var ground, triggers: false) ? ground.Point : point;
    }
}
