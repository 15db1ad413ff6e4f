namespace Lumo.Content.City;

/// <summary>Turns its object steadily about one of its own axes.</summary>
sealed class Spinning(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnFrame()
    {
        var turn = axis * degreesPerSecond * Clock.Delta;
        Owner.Turn(turn.X, turn.Y, turn.Z);
    }
}
