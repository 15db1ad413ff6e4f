/*
 * Flies two kinds of free camera in the yard scene with simulated input. Each test spawns its
 * camera on a bare scene object, lets frames pass so that the input takes effect, and then judges
 * speed and direction by the camera's position and forward vector.
 */
using TKTools;

namespace Lumo.Tests;

public sealed class FreeCameraTests : Yard
{
    [Fact]
    public void TheFlyingCameraKeepsToItsLimitsAndRestsWhileTheCursorIsFree()
    {
        var camera = World.Spawn(new SceneObject("Camera").With(new FreeFlyCamera { baseSpeed = 98 }));
        // One second of flight makes the distance equal to the speed, so 98 plus the scroll must
        // end at the ceiling of 100.
        Pilot.Frames().Scroll(10).Press(Key.W).Wait(1);
        var from = camera.Position;
        Pilot.Wait(1);
        Assert.Equal(100, Vector3.Distance(from, camera.Position), 0.1f);

        Pilot.Send(InputEvent.MouseMoved(Vector2.Zero, new Vector2(0, 5000))).Frames();
        Assert.Equal(1, camera.Forward.Y, 0.001f);

        // W is still held here, so only the freed cursor can stop the camera.
        Pilot.Tap(Key.Escape);
        from = camera.Position;
        Pilot.Wait(0.5f);
        Assert.Equal(from, camera.Position);
    }

    [Fact]
    public void TheDriftingCamerasOppositeButtonsCancel()
    {
        Button[] buttons = [.. Enumerable.Range(0, 6).Select(_ => new Button())];
        var camera = World.Spawn(new SceneObject("Camera").With(new FreeCameraController
        {
            upButton = buttons[0],
            downButton = buttons[1],
            leftButton = buttons[2],
            rightButton = buttons[3],
            raiseButton = buttons[4],
            lowerButton = buttons[5],
        }));
        Pilot.Frames();
        // The range takes up, down and left; the first two cancel, which leaves ten units to the
        // left.
        Array.ForEach(buttons[..3], button => button.Clicked.Invoke());
        Pilot.Wait(1);
        Near.Equal(new Vector3(-10, 0, 0), camera.Position, 0.01f);
    }
}
