using Lumo.Kits.Minimap;

/// <summary>What the pointer does on the minimap: a double click sets a destination there, and the item under it grows.</summary>
public sealed class MinimapController : Component
{
    const int DoubleClickWaits = 25;
    const float WaitSeconds = 0.001f, HoverEnlargement = 3;

    public required RouteGuide minimapRoutes;

    /// <summary>Shown only while there is a destination to remove.</summary>
    public required Button disableMarker;

    public required MinimapItem marker, cursor;

    int _clicksToCreateMarkInMinimap;
    Vector3 _lastWorldPosClickInMinimap;

    /// <summary>Each item's size when the pointer first found it, to which it goes back once the pointer is on another.</summary>
    readonly Dictionary<MinimapItem, float> _allMinimapItemsAndOriginalSizes = [];

    Routine? doubleClick;

    public void OnClickInMinimapRendererArea(Vector3 clickWorldPos, MinimapItem? clickedMinimapItem)
    {
        if (doubleClick is not { IsRunning: true })
        {
            _clicksToCreateMarkInMinimap = 0;
            doubleClick = Run(AwaitSecondClick());
        }

        _lastWorldPosClickInMinimap = clickWorldPos;
        _clicksToCreateMarkInMinimap++;
        if (clickedMinimapItem is not null)
        {
            Log.Debug($"You clicked on Minimap Item \"{clickedMinimapItem.Owner.Name}\".");
        }
    }

    /// <summary>An item that grew stays grown when the pointer leaves the minimap, until it is over the minimap again.</summary>
    public void OnOverInMinimapRendererArea(bool isOverMinimapRendererArea, Vector3 mouseWorldPos, MinimapItem? overMinimapItem)
    {
        if (!isOverMinimapRendererArea)
        {
            cursor.Owner.Active = false;
            return;
        }

        cursor.Owner.Active = true;
        cursor.Owner.Position = mouseWorldPos;
        foreach (var (item, size) in _allMinimapItemsAndOriginalSizes)
        {
            if (item != overMinimapItem)
            {
                item.Size = size;
            }
        }

        foreach (var item in World.All<MinimapItem>())
        {
            _allMinimapItemsAndOriginalSizes.TryAdd(item, item.Size);
        }

        if (overMinimapItem is { } over && over.Size != _allMinimapItemsAndOriginalSizes[over] * HoverEnlargement)
        {
            over.Size *= HoverEnlargement;
        }
    }

    public void DisableMarker()
    {
        marker.Owner.Active = disableMarker.Owner.Active = false;
        minimapRoutes.StopGuiding();
    }

    protected override void OnWake() => disableMarker.Clicked.Add(DisableMarker);

    IEnumerator<Wait> AwaitSecondClick()
    {
        for (var waits = 0; waits < DoubleClickWaits && Enabled; waits++)
        {
            if (_clicksToCreateMarkInMinimap >= 2)
            {
                marker.Owner.Active = disableMarker.Owner.Active = true;
                marker.Owner.Position = _lastWorldPosClickInMinimap;
                minimapRoutes.StartGuiding();
                yield break;
            }

            yield return Wait.RealSeconds(WaitSeconds);
        }
    }
}
