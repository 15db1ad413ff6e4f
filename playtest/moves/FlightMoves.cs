namespace Lumo.Playtest;

/// <summary>Flying and sailing with the keyboard. A point counts as reached when the craft's origin passes close to it.</summary>
/// <remarks>The bare figures in the steering rules are gains, which suit the craft as their templates tune them.</remarks>
public static class FlightMoves
{
    /// <summary>Metres.</summary>
    const float Close = 3;

    /// <summary>Seconds allowed for each point.</summary>
    const float Patience = 90;

    static readonly Key[] AllKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift];

    /// <summary>Spins up if need be, climbs before it sets off for a point far above, and hovers after the last.</summary>
    public static Pilot FlyHelicopter(this Pilot pilot, IEnumerable<Vector3> points, float reach = Close)
    {
        var helicopter = pilot.Ridden<v_helicopter_control>();
        var body = helicopter.Body;
        return pilot.Visit(body, points, reach, point =>
        {
            var away = point - body.Owner.Position;
            var error = pilot.Steer(body, point, lead: 1.1f);
            var lateForHeight = MathF.Abs(away.Y) > 2 + away.Flat().Length() / 4;
            pilot.Set(error < 12 + away.Length() / 3 && !lateForHeight, Key.W);

            var climb = away.Y * 1.5f - body.Velocity.Y * 0.8f;
            var thinning = 1 - MathF.Min(point.Y / helicopter.EffectiveHeight, 0.95f);
            var wanted = (10.5f / body.Owner.Up.Y + climb) / thinning;
            pilot.Set(helicopter.EngineForce < wanted, Key.Space).Set(helicopter.EngineForce > wanted + 1, Key.Shift);
        });
    }

    /// <summary>Brakes, which takes some 30 m from full speed, comes down and stops the engine.</summary>
    public static Pilot LandHelicopter(this Pilot pilot)
    {
        var helicopter = pilot.Ridden<v_helicopter_control>();
        return pilot.Press(Key.S)
            .Until("the helicopter slows", () => Vector3.Dot(helicopter.Body.Velocity.Flat(), helicopter.Owner.Forward) < 4)
            .Release(Key.S).Press(Key.Shift)
            .Until("the helicopter is down", () => helicopter is { EngineForce: 0, GroundingSystem.IsOnGround: true }, within: 30)
            .Release(Key.Shift);
    }

    /// <summary>Trades speed for height: the steeper the climb the slower it goes; level, it makes 17 m/s.</summary>
    public static Pilot FlyGlider(this Pilot pilot, IEnumerable<Vector3> points, float reach = Close)
    {
        var glider = pilot.Ridden<V_GliderControl>();
        var body = glider.Body;
        return pilot.Visit(body, points, reach, point =>
        {
            var error = pilot.Steer(body, point, lead: 0.2f);
            var away = point - body.Owner.Position;
            var speed = glider.GliderControlSystem.moveSpeed;
            var slope = away.Y / Math.Clamp(away.Flat().Length(), 4, 60);
            var pitching = Vector3.Dot(body.AngularVelocity, body.Owner.Right);
            var noseIsLow = body.Owner.Forward.Y - pitching * 0.15f < slope;

            // It turns about a radian a second, so its speed is the radius of its turn.
            var fastest = Math.Clamp(away.Length() / (2.5f * MathF.Sin(MathF.Min(error, 90) * Maths.ToRadians) + 0.01f), 7, 30);
            var pull = noseIsLow && speed > 5;
            var push = !pull && speed < fastest;
            pilot.Set(pull, Key.S).Set(push, Key.W).Set(!pull && !push, Key.Shift);
        });
    }

    /// <summary>
    /// Dives straight ahead, or towards a point, and brakes until the glider puts the player down by itself.
    /// </summary>
    public static Pilot LandGlider(this Pilot pilot, Vector3? towards = null)
    {
        var glider = pilot.Ridden<V_GliderControl>();
        var hub = pilot.Hub;
        pilot.Until("the glider has landed", () => hub.OnFoot, within: 40, () =>
        {
            if (towards is { } point && hub.Phase == RidePhase.Riding)
            {
                pilot.Steer(glider.Body, point, lead: 0.2f);
            }

            var high = !PhysicsWorld.Ray(glider.Owner.Position + Vector3.Up, Vector3.Down, 1.2f, out _, ignore: glider.Body);
            var dive = high && hub.Phase == RidePhase.Riding && glider.GliderControlSystem.moveSpeed < 18;
            pilot.Set(dive, Key.W).Set(!dive, Key.Shift);
        });
        return pilot.Release(AllKeys).Frames();
    }

    /// <summary>The points are for the player's feet. It lets go after the last, and the player sinks.</summary>
    public static Pilot FlyJetpack(this Pilot pilot, IEnumerable<Vector3> points, float reach = Close / 2)
    {
        var body = pilot.Player.Get<Body>();
        return pilot.Visit(body, points, reach, point =>
        {
            var away = point - body.Owner.Position;
            var wanted = away.Y > 2 + away.Flat().Length() / 3 ? Vector3.Zero : (away.Flat() * 2).Limited(16);
            var push = body.Owner.Rotation.Inverse().Apply(wanted - body.Velocity.Flat());
            pilot.Set(away.Y > body.Velocity.Y * 0.4f, Key.Space);
            pilot.Set(push.Z > 0.5f, Key.W).Set(push.Z < -0.5f, Key.S).Set(push.X > 0.5f, Key.D).Set(push.X < -0.5f, Key.A);
        });
    }

    public static Pilot Sail(this Pilot pilot, IEnumerable<Vector3> points, float reach = Close * 2)
    {
        var body = pilot.Ridden<v_boat_control>().Body;
        return pilot.Visit(body, points, reach, point => pilot.Press(Key.W).Steer(body, point, lead: 0.5f));
    }

    static T Ridden<T>(this Pilot pilot)
        where T : Rideable => Assert.IsType<T>(pilot.Hub.Vehicle);

    static Pilot Visit(this Pilot pilot, Body body, IEnumerable<Vector3> points, float reach, Action<Vector3> headFor)
    {
        foreach (var point in points)
        {
            pilot.Until(
                $"{body.Owner.Name} reaches {point}",
                () => Vector3.Distance(body.Owner.Position, point) < reach,
                Patience,
                () => headFor(point));
        }

        return pilot.Release(AllKeys);
    }

    /// <summary>Turns towards the point, letting go <paramref name="lead"/> seconds early. Returns the degrees left.</summary>
    static float Steer(this Pilot pilot, Body body, Vector3 point, float lead)
    {
        var error = Maths.Turn(body.Owner.Rotation.Heading(), (point - body.Owner.Position).Heading());
        var foreseen = error - body.AngularVelocity.Y * Maths.ToDegrees * lead;
        pilot.Set(foreseen > 2, Key.D).Set(foreseen < -2, Key.A);
        return MathF.Abs(error);
    }
}
