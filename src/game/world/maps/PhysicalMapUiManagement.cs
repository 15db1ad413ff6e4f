/// <summary>Swaps the play interface for the physical map's, for as long as the map's camera is on.</summary>
public sealed class PhysicalMapUiManagement : Component
{
    /// <summary>The lowest first.</summary>
    public Canvas[] canvasesForPhysicalMap = [];

    readonly HiddenCanvases _oldActiveCanvases = new();

    public void MapCanvases()
    {
        _oldActiveCanvases.HideAll();
        Switching.SetEnabled(canvasesForPhysicalMap, true);
    }

    public void PlayerCanvases()
    {
        _oldActiveCanvases.Restore();
        Switching.SetEnabled(canvasesForPhysicalMap, false);
    }

    protected override void OnEnabled()
    {
        PhysicalMapCameraController.OnStartMovingCameraToMapPosition += MapCanvases;
        PhysicalMapCameraController.OnCameraInPlayerPosition += PlayerCanvases;
    }

    protected override void OnDisabled()
    {
        PhysicalMapCameraController.OnStartMovingCameraToMapPosition -= MapCanvases;
        PhysicalMapCameraController.OnCameraInPlayerPosition -= PlayerCanvases;
    }

    /// <summary>Controls and gauges that come up under the map wait too; dialogs above it don't.</summary>
    protected override void OnLateFrame()
    {
        while (canvasesForPhysicalMap is [{ Enabled: true } map, ..] && _oldActiveCanvases.Count > 0
            && Canvas.Shown is [var lowest, ..] && lowest.Order < map.Order)
        {
            _oldActiveCanvases.Hide(lowest);
        }
    }

    // Some of what was hidden outlives the scene.
    protected override void OnDestroyed() => _oldActiveCanvases.Restore();
}
