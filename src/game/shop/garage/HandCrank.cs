namespace Lumo.Game.Shopping;

/// <summary>Turns the turntable while one of two buttons is held, for those who cannot swipe.</summary>
public sealed class HandCrank(SceneObject turntable, Button left, Button right, float degreesASecond) : Component
{
    protected override void OnFrame() =>
        turntable.Turn(0, ((left.IsPressed ? 1 : 0) - (right.IsPressed ? 1 : 0)) * degreesASecond * Clock.Delta, 0);
}
