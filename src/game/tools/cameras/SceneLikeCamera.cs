namespace TKTools;

/// <summary>Photo mode's camera: keys or buttons move it, the drag stick turns it, and a double click closes in.</summary>
public sealed class SceneLikeCamera : Component
{
    const float DoubleClickTime = 0.15f;

    public bool doFocus;
    public float focusLimit = 100;
    public float minFocusDistance = 5;
    public Key firstUndoKey = Key.Control, secondUndoKey = Key.Z;

    /// <summary>Metres a frame. It starts from the default, and grows while one of the four direction buttons is held.</summary>
    public float moveSpeed = 1;

    public float moveSpeedSmoothIncreasingValue = 0.01f;
    public float moveSpeedDefaultValue = 0.1f;

    /// <summary>Degrees and metres for a unit of their axes.</summary>
    public float rotationSpeed = 10, zoomSpeed = 10;

    public string mouseY = "Mouse Y", mouseX = "Mouse X", zoomAxis = "Mouse ScrollWheel";
    public Key forwardKey = Key.W, backKey = Key.S, leftKey = Key.A, rightKey = Key.D;

    /// <summary>Held to keep the height.</summary>
    public Key flatMoveKey = Key.Shift;

    /// <summary>Held to pan with the pointer.</summary>
    public Key anchoredMoveKey = Key.MouseMiddle;

    public required ControlButton upButton, downButton, leftButton, rightButton, raiserButton, lowerButton;
    public CameraDragStick? cameraMoveAnalog;
    public bool canExecuting;

    Place beforeFocus;
    float cooldown;

    public void SavePosAndRot() => beforeFocus = Owner.Place;

    public void GoBackToLastPosition() => Owner.Place = beforeFocus;

    public void FocusObject()
    {
        SavePosAndRot();
        if (Camera.Main?.View is { } view
            && PhysicsWorld.Ray(view.Position, view.DirectionThrough(Mouse.Position), focusLimit, out var hit, triggers: false))
        {
            // Not its object's position: the city's colliders all share one object.
            var bounds = hit.Collider.Bounds;
            Owner.Position = bounds.Centre + GetOffset(bounds.Centre, bounds.Size);
            Owner.Face(bounds.Centre);
        }
    }

    /// <summary>From a target to where it is best seen from, on the camera's side of it.</summary>
    public Vector3 GetOffset(Vector3 targetPos, Vector3 targetSize) =>
        (Owner.Position - targetPos).Unit() * MathF.Max(MathF.Max(targetSize.X, targetSize.Z), minFocusDistance);

    protected override void OnStart() => SavePosAndRot();

    protected override void OnFrame()
    {
        if (!canExecuting || !doFocus)
        {
            return;
        }

        if (Keys.WentDown(Key.MouseLeft))
        {
            if (cooldown > 0 && Pointer.ElementAt(Mouse.Position)?.Find<Button>() is null)
            {
                FocusObject();
            }

            cooldown = DoubleClickTime;
        }

        if (Keys.IsHeld(firstUndoKey) && Keys.WentDown(secondUndoKey))
        {
            GoBackToLastPosition();
        }

        cooldown -= Clock.Step;
    }

    protected override void OnLateFrame()
    {
        if (!canExecuting)
        {
            return;
        }

        var step = moveSpeed;
        var move = Owner.Forward * (Held(forwardKey, upButton) - Held(backKey, downButton))
            + Owner.Right * (Held(rightKey, rightButton) - Held(leftKey, leftButton));
        var speedsUp = upButton.pressing || downButton.pressing || leftButton.pressing || rightButton.pressing;
        moveSpeed = speedsUp ? moveSpeed + moveSpeedSmoothIncreasingValue * Clock.Step : moveSpeedDefaultValue;
        if (Keys.IsHeld(flatMoveKey))
        {
            Owner.Position += move.Flat() * step;
            return;
        }

        var (x, y) = (NamedInput.RawAxis(mouseX), NamedInput.RawAxis(mouseY));
        if (Keys.IsHeld(anchoredMoveKey))
        {
            move -= Owner.Up * y + Owner.Right * x;
        }

        move += Owner.Up * (raiserButton.pressing ? 1 : lowerButton.pressing ? -1 : 0);
        if (cameraMoveAnalog is { IsPressed: true })
        {
            Owner.Turn(-rotationSpeed * y, 0, 0);
            Owner.Rotation = Rotations.Yaw(rotationSpeed * x) * Owner.Rotation;
        }

        Owner.Position += move * step + Owner.Forward * NamedInput.Axis(zoomAxis) * zoomSpeed;
    }

    static float Held(Key key, ControlButton button) => Keys.IsHeld(key) || button.pressing ? 1 : 0;
}
