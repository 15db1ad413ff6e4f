using Lumo.Game.Tools;
using UI;

/// <summary>Tweens any object. What it captures and restores is its own object's pose, whichever object it tweens.</summary>
public sealed class CustomObjectTweener : ConfiguredTweener
{
    /// <summary>Its own object when empty.</summary>
    public SceneObject? obj;

    /// <summary>Enabling then captures nothing either, so the defaults stay as the scene set them.</summary>
    public bool dontStartOnEnable;

    public bool resetRotationOnDisable;
    public Vector3 defaultRotationToReset;

    /// <summary>An object has no size, so <see cref="CustomUITweener.TweenMethod.Resize"/> does nothing.</summary>
    public void Tween()
    {
        var target = obj ?? Owner;
        var tween = tweenMethod == CustomUITweener.TweenMethod.Move
            ? target.TweenLocalPosition(vector, duration)
            : TurnOrScale(target);
        if (tween is not null)
        {
            Keep(tween);
        }
    }

    protected override void OnEnabled()
    {
        if (dontStartOnEnable)
        {
            return;
        }

        Tween();
        Capture(Owner);
        if (resetRotationOnDisable)
        {
            defaultRotationToReset = Owner.LocalAngles;
        }
    }

    protected override void OnDisabled()
    {
        StopAndRestore(Owner);
        if (resetRotationOnDisable)
        {
            Owner.LocalAngles = defaultRotationToReset;
        }
    }
}
