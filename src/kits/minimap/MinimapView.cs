namespace Lumo.Kits.Minimap;

/// <summary>
/// A window on a drawn map, turned to a heading, with its items, the names of places and a route. Its element's pivot is its
/// middle.
/// </summary>
public sealed class MinimapView : ItemOverlay, IPointerListener
{
    /// <summary>Canvas units that a name keeps from a topmost badge.</summary>
    const float NameClearance = 3;

    Vector2 middle, halfSize;
    float unitsAMetre = 1;

    /// <summary>From the ground's axes, x and z, to the view's: a turn by the heading that points up.</summary>
    Vector2 across = Vector2.UnitX, up = Vector2.UnitY;

    bool underMouse;

    /// <summary>
    /// Shows a texture, whose edge is stretched over whatever lies beyond it. The view sizes and turns it, so that it covers the
    /// element at any heading; it belongs under an element that clips.
    /// </summary>
    public required Image Chart { get; init; }

    /// <summary>The ground that the texture covers, as x and z.</summary>
    public required Area Charted { get; init; }

    public RouteLine? Route { get; init; }

    /// <summary>Stays in the middle of the view. With none, the view rests on the middle of the chart.</summary>
    public SceneObject? Follows { get; set; }

    /// <summary>The metres that show from the bottom edge to the top.</summary>
    public required float Span { get; set; }

    /// <summary>Whose heading points up the view, so that the way ahead is up. With none, <see cref="Heading"/> does.</summary>
    public SceneObject? TurnsWith { get; set; }

    /// <summary>The heading that points up the view while it turns with nothing; 0 puts north up.</summary>
    public float Heading { get; set; }

    /// <summary>Upright over the chart, whichever way it is turned, and hidden while a topmost badge is on them.</summary>
    public IReadOnlyList<PlaceName> Names { get; init; } = [];

    /// <summary>Raised with the point on the ground, and the item there if there is one.</summary>
    public Action<Vector3, MinimapItem?>? Clicked { get; set; }

    /// <summary>Raised in every frame that the mouse is over the view, and once, with false, when it leaves.</summary>
    public Action<bool, Vector3, MinimapItem?>? Hovered { get; set; }

    /// <summary>The pixel at which a point of the world shows.</summary>
    public Vector2 ToScreen(Vector3 point) => this.Rect.ToScreen(ToView(point.OnMap()));

    /// <summary>The point of the ground that shows at a pixel.</summary>
    public Vector3 ToGround(Vector2 pixel) => ToGroundAt(this.Rect.ToLocal(pixel));

    public void OnHoverBegan(Pointer pointer) => underMouse |= pointer.Id == Touch.MouseId;

    public void OnHoverEnded(Pointer pointer)
    {
        underMouse = false;
        Hovered?.Invoke(false, default, null);
    }

    public void OnClicked(Pointer pointer)
    {
        var point = this.Rect.ToLocal(pointer.Position);
        Clicked?.Invoke(ToGroundAt(point), ItemAt(point));
    }

    internal Vector2 ToView(Vector2 onMap)
    {
        var offset = (onMap - middle) * unitsAMetre;
        return across * offset.X + up * offset.Y;
    }

    protected override float UpHeading => TurnsWith?.Forward.Heading() ?? Heading;

    protected override void Prepare()
    {
        halfSize = this.Rect.Area.Size / 2;
        (middle, unitsAMetre) = (Follows?.Position.OnMap() ?? Charted.Centre, 2 * halfSize.Y / Span);
        var turn = UpHeading * Maths.ToRadians;
        (across, up) = (new Vector2(MathF.Cos(turn), MathF.Sin(turn)), new Vector2(-MathF.Sin(turn), MathF.Cos(turn)));

        // A square as wide as the element's diagonal covers it however it turns.
        var side = 2 * halfSize.Length();
        var reach = new Vector2(side / 2 / unitsAMetre);
        (Chart.Rect.LowAnchor, Chart.Rect.HighAnchor, Chart.Rect.Size) = (Anchor.Centre, Anchor.Centre, new Vector2(side));
        Chart.Owner.LocalRotation = Rotations.About(Vector3.UnitZ, UpHeading);
        Chart.Uv = new Area(Charted.FractionOf(middle - reach), Charted.FractionOf(middle + reach));
        Route?.Draw(this);
        if (underMouse)
        {
            var point = this.Rect.ToLocal(Mouse.Position);
            MinimapItem.BeginPointing(Place);
            try
            {
                Hovered?.Invoke(true, ToGroundAt(point), ItemAt(point));
            }
            finally
            {
                MinimapItem.EndPointing();
            }
        }
    }

    protected override Vector2? PositionOf(MinimapItem item)
    {
        var point = ToView(item.Owner.Position.OnMap());
        var radius = new Vector2(item.SizeIn(Place) * ItemScale / 2);
        var share = Vector2.Abs(point) / (item.KeepsToEdge ? halfSize - radius * 1.3f : halfSize + radius);
        var beyond = MathF.Max(share.X, share.Y);
        return beyond <= 1 ? point : item.KeepsToEdge ? point / beyond : null;
    }

    protected override void Placed()
    {
        // By index, as a list's enumerator would be garbage in every frame.
        for (var i = 0; i < Names.Count; i++)
        {
            var (label, onMap) = Names[i];
            var rect = label.Rect;
            rect.Position = ToView(onMap);
            label.Fade = TopmostMeets(rect.Area.Moved(rect.Position), NameClearance) ? 0 : 1;
        }
    }

    Vector3 ToGroundAt(Vector2 point) =>
        (middle + new Vector2(Vector2.Dot(point, across), Vector2.Dot(point, up)) / unitsAMetre).AtHeight(0);
}

/// <summary>A name that a minimap shows at a point of the ground, as x and z.</summary>
public sealed record PlaceName(Label Label, Vector2 OnMap);
