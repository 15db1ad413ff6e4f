namespace Lumo.Kits.Cameras;

/// <summary>Circles a target at the distance of a named state, or stands at one of that state's look points.</summary>
public sealed class FollowCamera : Component
{
    // Further in one frame than anything drives or flies.
    const float TeleportDistance = 8;

    // Only height is smoothed, for kerbs and suspension. Across the ground the pivot keeps up exactly, whatever the speed.
    const float HeightRate = 10, MostHeightLag = 0.6f;
    const float WaistHeight = 0.9f;
    const float TrailDegrees = 14;
    const float FreeLookSeconds = 0.7f;

    // In metres: a target that comes back at a boom pulled in shorter than this raises the camera by what the boom lacks, to
    // look down on it, and swings the camera round behind it at the rate if faster than the approach, in m/s. At rest the
    // camera stays down, and a walker so close fades.
    const float RoomToSee = 2.5f;
    const float Approach = 1, GivingWayRate = 4, ClimbRate = 6;

    readonly CameraBoom boom = new();
    readonly CameraState[] states;
    Vector3 lastTargetPosition;
    Vector3 handover;
    float level;
    float pitchOffset;
    float restPitch;
    float lookedAt = float.MinValue;
    Place pointPlace;
    float pointWeight;
    float boomLength = float.PositiveInfinity;
    float climb;

    /// <param name="states">The first is the one to start in.</param>
    public FollowCamera(SceneObject target, params CameraState[] states)
    {
        this.states = states;
        Target = target;
        CurrentState = states[0];
    }

    public SceneObject Target { get; private set; }

    public CameraState CurrentState { get; private set; }

    /// <summary>The distance, height and field of view in force, on their way to the current state's.</summary>
    public CameraState Blended { get; } = new("Blended");

    /// <summary>Which of the current state's look points the camera is at, or -1 while it follows.</summary>
    public int PointIndex { get; private set; } = -1;

    /// <summary>How quickly, per second, a change of state, point or target is carried out.</summary>
    public float BlendFactor { get; set; } = 3;

    /// <summary>A locked camera stays behind its target.</summary>
    public bool Locked { get; set; }

    /// <summary>
    /// Tells those who lock and unlock the camera to leave it as the player has set it. Unlocked so, it stays where it is
    /// turned, and otherwise goes back behind its target after the state's <see cref="CameraState.ReturnSeconds"/>.
    /// </summary>
    public bool LockedCompletely { get; set; }

    /// <summary>The point of the target that the view keeps in sight.</summary>
    public Vector3 Subject => Target.Position + Vector3.Up * WaistHeight;

    /// <summary>The heading of the view while it follows.</summary>
    public float Yaw { get; private set; }

    float SecondsLeftAlone =>
        Locked ? FreeLookSeconds : LockedCompletely ? float.PositiveInfinity : CurrentState.ReturnSeconds;

    // After everything that moves the target or steers the camera.
    protected override int CallOrder => 100;

    public void SetTarget(SceneObject target)
    {
        handover += (lastTargetPosition with { Y = level }) - target.Position;
        Target = target;
        lastTargetPosition = target.Position;
        level = lastTargetPosition.Y;
    }

    /// <summary>A name that no state has changes nothing.</summary>
    public void EnterState(string? name, bool blend = true)
    {
        if (Array.Find(states, state => state.Name == name) is not { } next)
        {
            return;
        }

        CurrentState = next;
        GoToPoint(next is { IsFixed: true, LookPoints.Count: > 0 } ? 0 : -1);
        if (!blend)
        {
            BlendBy(1);
        }
    }

    public void EnterFirstState() => EnterState(states[0].Name);

    /// <summary>Goes to the current state's newest look point of that name, if it has one.</summary>
    public void VisitPoint(string name)
    {
        if (CurrentState.LookPoints.FindLastIndex(point => point.Name == name) is >= 0 and var index)
        {
            GoToPoint(index);
        }
    }

    /// <summary>Turns the view right and up, in degrees.</summary>
    public void Rotate(Vector2 degrees)
    {
        if (degrees == Vector2.Zero)
        {
            return;
        }

        Yaw += degrees.X;
        pitchOffset -= degrees.Y;
        HoldView();
    }

    /// <summary>Keeps the view where the player has turned it, as a finger resting on the screen does.</summary>
    public void HoldView() => lookedAt = Clock.Now;

    /// <summary>Moves in; 1 would be the whole of the state's range.</summary>
    public void Zoom(float amount)
    {
        var (min, max) = CurrentState.DistanceRange;
        CurrentState.Distance = Math.Clamp(CurrentState.Distance - amount * (max - min), min, max);
    }

    /// <summary>Cuts to the resting view behind the target.</summary>
    public void Snap()
    {
        lastTargetPosition = Target.Position;
        (level, Yaw, pitchOffset, handover, climb) = (lastTargetPosition.Y, Target.Forward.Heading(), 0, Vector3.Zero, 0);
        boom.Reset();
    }

