using System.Runtime.InteropServices;

namespace Lumo.Engine.Ui;

/// <summary>The interface of one frame as triangles in screen pixels, back to front. Rebuilding it allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<UiVertex> vertices = new(16384);
    readonly List<UiBatch> batches = new(64);
    readonly Painter painter;

    public DrawList() => painter = new Painter(this);

    public Atlas Atlas { get; } = new();

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Collects every shown canvas.</summary>
    public void Rebuild()
    {
        Collect();
        if (!Atlas.Overflowed)
        {
            return;
        }

        Atlas.Clear();
        Collect();
    }

    internal void AddPolygon(ReadOnlySpan<UiVertex> corners, Texture? texture, in ClipShape clip)
    {
        if (corners.Length < 3)
        {
            return;
        }

        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
        {
            batches.Add(new UiBatch(texture, clip, vertices.Count, 0));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    void Collect()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in Canvas.Shown)
        {
            Collect(canvas.Owner, canvas.Placement);
        }
    }

    void Collect(SceneObject element, in Placement placement)
    {
        if (placement.Opacity <= 0)
        {
            return;
        }

        foreach (var component in element.Components)
        {
            if (component is Graphic { Enabled: true, Fade: > 0 } graphic)
            {
                graphic.Draw(painter.At(placement, graphic.Fade), placement.Area);
            }
        }

        var inside = placement.Inside(element);
        foreach (var child in element.Children)
        {
            if (Canvas.Continues(child))
            {
                Collect(child, inside.Of(child));
            }
        }
    }
}

/// <summary>The colour is four bytes, red first, and is not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices with one texture and one clip. Without a texture it reads its coverage from the atlas.</summary>
public readonly record struct UiBatch(Texture? Texture, ClipShape Clip, int First, int Count);
