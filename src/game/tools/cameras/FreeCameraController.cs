/*
 * Clicks add directions to a set, and each frame moves the camera along all of them. Nothing takes
 * a direction out again. Turning follows the first touch alone and does not bend the drift,
 * because the directions do not turn with the camera.
 */
namespace TKTools;

/// <summary>Each button sets the camera drifting its way for good, and a finger on the right half turns it.</summary>
public sealed class FreeCameraController : Component
{
    public float moveSpeed = 10;
    public float rotationSpeed = 100;
    public required Button upButton, downButton, leftButton, rightButton, raiseButton, lowerButton;

    /// <summary>
    /// As a set, it ignores a second click on the same button, so speed does not build up; opposite
    /// directions cancel out.
    /// </summary>
    readonly HashSet<Vector3> directions = [];

    protected override void OnStart()
    {
        Bind(upButton, Vector3.Forward);
        Bind(downButton, -Vector3.Forward);
        Bind(leftButton, -Vector3.Right);
        Bind(rightButton, Vector3.Right);
        Bind(raiseButton, Vector3.Up);
        Bind(lowerButton, Vector3.Down);
    }

    protected override void OnFrame()
    {
        foreach (var direction in directions)
        {
            Owner.Position += direction * moveSpeed * Clock.Delta;
        }

        if (Touch.All is [var touch, ..] && touch.Position.X > MathF.Floor(Display.Size.X / 2))
        {
            var turn = touch.Movement * rotationSpeed * Clock.Delta;
            Owner.Turn(-turn.Y, turn.X, 0);
        }
    }

    void Bind(Button button, Vector3 direction) => button.Clicked.Add(() => directions.Add(direction));
}
