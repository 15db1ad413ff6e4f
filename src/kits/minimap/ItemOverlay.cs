namespace Lumo.Kits.Minimap;

/// <summary>Shows every <see cref="MinimapItem"/> as a badge. A subclass says where on its element each belongs.</summary>
public abstract class ItemOverlay : Component
{
    const float SpriteShare = 0.68f;

    static readonly Color Rim = new(0.02f, 0.03f, 0.09f, 0.9f);

    readonly List<Badge> badges = [];
    int shown;

    /// <summary>An empty element that fills this one, and that the badges are put under.</summary>
    public required SceneObject ItemLayer { get; init; }

    /// <summary>Multiplies the size of every badge.</summary>
    public float ItemScale { get; set; } = 1;

    /// <summary>The heading that points up the screen.</summary>
    protected virtual float UpHeading => 0;

    /// <summary>Where the badges show, on which their sizes depend: see <see cref="MinimapItem.Size"/>.</summary>
    protected SceneObject Place => Owner.Parent ?? Owner;

    // After the cameras, and whatever else moves late.
    protected override int CallOrder => 200;

    /// <summary>The frontmost badge at a point measured from the element's middle.</summary>
    protected MinimapItem? ItemAt(Vector2 point)
    {
        for (var i = shown - 1; i >= 0; i--)
        {
            var (item, rect) = (badges[i].Item, badges[i].Disc.Rect);
            if (item is { Floats: false, IsRunning: true } && Vector2.Distance(point, rect.Position) <= rect.Size.X / 2)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Whether a topmost badge, grown by a margin, meets an area measured from the element's middle.</summary>
    protected bool TopmostMeets(Area area, float margin)
    {
        for (var i = 0; i < shown; i++)
        {
            var (item, rect) = (badges[i].Item, badges[i].Disc.Rect);
            if (item is { Topmost: true } && !Area.Around(rect.Position, rect.Size).Grown(margin).Intersect(area).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Once in each frame in which the element shows, before the items are placed.</summary>
    protected abstract void Prepare();

    /// <summary>Once in each such frame, after the items are placed.</summary>
    protected virtual void Placed()
    {
    }

    /// <summary>From the element's middle; none for an item that is out of view.</summary>
    protected abstract Vector2? PositionOf(MinimapItem item);

    protected sealed override void OnLateFrame()
    {
        if (!Canvas.Shows(Owner))
        {
            return;
        }

        Prepare();
        shown = 0;
        Show(Depth.Ordinary);
        Show(Depth.Floating);
        Show(Depth.Topmost);
        for (var i = shown; i < badges.Count; i++)
        {
            badges[i].Disc.Fade = badges[i].Picture.Fade = 0;
        }

        Placed();
    }

    // Later badges are drawn over earlier ones.
    void Show(Depth depth)
    {
        foreach (var item in World.All<MinimapItem>())
        {
            var itemDepth = item.Topmost ? Depth.Topmost : item.Floats ? Depth.Floating : Depth.Ordinary;
            if (item.Enabled && itemDepth == depth && PositionOf(item) is { } position)
            {
                Dress(NextBadge(), item, position);
            }
        }
    }

    Badge NextBadge()
    {
        if (shown == badges.Count)
        {
            var disc = ItemLayer.Element("Badge", Spot.Centred(0, 0)).Add(new Image { Radius = Image.Round, Border = 1.5f });
            badges.Add(new Badge(disc, disc.Owner.Element("Sprite", Spot.Centred(0, 0)).Add(new Image())));
        }

        return badges[shown++];
    }

    void Dress(Badge badge, MinimapItem item, Vector2 position)
    {
        var (disc, picture, size) = (badge.Disc, badge.Picture, new Vector2(item.SizeIn(Place) * ItemScale));
        badge.Item = item;
        (disc.Fade, disc.Color, disc.BorderColor) = (1, item.Color, Rim.WithAlpha(Rim.A * item.Color.A));
        (disc.Rect.Position, disc.Rect.Size) = (position, size);
        (picture.Fade, picture.Sprite, picture.Color, picture.Rect.Size) = (1, item.Sprite, item.Ink, size * SpriteShare);
        picture.Owner.LocalRotation = item.TurnsWith is { } turned
            ? Rotations.About(Vector3.UnitZ, UpHeading - turned.Forward.Heading())
            : Quaternion.Identity;
    }

    enum Depth
    {
        Ordinary,
        Floating,
        Topmost,
    }

    sealed record Badge(Image Disc, Image Picture)
    {
        public MinimapItem? Item { get; set; }
    }
}
