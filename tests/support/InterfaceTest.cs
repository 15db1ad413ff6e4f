namespace Lumo.Tests;

/// <summary>A test with a canvas, on which a unit is a pixel until the test resizes the window.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Screen = NewCanvas(order: 0);

    protected SceneObject Screen { get; }

    protected static SceneObject NewCanvas(int order) =>
        World.Spawn(new SceneObject("Canvas").With(new Canvas { Order = order }));

    /// <summary>A square element of side 100, by its lower left corner.</summary>
    protected static SceneObject Square(SceneObject parent, float x = 0, float y = 0) =>
        parent.Element("Square", Spot.Around(Anchor.BottomLeft, x + 50, y + 50, 100, 100));

    /// <summary>Plays a frame for each event.</summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var happened in events)
        {
            Game.Send(happened);
            Frames();
        }
    }

    protected void Finger(float x, float y, bool down = true, int id = 0) => Send(InputEvent.Finger(id, new Vector2(x, y), down));

    protected void TapAt(float x, float y)
    {
        Finger(x, y);
        Finger(x, y, down: false);
    }

    protected void Tap(Key key) => Send(InputEvent.Press(key), InputEvent.Release(key));
}
