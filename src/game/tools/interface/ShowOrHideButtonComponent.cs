/// <summary>Switches each of its objects on if it is off, and off if it is on.</summary>
public sealed class ShowOrHideButtonComponent : Component
{
    public SceneObject[] objects = [];

    public void ShowOrHide() => Switching.Flip(objects);
}
