namespace UIControllers;

/// <summary>Makes a button switch each of some objects on if it is off, and off if it is on.</summary>
public sealed class DisableEnableObjectsButton : Component
{
    public SceneObject[] objects = [];
    public required Button button;

    public void SwitchObject() => Switching.Flip(objects);

    protected override void OnStart() => button.Clicked.Add(SwitchObject);
}
