namespace ShopSystem;

/// <summary>Puts the interface away and back, and swaps the turntable between turning by itself and by swipes.</summary>
public sealed class ViewModeSwitcher : Component
{
    public required Canvas canvas;
    public required Button button;

    public void SwitchViewMode()
    {
        canvas.Enabled = !canvas.Enabled;
        SwitchRotateScripts();
    }

    public void SwitchRotateScripts()
    {
        foreach (var rotator in World.All<RotateObjectBySwipe>())
        {
            (rotator.inSwipeMode, rotator.staticRotating) = (!rotator.inSwipeMode, !rotator.staticRotating);
        }
    }

    protected override void OnStart() => button.Clicked.Add(SwitchViewMode);
}
