/// <summary>Flies by mouse and keys while the cursor is locked.</summary>
public sealed class FreeFlyCamera : Component
{
    const float LeastSpeed = 1, MostSpeed = 100, LeastScroll = 0.01f;

    public float baseSpeed = 10;

    /// <summary>At 60, climbing is as fast as flying ahead.</summary>
    public float verticalSpeed = 5;

    public float lookSensitivity = 2;

    /// <summary>Higher follows the mouse and the wheel more closely.</summary>
    public float smoothTime = 0.1f;

    public float scrollSpeed = 5;

    /// <summary>Lets it cross a world that is slowed or frozen at its usual pace.</summary>
    public bool keepsRealTime;

    float currentSpeed, targetSpeed;
    Vector2 currentRotation, rotationVelocity;

    public static void LockCursor(bool shouldLock) => Mouse.IsLocked = shouldLock;

    protected override void OnStart()
    {
        LockCursor(true);
        currentSpeed = targetSpeed = baseSpeed;
        var angles = Owner.Rotation.Angles();
        // X holds the turn about the vertical axis and Y the pitch. Pitch is taken as a turn from
        // 0 because Look clamps it to between -90 and 90, where an angle such as 350 would jump to
        // 90.
        currentRotation = new Vector2(angles.Y, Maths.Turn(0, angles.X));
    }

    protected override void OnDisabled() => LockCursor(false);

    protected override void OnFrame()
    {
        // Tested before the click, so a hold on input wins when both fall in one frame.
        if (Keys.WentDown(Key.Escape) || InputHold.IsActive)
        {
            LockCursor(false);
        }
        else if (Keys.WentDown(Key.MouseLeft) && !Pointer.IsOverInterface(Mouse.Position))
        {
            LockCursor(true);
        }

        if (Mouse.IsLocked)
        {
            // Turning comes first, so that Move flies along this frame's view.
            Look();
            Move();
            Scroll();
        }
    }

    void Look()
    {
        var input = new Vector2(NamedInput.Axis("Mouse X"), NamedInput.Axis("Mouse Y")) * lookSensitivity;
        // The share covered each frame is smoothTime times 10: 0.1 gives 1, which follows the
        // mouse at once, and 0.05 goes half the way.
        rotationVelocity = Vector2.Lerp(rotationVelocity, input, Maths.Saturate(smoothTime * 10));
        currentRotation.X += rotationVelocity.X;
        currentRotation.Y = Math.Clamp(currentRotation.Y - rotationVelocity.Y, -90, 90);
        Owner.Rotation = Rotations.Euler(currentRotation.Y, currentRotation.X, 0);
    }

    void Move()
    {
        var seconds = keepsRealTime ? Clock.Step : Clock.Delta;
        var climb = (Keys.IsHeld(Key.Shift) ? 1 : 0) - (Keys.IsHeld(Key.Control) ? 1 : 0);
        var direction = Owner.Right * NamedInput.Axis(WalkerInput.Sideways)
            + Owner.Forward * NamedInput.Axis(WalkerInput.Forwards)
            + Owner.Up * climb * verticalSpeed * seconds;
        // With smoothTime at 0.1, each frame closes half the gap: from 10 towards 20 the speed
        // goes to 15, then 17.5.
        currentSpeed = Maths.Mix(currentSpeed, targetSpeed, smoothTime * 5);
        Owner.Position += direction * currentSpeed * seconds;
    }

    void Scroll()
    {
        var scroll = NamedInput.Axis("Mouse ScrollWheel");
        if (MathF.Abs(scroll) > LeastScroll)
        {
            // Only the target changes here, and Move eases towards it. A scroll of 0.1 at the
            // default scrollSpeed adds 0.5, and the lower limit keeps scrolling from stopping or
            // reversing the flight.
            targetSpeed = Math.Clamp(targetSpeed + scroll * scrollSpeed, LeastSpeed, MostSpeed);
        }
    }
}
