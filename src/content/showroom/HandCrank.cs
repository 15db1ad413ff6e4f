namespace Lumo.Content.Garage;

/// <summary>Turns the turntable while one of two buttons is held, for those who cannot swipe.</summary>
sealed class HandCrank(SceneObject turntable, Button left, Button right) : Component
{
    const float DegreesASecond = 80;

    protected override void OnFrame() =>
        turntable.Turn(0, ((left.IsPressed ? 1 : 0) - (right.IsPressed ? 1 : 0)) * DegreesASecond * Clock.Delta, 0);
}
