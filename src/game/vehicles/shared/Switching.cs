/*
 * Applies one flag to a whole group, at once and in order.
 */
namespace Lumo.Game.Vehicles;

/// <summary>Switches a group of effects, lights or controls together.</summary>
public static class Switching
{
    public static void SetActive(ReadOnlySpan<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
        {
            // Entries without a live object are skipped.
            each.OrNull()?.Active = active;
        }
    }

    public static void SetEnabled(ReadOnlySpan<Component> components, bool enabled)
    {
        foreach (var each in components)
        {
            // A null entry throws here, leaving the later ones unswitched.
            each.Enabled = enabled;
        }
    }
}
