/*
 * Holds the settings for fading one graphic, and leaves derived classes to pick that graphic and
 * to decide when its alpha is remembered. Enabling can start the fade through StartAlphaAnimation;
 * disabling can write the remembered alpha back.
 */
namespace Lumo.Game.Tools;

/// <summary>What the two faders share: a fade of an image or a text, tuned in the scene.</summary>
public abstract class AlphaFader : Component
{
    public Image? imageComponent;
    public Label? textComponent;
    public float targetAlpha = 0.5f;
    public float duration = 2;
    public Ease ease;
    public int loopsCount;
    public Repetition loopType;
    public bool startTweenOnEnable;
    public bool resetAlphaOnDisable;

    /// <summary>
    /// Null until RememberAlpha has found a graphic; until then disabling restores nothing.
    /// </summary>
    float? _oldAlphaValue;

    protected abstract Graphic? Faded { get; }

    public abstract void StartAlphaAnimation();

    protected Tween? Fade() => Faded?.TweenAlpha(targetAlpha, duration).Eased(ease).Looped(loopsCount, loopType);

    protected void RememberAlpha() => _oldAlphaValue = Faded?.Alpha;

    protected override void OnEnabled()
    {
        if (startTweenOnEnable)
        {
            StartAlphaAnimation();
        }
    }

    protected override void OnDisabled()
    {
        if (resetAlphaOnDisable && _oldAlphaValue is { } alpha)
        {
            Faded?.Alpha = alpha;
        }
    }
}
