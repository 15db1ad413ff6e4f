/*
 * Runs the chosen tween on a rectangle or on the object that owns it. Enabling records the values
 * to restore, then either starts the tween or hooks it to the button's click. Disabling unhooks
 * the click, stops the latest tween and puts back what the reset flags ask for.
 */
using Lumo.Game.Tools;

namespace UI;

/// <summary>Tweens an element when it is enabled, when its button is clicked, or on request.</summary>
public sealed class CustomUITweener : ConfiguredTweener
{
    public enum TweenMethod { Rotate, Rescale, PunchScale, ShakeScale, Move, Resize }

    public required UiRect rect;
    public bool startTweenOnEnable;

    /// <summary>Counts only without <see cref="startTweenOnEnable"/>.</summary>
    public bool startTweenOnClick;

    public bool resetSizeOnDisable;
    public Vector2 defaultSizeToReset;
    public bool dontStartNewTweenWhenCurrentIsNotComplete;
    public bool useOnUpdateEvent;

    /// <summary>Raised at each step of the three methods that scale.</summary>
    public Action? onTweenUpdateEvent;

    public void Tween()
    {
        if (dontStartNewTweenWhenCurrentIsNotComplete && Current is { IsActive: true })
        {
            return;
        }

        var flat = new Vector2(vector.X, vector.Y);
        // TurnOrScale gives null for Move and Resize, so these fall through to the rectangle's own
        // tweens, which use only x and y.
        var tween = TurnOrScale(rect.Owner)
            ?? (tweenMethod == TweenMethod.Move ? rect.TweenPosition(flat, duration) : rect.TweenSize(flat, duration));
        Keep(tween).Then(Completed);
        if (tweenMethod is TweenMethod.Rescale or TweenMethod.PunchScale or TweenMethod.ShakeScale)
        {
            tween.EachStep(Stepped);
        }
    }

    protected override void OnEnabled()
    {
        // Comes before Tween, so that what is recorded is the pose at rest and not one already
        // being tweened.
        Capture(rect.Owner);
        if (resetSizeOnDisable)
        {
            defaultSizeToReset = rect.Size;
        }

        if (startTweenOnEnable)
        {
            Tween();
        }
        else if (startTweenOnClick)
        {
            Owner.Get<Button>().Clicked.Add(Tween);
        }
    }

    protected override void OnDisabled()
    {
        Owner.Find<Button>()?.Clicked.Remove(Tween);
        // The tween is stopped before the size is written below, or a running resize could
        // overwrite it.
        StopAndRestore(rect.Owner);
        if (resetSizeOnDisable)
        {
            rect.Size = defaultSizeToReset;
        }
    }

    void Completed()
    {
        if (resetScaleAfterTween)
        {
            rect.Owner.LocalScale = defaultScaleToReset;
        }
    }

    void Stepped()
    {
        if (useOnUpdateEvent)
        {
            onTweenUpdateEvent?.Invoke();
        }
    }
}
