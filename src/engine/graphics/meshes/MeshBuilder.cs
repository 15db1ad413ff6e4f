namespace Lumo.Engine.Graphics;

/// <summary>Gathers faces into a mesh. Corners go clockwise as seen from the front. Solids are in <see cref="Solids"/>.</summary>
public sealed class MeshBuilder
{
    readonly PagedList<Vertex> vertices = new();
    readonly PagedList<int> indices = new();
    Matrix4x4 frame = Matrix4x4.Identity;
    Matrix4x4 normalFrame = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>The joint that carries what is added next.</summary>
    public byte Joint { get; set; }

    /// <summary>Where faces without a picture read the texture: in an atlas, a white spot.</summary>
    public Vector2 PlainUv { get; set; }

    /// <summary>Until the scope is disposed, everything is given relative to this place. Scopes nest.</summary>
    public Scope At(Place place) => Within(Matrix4x4.CreateFromQuaternion(place.Rotation) with { Translation = place.Position });

    /// <inheritdoc cref="At(Place)"/>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(new Place(position, Rotations.Euler(pitch, yaw, roll)));

    /// <summary>A scope that stretches; a negative factor mirrors, and faces still look outwards.</summary>
    public Scope Scaled(Vector3 scale) => Within(Matrix4x4.CreateScale(scale));

    /// <summary>Builds the right side as described, and the left as its mirror image.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> rightSide)
    {
        rightSide(this);
        using var mirror = Scaled(new Vector3(-1, 1, 1));
        rightSide(this);
        return this;
    }

    /// <summary>Adds a corner for <see cref="Join"/> and returns its number.</summary>
    public int Corner(Vector3 position, Vector3 normal, Surface surface, Vector2? uv = null) => Add(new Vertex
    {
        Position = position,
        Normal = normal,
        Uv = uv ?? PlainUv,
        Color = surface.Color.Packed,
        Glow = (byte)(Maths.Saturate(surface.Glow) * 255),
        Gloss = (byte)(Maths.Saturate(surface.Gloss) * 255),
    });

    /// <summary>A convex face through corners already added.</summary>
    public MeshBuilder Join(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            indices.Add(corners[0]);
            indices.Add(corners[mirrored ? i : i - 1]);
            indices.Add(corners[mirrored ? i - 1 : i]);
        }

        return this;
    }

    /// <summary>A flat, convex face. One without area is skipped.</summary>
    public MeshBuilder Face(Surface surface, params ReadOnlySpan<Vector3> points)
    {
        var normal = NormalOf(points);
        if (normal == Vector3.Zero)
        {
            return this;
        }

        Span<int> corners = stackalloc int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            corners[i] = Corner(points[i], normal, surface);
        }

        return Join(corners);
    }

    /// <summary>A parallelogram that shows a part of the texture upright, from its top left to its bottom right.</summary>
    public MeshBuilder Picture(Surface surface, Vector3 bottomLeft, Vector3 across, Vector3 up, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = Vector3.Cross(up, across).Unit();
        return Join(
            Corner(bottomLeft, normal, surface, new Vector2(uvMin.X, uvMax.Y)),
            Corner(bottomLeft + up, normal, surface, uvMin),
            Corner(bottomLeft + up + across, normal, surface, new Vector2(uvMax.X, uvMin.Y)),
            Corner(bottomLeft + across, normal, surface, uvMax));
    }

    /// <summary>
    /// The mesh, with corners that are alike in every respect shared, as the smooth sides of a loft make them: the same
    /// picture from fewer corners to work out, which counts for models drawn in numbers.
    /// </summary>
    public Mesh Build()
    {
        var mesh = Together([this]);
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var (first, kept) = (new Dictionary<Vertex, int>(vertices.Length), new List<Vertex>(vertices.Length));
        var renumbered = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!first.TryGetValue(vertices[i], out renumbered[i]))
            {
                first[vertices[i]] = renumbered[i] = kept.Count;
                kept.Add(vertices[i]);
            }
        }

        foreach (ref var index in indices.AsSpan())
        {
            index = renumbered[index];
        }

        return new([.. kept], indices);
    }

    /// <summary>The mesh that a description draws on a new builder.</summary>
    public static Mesh Make(Action<MeshBuilder> describe)
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.Build();
    }

    /// <summary>One mesh of all that the builders hold.</summary>
    public static Mesh Together(MeshBuilder[] builders)
    {
        var vertices = new Vertex[builders.Sum(builder => builder.vertices.Count)];
        var indices = new int[builders.Sum(builder => builder.indices.Count)];
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var builder in builders)
        {
            builder.vertices.CopyTo(vertices, firstVertex);
            builder.indices.CopyTo(indices, firstIndex);
            foreach (ref var index in indices.AsSpan(firstIndex, builder.indices.Count))
            {
                index += firstVertex;
            }

            firstVertex += builder.vertices.Count;
            firstIndex += builder.indices.Count;
        }

        return new(vertices, indices);
    }

    /// <summary>The direction that a face looks in; zero for one without area.</summary>
    internal static Vector3 NormalOf(params ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
        {
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, frame);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Unit();
        vertex.Joint = Joint;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    Scope Within(Matrix4x4 local)
    {
        var scope = new Scope(this, frame);
        SetFrame(local * frame);
        return scope;
    }

    void SetFrame(Matrix4x4 matrix)
    {
        frame = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        Matrix4x4.Invert(matrix, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
