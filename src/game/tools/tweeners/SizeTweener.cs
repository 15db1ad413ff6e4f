namespace UI;

/// <summary>Pulses an element's scale from its start until it is first disabled.</summary>
public sealed class SizeTweener : Component
{
    public float scaleEndValue = 0.5f;
    public float duration = 1;
    public Ease ease = Ease.Flash;
    public Repetition loopType = Repetition.BackAndForth;

    Tween? _myTween;

    protected override void OnStart() => _myTween = Owner.Find<UiRect>()?.Owner
        .TweenScale(new Vector3(scaleEndValue), duration).Eased(ease).Looped(Tween.Endless, loopType);

    protected override void OnDisabled() => _myTween?.Stop();
}
