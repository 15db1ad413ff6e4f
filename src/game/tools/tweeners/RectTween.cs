namespace UI;

/// <summary>Swings a window open or shut like a door, or spins it on by a notch.</summary>
public sealed class RectTween : Component
{
    const float SwingSeconds = 1, ClosedYaw = 55;
    const float SpinSeconds = 0.5f, SpinStep = 100;

    /// <summary>Its own rectangle when empty.</summary>
    public UiRect? rect;

    public bool tweenOpenWindowWhenAwake;

    float z;

    SceneObject Window => rect?.Owner ?? Owner;

    public void TweenOpenWindow() => Window.TweenLocalAngles(Vector3.Zero, SwingSeconds);

    public void TweenCloseWindow() => Window.TweenLocalAngles(new Vector3(0, ClosedYaw, 0), SwingSeconds);

    public void TweenRotate()
    {
        z -= SpinStep;
        Window.TweenAngles(new Vector3(0, 0, z), SpinSeconds).Eased(Ease.InOutBack);
    }

    protected override void OnEnabled()
    {
        if (tweenOpenWindowWhenAwake)
        {
            TweenOpenWindow();
        }
    }
}
