namespace Lumo.Engine.Ui;

/// <summary>
/// Places its active children one after another, rightwards or downwards, and closes the gap that a hidden one leaves.
/// A child keeps its size, except that one anchored right across the line fills it, and a paragraph takes the height it needs.
/// </summary>
public sealed class Lineup : Component
{
    public bool Downwards { get; set; }

    public float Gap { get; set; }

    public float Padding { get; set; }

    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>The children divide the length equally.</summary>
    public bool Shares { get; set; }

    /// <summary>The element's own length follows its children's.</summary>
    public bool Hugs { get; set; }

    int Along => Downwards ? 1 : 0;
    int Across => 1 - Along;

    public void Arrange()
    {
        var children = Owner.Children;
        var length = -Gap;
        var count = 0;
        for (var i = 0; i < children.Length; i++)
        {
            if (!children[i].Active || children[i].Find<UiRect>() is not { } child)
            {
                continue;
            }

            PlaceAcross(child);
            if (Downwards && children[i].Find<Label>() is { Wrap: true, Fit: TextFit.Spill } paragraph)
            {
                child.Size.Y = paragraph.NeededHeight;
            }

            length += child.Size[Along] + Gap;
            count++;
        }

        if (Hugs)
        {
            this.Rect.Size[Along] = MathF.Max(0, length) + 2 * Padding;
        }

        var room = Placement.Find(Owner).Area.Size[Along] - 2 * Padding;
        var lead = Downwards ? 1 - Align.Y : Align.X;
        var next = Padding + (Shares ? 0 : (room - length) * lead);
        for (var i = 0; i < children.Length; i++)
        {
            if (!children[i].Active || children[i].Find<UiRect>() is not { } child)
            {
                continue;
            }

            if (Shares)
            {
                child.Size[Along] = (room - Gap * (count - 1)) / count;
            }

            PlaceAlong(child, next + child.Size[Along] / 2);
            next += child.Size[Along] + Gap;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateFrame() => Arrange();

    void PlaceAcross(UiRect child)
    {
        var position = child.Position;
        child.Pivot = Anchor.Centre;
        if (child.HighAnchor[Across] - child.LowAnchor[Across] >= 1)
        {
            (child.Size[Across], position[Across]) = (-2 * Padding, 0);
        }
        else
        {
            child.LowAnchor[Across] = child.HighAnchor[Across] = Align[Across];
            position[Across] = (1 - 2 * Align[Across]) * (Padding + child.Size[Across] / 2);
        }

        child.Position = position;
    }

    void PlaceAlong(UiRect child, float distance)
    {
        child.LowAnchor[Along] = child.HighAnchor[Along] = Downwards ? 1 : 0;
        child.Position = Downwards ? child.Position with { Y = -distance } : child.Position with { X = distance };
    }
}
