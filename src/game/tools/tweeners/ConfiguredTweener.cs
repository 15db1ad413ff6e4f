using UI;

namespace Lumo.Game.Tools;

/// <summary>What the two configurable tweeners share: one tween, set up in the scene, which ends on disabling.</summary>
public abstract class ConfiguredTweener : Component
{
    public CustomUITweener.TweenMethod tweenMethod;

    /// <summary>The target, or the punch.</summary>
    public Vector3 vector;

    public float duration;
    public Turning rotateMode;
    public Ease ease;
    public int vibrato;
    public float shakeStrength;
    public int loopsCount;
    public Repetition loopType;
    public Action? onTweenCompleteEvent;

    public bool resetScaleAfterTween;
    public bool resetScaleOnDisable;
    public bool resetPositionOnDisable;
    public Vector3 defaultScaleToReset;
    public Vector3 defaultPositionToReset;

    /// <summary>The last tween started. Starting another does not stop it.</summary>
    protected Tween? Current { get; private set; }

    /// <summary>The chosen tween when it is one that turns or scales, else null.</summary>
    protected Tween? TurnOrScale(SceneObject target) => tweenMethod switch
    {
        CustomUITweener.TweenMethod.Rotate => target.TweenLocalAngles(vector, duration, rotateMode),
        CustomUITweener.TweenMethod.Rescale => target.TweenScale(vector, duration),
        CustomUITweener.TweenMethod.PunchScale => target.PunchScale(vector, duration, vibrato),
        CustomUITweener.TweenMethod.ShakeScale => target.ShakeScale(duration, shakeStrength, vibrato),
        _ => null,
    };

    protected Tween Keep(Tween tween) =>
        Current = tween.Eased(ease).Looped(loopsCount, loopType).Then(() => onTweenCompleteEvent?.Invoke());

    protected void Capture(SceneObject pose)
    {
        if (resetScaleAfterTween)
        {
            defaultScaleToReset = pose.LocalScale;
        }

        if (resetPositionOnDisable)
        {
            defaultPositionToReset = pose.LocalPosition;
        }
    }

    protected void StopAndRestore(SceneObject pose)
    {
        Current?.Stop();
        if (resetScaleOnDisable)
        {
            pose.LocalScale = defaultScaleToReset;
        }

        if (resetPositionOnDisable)
        {
            pose.LocalPosition = defaultPositionToReset;
        }
    }
}
