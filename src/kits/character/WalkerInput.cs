/*
 * Turns each frame's input into camera movement and a walking direction in the world. LookAround
 * runs before the steering, because it updates the heading that the stick is measured against.
 * While the walker holds its course that heading stays frozen, so a changed view doesn't turn a
 * walker whose stick is still. Disabling stops the walker, and the first frame afterwards puts the
 * camera back in its first state.
 */
namespace Lumo.Kits.Character;

/// <summary>Steers the walker, relative to the view, and the camera. It is enabled exactly while the player is on foot.</summary>
public sealed class WalkerInput : Component
{
    public const string Sideways = "Horizontal", Forwards = "Vertical";

    const float StickDegreesPerSecond = 170;
    const float NewDirection = 0.2f;

    bool jumpWasHeld;
    bool cameraWasLent;
    Vector2 lastStick;
    float viewHeading;

    public required Walker Walker { get; init; }

    public required FollowCamera Camera { get; init; }

    public CameraDragStick? DragStick { get; init; }

    public required Func<bool> JumpHeld { get; init; }

    public required Func<bool> SprintHeld { get; init; }

    static Vector2 Stick => new(NamedInput.RawAxis(Sideways), NamedInput.RawAxis(Forwards));

    /// <summary>Turns and zooms the camera by this frame's input. Whoever disables this component may go on calling it.</summary>
    public void LookAround()
    {
        if (!InputHold.IsActive && !Clock.IsStopped)
        {
            var stick = new Vector2(NamedInput.RawAxis("RightAnalogHorizontal"), NamedInput.RawAxis("RightAnalogVertical"));
            Camera.Rotate(stick * StickDegreesPerSecond * Clock.Step + (DragStick?.Turn ?? Vector2.Zero));
            if (DragStick is { IsPressed: true })
            {
                Camera.HoldView();
            }

            Camera.Zoom(NamedInput.RawAxis("Mouse ScrollWheel"));
        }

        if (Walker.HoldsCourse)
        {
            // The distance is from the stick as it was when the hold began, so small moves in one
            // direction add up. Once it passes 0.2 the hold ends, and the next call takes up the
            // camera's heading.
            Walker.HoldsCourse = Vector2.Distance(Stick, lastStick) <= NewDirection;
        }
        else
        {
            (viewHeading, lastStick) = (Camera.Owner.Forward.Heading(), Stick);
        }
    }

    protected override void OnDisabled()
    {
        cameraWasLent = true;
        Walker.Steer(Vector3.Zero, sprint: false, jump: false);
    }

    protected override void OnFrame()
    {
        if (cameraWasLent)
        {
            cameraWasLent = false;
            Camera.EnterFirstState();
        }

        LookAround();
        var jumpHeld = JumpHeld();
        // Only the frame in which the button goes down asks for a jump; holding it doesn't repeat.
        Walker.Steer(Rotations.Yaw(viewHeading).Apply(Stick.AtHeight(0)), SprintHeld(), jumpHeld && !jumpWasHeld);
        jumpWasHeld = jumpHeld;
    }
}