    /// <summary>One frame's following. Whoever switches this camera's object off may go on calling it.</summary>
    public void Follow()
    {
        if (!Target.Exists())
        {
            return;
        }

        if (Vector3.Distance(Target.Position, lastTargetPosition) > TeleportDistance * MathF.Max(1, Clock.Scale))
        {
            Snap();
        }

        var moved = Target.Position - lastTargetPosition;
        lastTargetPosition = Target.Position;
        var share = Maths.Decay(BlendFactor, Clock.Delta);
        handover *= 1 - share;
        BlendBy(share);
        var walkedInto = IsWalkedInto(moved);
        if (Clock.Now >= lookedAt + SecondsLeftAlone)
        {
            SwingBehind();
        }
        else if (walkedInto)
        {
            Yaw += Maths.Turn(Yaw, Target.Forward.Heading()) * Maths.Decay(GivingWayRate, Clock.Delta);
        }

        var (position, rotation) = Orbit(walkedInto);
        Owner.Place = new Place(
            Vector3.Lerp(position, pointPlace.Position, pointWeight),
            pointWeight > 0 ? Quaternion.Slerp(rotation, pointPlace.Rotation, pointWeight) : rotation);
        if (Owner.Find<Camera>() is { } camera)
        {
            (camera.FieldOfView, camera.Subject) = (Blended.FieldOfView, Subject);
        }
    }

    protected override void OnWake()
    {
        BlendBy(1);
        Snap();
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnDisabled() => Owner.Find<Camera>()?.Subject = null;

    void GoToPoint(int index)
    {
        PointIndex = index;

        // From one point to the next it goes on from where it is, even if it has only just cut there.
        if (index >= 0 && pointWeight < 1)
        {
            (pointPlace, pointWeight) = (Owner.Place, 1);
        }
    }

    void BlendBy(float share)
    {
        Blended.BlendTowards(CurrentState, share);
        restPitch = Maths.Mix(restPitch, CurrentState.Pitch + CurrentState.PitchShare * Target.Rotation.Angles().X, share);
        if (PointIndex < 0)
        {
            pointWeight = pointWeight > 1e-4f ? pointWeight * (1 - share) : 0;
            return;
        }

        var point = CurrentState.LookPoints[PointIndex];
        var rotation = point.FreeRotation
            ? Rotations.Euler(point.Angles)
            : Rotations.Facing(Target.Position + Vector3.Up * CurrentState.Height - point.Position);
        pointPlace = new Place(
            Vector3.Lerp(pointPlace.Position, point.Position, share), Quaternion.Slerp(pointPlace.Rotation, rotation, share));
    }

    /// <summary>Whether the target comes at a camera that what stands behind it has pinned close.</summary>
    bool IsWalkedInto(Vector3 moved)
    {
        var towardsLens = -Rotations.Yaw(Yaw).Apply(Vector3.Forward);
        return boomLength < MathF.Min(Blended.Distance, RoomToSee) - 0.01f
            && Vector3.Dot(moved.Flat(), towardsLens) > Approach * Clock.Delta;
    }

    void SwingBehind()
    {
        // A target that points straight up or down has no heading worth following.
        var forward = Target.Forward;
        var rate = CurrentState.SwingRate * forward.Flat().Length();
        var turn = Maths.Turn(Yaw, forward.Heading());
        var share = Maths.Decay(rate, Clock.Delta);
        if (CurrentState.Trails)
        {
            Yaw += MathF.Sin(turn * Maths.ToRadians) * TrailDegrees * rate * Clock.Delta;
            return;
        }

        Yaw += turn * share;
        pitchOffset *= 1 - share;
    }

    Place Orbit(bool walkedInto)
    {
        var target = Target.Position;
        level = Math.Clamp(
            Maths.Mix(level, target.Y, Maths.Decay(HeightRate, Clock.Delta)), target.Y - MostHeightLag, target.Y + MostHeightLag);
        var pitch = Math.Clamp(restPitch + pitchOffset, CurrentState.PitchRange.Min, CurrentState.PitchRange.Max);
        pitchOffset = pitch - restPitch;

        // The pivot itself may lie beyond a wall or a low ceiling.
        var waist = target + Vector3.Up * WaistHeight;
        var rotation = Rotations.Euler(pitch, Yaw, 0);
        var aside = rotation.Apply(Vector3.Right) * Blended.Aside;
        var reach = (target with { Y = level + Blended.Height }) + aside + handover - waist;
        var own = Target.FindAbove<Body>();
        var pivot = waist + reach.Unit() * CameraBoom.Clear(waist, reach.Unit(), reach.Length(), own);

        var back = -rotation.Apply(Vector3.Forward);
        var length = boomLength = boom.Extend(pivot, back, Blended.Distance, own);
        var eye = pivot + back * length;

        // Pinned against what stands behind, the camera would let whoever walks back at it pass beneath the lens.
        var shortfall = MathF.Max(MathF.Min(Blended.Distance, RoomToSee) - length, 0);
        climb = Maths.Mix(climb, walkedInto ? shortfall : 0, Maths.Decay(ClimbRate, Clock.Delta));
        var rise = MathF.Max(Overhead.Rise(eye, own, pivot), MathF.Min(climb, shortfall));
        if (rise <= 0)
        {
            return new Place(eye, rotation);
        }

        eye += Vector3.Up * CameraBoom.Clear(eye, Vector3.Up, rise, own);
        var fromPivot = eye - pivot;
        var lookDown = MathF.Atan2(fromPivot.Y, fromPivot.Flat().Length()) * Maths.ToDegrees;
        return new Place(eye, Rotations.Euler(Math.Clamp(lookDown, pitch, CurrentState.PitchRange.Max), Yaw, 0));
    }
}
