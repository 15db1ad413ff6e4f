/// <summary>Spins its object once a second for as long as it is enabled.</summary>
public sealed class TweenRotateObject : Component
{
    Tween? _myTween;

    protected override void OnEnabled()
    {
        Owner.LocalRotation = Quaternion.Identity;
        _myTween = Owner.TweenLocalAngles(new Vector3(0, 360, 0), 1, Turning.WholeTurns).Looped(Tween.Endless);
    }

    protected override void OnDisabled() => _myTween?.Stop();
}
