namespace Lumo.Game.Core;

/// <summary>Switches a group of objects or components together. Those that have been destroyed are passed over.</summary>
public static class Switching
{
    public static void SetActive(ReadOnlySpan<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
        {
            each.OrNull()?.Active = active;
        }
    }

    /// <summary>Each that is on goes off, and each that is off comes on.</summary>
    public static void Flip(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
        {
            each.OrNull()?.Active = !each.Active;
        }
    }

    public static void SetEnabled(ReadOnlySpan<Component> components, bool enabled)
    {
        foreach (var each in components)
        {
            each.OrNull()?.Enabled = enabled;
        }
    }
}
