/// <summary>
/// Shows the physical map's markers from the camera's arrival overhead until it starts back, and opens the panel of the one that
/// is tapped. A tap while the camera still flies does nothing.
/// </summary>
public sealed class PhysicalMapItemsController : Component
{
    const float PanelMargin = 14;

    public SceneObject[] items = [];
    public required Camera physicalMapCamera;
    public required PhysicalMapItemPanel itemPanel;

    /// <summary>The layers that a tap does hit.</summary>
    public required LayerSet ignoreLayerMask;

    public SoundClip? clickSound;

    bool _inPhysicalMap;

    public void EnableItems() => Switching.SetActive(items, true);

    public void DisableItems()
    {
        Switching.SetActive(items, false);
        itemPanel.Owner.Active = false;
    }

    /// <summary>As near to the pointer as keeps the whole panel on the screen.</summary>
    public void MoveItemPanelToTouchPosition()
    {
        var touch = Touch.All is [.., var newest] ? newest.Position : Mouse.Position;
        var panel = itemPanel.Rect;
        var (reach, screen) = (panel.Area.Grown(PanelMargin), Display.Size);
        panel.Position = panel.PositionAt(new Area(-reach.Min * Canvas.Scale, screen - reach.Max * Canvas.Scale).Clamp(touch));
    }

    public void AssignItemPanelFields(PhysicalMapItemProperties hitProperties)
    {
        itemPanel.header.Text = hitProperties.teleportPointName;
        itemPanel.image.Sprite = hitProperties.teleportPointImage;
        itemPanel.AddButtonClickTeleportPosition(hitProperties.teleportPoint);
    }

    protected override void OnEnabled()
    {
        PhysicalMapCameraController.OnCameraInMapPosition += Open;
        PhysicalMapCameraController.OnStartMovingCameraToPlayerPosition += Close;
    }

    protected override void OnDisabled()
    {
        PhysicalMapCameraController.OnCameraInMapPosition -= Open;
        PhysicalMapCameraController.OnStartMovingCameraToPlayerPosition -= Close;
    }

    protected override void OnFrame()
    {
        foreach (var touch in _inPhysicalMap ? Touch.All : [])
        {
            // A press on the panel must not reach a marker behind it, which would change where its button leads.
            if (touch.Stage == TouchStage.Landed && !Pointer.IsOverInterface(touch.Position))
            {
                Tap(touch.Position);
            }
        }
    }

    void Open()
    {
        EnableItems();
        _inPhysicalMap = true;
    }

    void Close()
    {
        DisableItems();
        _inPhysicalMap = false;
    }

    void Tap(Vector2 point)
    {
        var view = physicalMapCamera.View;
        if (!PhysicsWorld.Ray(view.Position, view.DirectionThrough(point), 2 * view.Far, out var hit, ignoreLayerMask)
            || hit.Collider.Owner.Tag != Tags.MapMarker)
        {
            return;
        }

        MoveItemPanelToTouchPosition();
        AssignItemPanelFields(hit.Collider.Owner.Get<PhysicalMapItemProperties>());
        SoundOutput.Play(clickSound);
        itemPanel.Owner.Active = true;
    }
}
