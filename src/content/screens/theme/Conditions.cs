namespace Lumo.Content.Screens;

/// <summary>Shows another object while a condition holds.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => shown.Active = condition();
}

/// <summary>Keeps a button usable while a condition holds.</summary>
public sealed class UsableWhile(Button button, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => button.Interactable = condition();
}
