using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>Views gathered into batches that can each be drawn with one call, and put in order of distance.</summary>
sealed class DrawQueue
{
    /// <summary>The placements that one call can carry, within the least room for uniforms that OpenGL 3.3 promises.</summary>
    public const int BatchSize = 48;

    readonly Dictionary<(Mesh, Material, bool), Batch> open = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];

    /// <summary>What the tiles of a large mesh are drawn by; without it they are all drawn.</summary>
    public (Frustum Frustum, Vector3 Eye)? Sight { get; private set; }

    /// <summary>Empties the queue for views seen by <paramref name="sight"/>, which leaves out the tiles that it cannot see.</summary>
    public void Clear(in Frustum sight, Vector3 eye)
    {
        Clear();
        Sight = (sight, eye);
    }

    public void Clear()
    {
        Sight = null;
        foreach (var batch in batches)
        {
            batch.Views.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        open.Clear();
    }

    /// <param name="reach">Metres beyond which none of the view's tiles is drawn.</param>
    public void Add(MeshView view, float distance, float reach = float.PositiveInfinity)
    {
        var scale = view.Owner.Scale;
        var mirrored = scale.X * scale.Y * scale.Z < 0;
        var key = (view.Mesh, view.Material, mirrored);
        var alone = view.Joints is not null;
        if (alone || !open.TryGetValue(key, out var batch) || batch.Views.Count == BatchSize)
        {
            batch = spare.TryPop(out var used) ? used : new Batch();
            (batch.Distance, batch.IsMirrored, batch.Turn, batch.Reach) = (distance, mirrored, batches.Count, reach);
            batches.Add(batch);
            if (!alone)
            {
                open[key] = batch;
            }
        }

        var box = view.Bounds;
        batch.Bounds = batch.Views.Count == 0 ? box : new(Vector3.Min(batch.Bounds.Min, box.Min), Vector3.Max(batch.Bounds.Max, box.Max));
        batch.Views.Add(view);
        batch.Distance = MathF.Min(batch.Distance, distance);
        batch.Reach = MathF.Max(batch.Reach, reach);
    }

    /// <summary>The least distance first.</summary>
    public ReadOnlySpan<Batch> Sorted()
    {
        batches.Sort(static (a, b) => (a.Distance, a.Turn).CompareTo((b.Distance, b.Turn)));
        return CollectionsMarshal.AsSpan(batches);
    }

    /// <summary>Views of one mesh and one material.</summary>
    public sealed class Batch
    {
        public List<MeshView> Views { get; } = new(BatchSize);

        public float Distance { get; set; }

        /// <inheritdoc cref="Add" path="/param[@name='reach']"/>
        public float Reach { get; set; }

        /// <summary>Holds all its views.</summary>
        public Bounds Bounds { get; set; }

        /// <summary>Settles equal distances the same way in every frame.</summary>
        public int Turn { get; set; }

        /// <summary>A negative scale turns the winding of the triangles round.</summary>
        public bool IsMirrored { get; set; }
    }
}
