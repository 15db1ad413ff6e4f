namespace Lumo.Kits.Traffic;

/// <summary>
/// A hover car that drives itself. Its body is a loose one that it steers with limited force, so a crash knocks it away and
/// spins it as it would any other; after a moment it slides back into its lane.
/// </summary>
public sealed class TrafficCar : Component, IContactListener
{
    // In m/s².
    const float Acceleration = 4;
    const float GentleBraking = 5;
    const float Grip = 14;
    const float DazedDrag = 8;

    /// <summary>In rad/s².</summary>
    const float TurningGrip = 5;

    // In m/s.
    const float SlideSpeed = 2.2f;
    const float StandingSpeed = 0.3f;
    const float CrashSpeed = 2.5f;

    /// <summary>Per second: how eagerly it closes on its line and its heading.</summary>
    const float Eagerness = 3;

    /// <summary>In metres left to whatever it stops for.</summary>
    const float Headroom = 2.2f;

    /// <summary>In metres round the car: it waits for a player so near, who may want to get in or to talk.</summary>
    const float Courtesy = 1.3f;

    /// <summary>
    /// In metres round the car, and seconds: once it has stopped for a player, it waits while they stand so near, and a while
    /// after they have gone, as a driver does who has been waved down.
    /// </summary>
    const float Waiting = 2, WaitingSeconds = 5;

    /// <summary>
    /// In metres from its path: a player on foot so near it, ahead, is in its lane. Half a street's lane, so that one on the
    /// pavement or in the next lane over is no one's business.
    /// </summary>
    const float LaneReach = 2.2f;

    /// <summary>In metres: how far ahead a driver watches for a player in the lane, and how close it comes to one.</summary>
    const float PersonSight = 40, PersonRoom = 1.8f;

    /// <summary>The share of the speed of the car ahead that it counts on.</summary>
    const float Trust = 0.8f;

    /// <summary>The cosine of the widest angle at which a car ahead still stands in the same queue.</summary>
    const float SameWay = 0.8f;

    /// <summary>In degrees off its lane: it keeps its full pace up to the first, and stands from the second.</summary>
    const float EasyTurn = 50, HaltingTurn = 80;

    /// <summary>In rad/s.</summary>
    const float FastestSpin = 1.5f;

    const float IdlePitch = 0.8f, PitchPerSpeed = 0.04f;
    const float TailLight = 0.35f, LampRate = 6;
    const float DazedSeconds = 2.5f;
    const float PatienceSeconds = 3;
    const int StepsBetweenLooks = 5, FarStepsBetweenLooks = 12;

    /// <summary>In metres from the player, beyond which nothing happens suddenly.</summary>
    const float FarDistance = 45;

    readonly Route route = new();
    Body body = null!;
    Lookout lookout = null!;
    float temper;
    float dazedUntil;
    float waitingLeft;
    int stepsToLook;

    /// <summary>Width and length.</summary>
    public required Vector2 Footprint { get; init; }

    public Flare[] BrakeLights { get; set; } = [];

    public SoundSource? Hum { get; set; }

    /// <summary>How long it has stood still.</summary>
    public float SecondsStanding { get; private set; }

    /// <summary>While set it stops and waits, wherever the player is.</summary>
    public bool IsDetained { get; set; }

    public bool IsBraking { get; private set; }

    internal bool IsOnRoad { get; private set; }

    bool IsDazed => Clock.Now < dazedUntil;

    public void OnContactBegan(in Contact contact)
    {
        if (contact.Speed > CrashSpeed)
        {
            dazedUntil = Clock.Now + DazedSeconds;
        }
    }

    protected override void OnWake()
    {
        body = Owner.Get<Body>();
        body.FeelsGravity = false;
        body.TriggerInterval = StepsBetweenLooks;
        body.Frozen = Axes.PositionY | Axes.RotationX | Axes.RotationZ;
        lookout = new Lookout(body, route, Footprint);
    }

    protected override void OnDisabled() => LeaveRoad();

    internal void SetOff(Track lane, float distance)
    {
        LeaveRoad();
        var (point, direction) = lane.At(distance);
        Owner.Place = new Place(point, direction.Heading());
        IsOnRoad = true;
        Owner.Active = true;
        route.Begin(lane, distance);
        lookout.Reset();
        (body.Velocity, body.AngularVelocity) = (direction * (lane.SpeedLimit / 2), Vector3.Zero);
        (temper, stepsToLook) = (Chance.Between(0.85f, 1.1f), Chance.Below(StepsBetweenLooks));
        SecondsStanding = dazedUntil = waitingLeft = 0;
        IsDetained = IsBraking = false;
        foreach (var light in BrakeLights)
        {
            light.Brightness = TailLight;
        }
    }

    internal void Drive(Body? player)
    {
        route.Follow(Owner.Position);
        var direction = route.Ahead(0).Direction;
        var speed = Vector3.Dot(body.Velocity, direction);
        route.IsStanding = speed < StandingSpeed;
        SecondsStanding = route.IsStanding ? SecondsStanding + Clock.Step : 0;

        var stoppingDistance = speed * speed / (2 * GentleBraking) + Footprint.Y + 2 * Headroom;
        Watch(speed, stoppingDistance, player);
        var (forRoad, forPlayer) = (SafeSpeed(stoppingDistance), SpeedToReach(0, GapToPlayer(player) - PersonRoom));
        var safeSpeed = MathF.Min(forRoad, forPlayer);
        var isBeside = IsBeside(player);
        var isStoppedForPlayer = route.IsStanding && (isBeside || forPlayer <= forRoad);
        waitingLeft = isStoppedForPlayer || (waitingLeft > 0 && IsWithin(player, Waiting))
            ? WaitingSeconds
            : MathF.Max(0, waitingLeft - Clock.Step);
        if (IsDazed || IsDetained || isBeside || waitingLeft > 0)
        {
            safeSpeed = 0;
            Steer(Vector3.Zero, 0, DazedDrag);
        }
        else
        {
            KeepLane(direction, MathF.Min(safeSpeed, MathF.Max(speed, 0) + Acceleration * Clock.Step));
        }

        IsBraking = safeSpeed < MathF.Max(speed - 0.02f, StandingSpeed);
        Show(speed);
    }

