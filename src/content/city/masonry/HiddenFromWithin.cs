namespace Lumo.Content.City;

/// <summary>Hides a tower while the main camera is inside its walls, where only the map's and the free cameras can get.</summary>
sealed class HiddenFromWithin(MeshView[] views, Bounds[] rooms) : Component
{
    protected override void OnLateFrame()
    {
        var inside = Camera.Main is { Owner.Position: var eye } && Bounds.AnyContains(rooms, eye);
        foreach (var view in views)
        {
            view.Enabled = !inside;
        }
    }
}
