namespace Lumo.Content.City;

/// <summary>Hides a tower while the main camera is inside its walls, where only the map's and the free cameras can get.</summary>
internal sealed class HiddenFromWithin(MeshView[] views, Bounds[] rooms) : Component
{
    protected override void OnLateFrame()
    {
        var inside = rooms.HoldTheCamera();
        foreach (var view in views)
        {
            view.Enabled = !inside;
        }
    }
}