    /// <summary>The speed from which gentle braking reaches the final speed within the distance.</summary>
    static float SpeedToReach(float finalSpeed, float distance) =>
        MathF.Sqrt(MathF.Max(0, finalSpeed * finalSpeed + 2 * GentleBraking * distance));

    void LeaveRoad()
    {
        if (IsOnRoad)
        {
            route.End();
            IsOnRoad = false;
        }
    }

    void Watch(float speed, float range, Body? player)
    {
        lookout.Advance(speed);
        if (--stepsToLook > 0)
        {
            return;
        }

        var isFar = player is not null && Vector3.Distance(player.Owner.Position, Owner.Position) > FarDistance;
        stepsToLook = isFar ? FarStepsBetweenLooks : StepsBetweenLooks;
        lookout.Look(range);
        if (SecondsStanding > PatienceSeconds && lookout.Gap < 2 * Headroom && lookout.Obstacle is { } obstacle)
        {
            // A queue is no obstacle, but a car that stands askew or faces this one is.
            var other = obstacle.BodyOwner;
            var isQueue = other.Find<TrafficCar>() is not null && Vector3.Dot(other.Forward, Owner.Forward) > SameWay;
            if (!isQueue && other != player?.Owner)
            {
                lookout.TryDetour();
            }
        }
    }

    float SafeSpeed(float stoppingDistance)
    {
        var forTrack = route.MayGoOn(stoppingDistance)
            ? SpeedToReach(route.NextSpeedLimit * temper, route.Remaining)
            : SpeedToReach(0, route.Remaining - Footprint.Y / 2);
        var forObstacle = SpeedToReach(lookout.ObstacleSpeed * Trust, lookout.Gap - Headroom);
        return MathF.Min(route.SpeedLimit * temper, MathF.Min(forTrack, forObstacle));
    }

    /// <summary>In metres from the bumper to a player who stands in its lane ahead; infinite for none.</summary>
    float GapToPlayer(Body? player)
    {
        if (player is not { Collides: true })
        {
            return float.PositiveInfinity;
        }

        var ahead = Owner.ToLocal(player.Owner.Position);
        var gap = ahead.Z - Footprint.Y / 2;
        if (gap < 0 || gap > PersonSight || MathF.Abs(ahead.Y) > Courtesy)
        {
            return float.PositiveInfinity;
        }

        var aside = (player.Owner.Position - route.Ahead(ahead.Z).Point).Flat().Length();
        return aside < LaneReach ? gap : float.PositiveInfinity;
    }

    bool IsBeside(Body? player)
    {
        if (player is not { Collides: true })
        {
            return false;
        }

        var away = Vector3.Abs(Owner.ToLocal(player.Owner.Position));
        return away.X < Footprint.X / 2 + Courtesy && away.Z < Footprint.Y / 2 + Courtesy && away.Y < Courtesy;
    }

    /// <summary>Whether a player on foot stands within so many metres of the car's sides, at about its level.</summary>
    bool IsWithin(Body? player, float metres)
    {
        if (player is not { Collides: true })
        {
            return false;
        }

        var away = Vector3.Abs(Owner.ToLocal(player.Owner.Position));
        var outside = new Vector2(MathF.Max(0, away.X - Footprint.X / 2), MathF.Max(0, away.Z - Footprint.Y / 2));
        return outside.Length() < metres && away.Y < Courtesy;
    }

    void KeepLane(Vector3 direction, float speed)
    {
        var astray = (lookout.PointAhead(0, lookout.Offset) - Owner.Position).Flat();
        var lead = speed / Eagerness;
        var chord = route.Ahead(lead + Footprint.Y / 2).Point - route.Ahead(lead - Footprint.Y / 2).Point;
        var turn = Maths.Turn(Owner.Forward.Heading(), chord.Heading());

        // After a spin it turns round before it drives on.
        var pace = Maths.Progress(HaltingTurn, EasyTurn, MathF.Abs(turn));
        var spin = Math.Clamp(turn * Maths.ToRadians * Eagerness, -FastestSpin, FastestSpin);
        Steer(direction * (speed * pace) + (astray * Eagerness).Limited(SlideSpeed), spin, Grip);
    }

    void Steer(Vector3 velocity, float spin, float grip)
    {
        body.Velocity = body.Velocity.Approach(velocity, grip * Clock.Step);
        body.AngularVelocity = body.AngularVelocity.Approach(Vector3.Up * spin, TurningGrip * Clock.Step);
    }

    void Show(float speed)
    {
        Hum?.Pitch = temper * (IdlePitch + MathF.Abs(speed) * PitchPerSpeed);
        foreach (var light in BrakeLights)
        {
            light.Brightness = Maths.Approach(light.Brightness, IsBraking ? 1 : TailLight, LampRate * Clock.Step);
        }
    }
}
