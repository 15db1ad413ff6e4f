using Lumo.Game.Tools;

namespace TarnwickTools;

/// <summary>A fade that stops when disabled, and can then put back the alpha that it found when it was enabled.</summary>
public sealed class TweenAlphaChanger : AlphaFader
{
    public enum FadeType { ImageFade, TextFade }

    public FadeType fadeType;
    public Action? onTweenCompleteEvent;

    Tween? _tween;

    protected override Graphic? Faded => fadeType switch
    {
        FadeType.ImageFade => imageComponent,
        FadeType.TextFade => textComponent,
        _ => null,
    };

    public override void StartAlphaAnimation() => _tween = Fade()?.Then(() => onTweenCompleteEvent?.Invoke());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RememberAlpha();
    }

    protected override void OnDisabled()
    {
        _tween?.Stop();
        base.OnDisabled();
    }
}
