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

    /// <summary>Once in each frame in which the element shows, before the items are placed.</summary>
    protected abstract void Prepare();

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
        Show(floating: false);
        Show(floating: true);
        for (var i = shown; i < badges.Count; i++)
        {
            badges[i].Disc.Fade = badges[i].Picture.Fade = 0;
        }
    }

    void Show(bool floating)
    {
        foreach (var item in World.All<MinimapItem>())
        {
            if (item.Enabled && item.Floats == floating && PositionOf(item) is { } position)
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
        var (disc, picture, size) = (badge.Disc, badge.Picture, new Vector2(item.Size * ItemScale));
        badge.Item = item;
        (disc.Fade, disc.Color, disc.BorderColor) = (1, item.Color, Rim.WithAlpha(Rim.A * item.Color.A));
        (disc.Rect.Position, disc.Rect.Size) = (position, size);
        (picture.Fade, picture.Sprite, picture.Color, picture.Rect.Size) = (1, item.Sprite, item.Ink, size * SpriteShare);
        picture.Owner.LocalRotation = item.TurnsWith is { } turned
            ? Rotations.About(Vector3.UnitZ, UpHeading - turned.Forward.Heading())
            : Quaternion.Identity;
    }

    sealed record Badge(Image Disc, Image Picture)
    {
        public MinimapItem? Item { get; set; }
    }
}
