namespace Lumo.Kits.Minimap;

/// <summary>Lays the minimap's items over a camera's picture of the world. Its element fills the screen.</summary>
public sealed class CameraOverlay : ItemOverlay
{
    Viewpoint view;

    public required Camera Camera { get; init; }

    protected override float UpHeading => view.Forward.Heading();

    protected override void Prepare() => view = Camera.View;

    protected override Vector2? PositionOf(MinimapItem item) => view.ToScreen(item.Owner.Position) is { Z: > 0 } seen
        ? (seen.AsVector2() - Display.Size / 2) / Canvas.Scale
        : null;
}
