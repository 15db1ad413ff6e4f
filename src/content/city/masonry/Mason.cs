namespace Lumo.Content.City;

/// <summary>
/// Builds scenery in its own axes: faces into one chunk's meshes, colliders and lamps into the city. Shapes stand on the point
/// given, and leave out the faces that nobody can see. Corners go bottom left, top left, top right, bottom right.
/// </summary>
readonly record struct Mason(Cityscape City, Chunk Chunk, Place Frame, bool IsNear = false, bool Yields = false)
{
    /// <summary>Builds detail that is drawn only close by.</summary>
    public Mason Near => this with { IsNear = true };

    /// <summary>Builds what gives way to the camera, which passes through it: plants, street furniture and posts.</summary>
    public Mason Yielding => this with { Yields = true };

    MeshBuilder Mesh => (IsNear, Yields) switch
    {
        (false, false) => Chunk.Shell,
        (true, false) => Chunk.Detail,
        (false, true) => Chunk.YieldingShell,
        (true, true) => Chunk.YieldingDetail,
    };

    public Mason Shift(float x, float y, float z, float turn = 0) => this with { Frame = Frame.Offset(x, y, z, turn) };

    /// <summary>Tipped over, so that a lathe's or a column's axis runs along +Z.</summary>
    public Mason LaidForwards() => this with { Frame = Frame with { Rotation = Frame.Rotation * Rotations.Euler(90, 0, 0) } };

    public Vector3 ToWorld(Vector3 point) => Frame.Position + Frame.Rotation.Apply(point);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Ink ink) => Mesh.Face(ink, ToWorld(a), ToWorld(b), ToWorld(c));

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Ink ink, Picture? picture = null)
    {
        if (picture is { } shown)
        {
            Mesh.Picture(ink, ToWorld(a), Frame.Rotation.Apply(d - a), Frame.Rotation.Apply(b - a), shown.Min, shown.Max);
        }
        else
        {
            Mesh.Face(ink, ToWorld(a), ToWorld(b), ToWorld(c), ToWorld(d));
        }
    }

    /// <summary>A quad that shows from both sides.</summary>
    public void Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Ink ink)
    {
        Quad(a, b, c, d, ink);
        Quad(d, c, b, a, ink);
    }

    /// <summary>An upright rectangle that faces +Z.</summary>
    public void Panel(float x, float y, float z, float width, float height, Ink ink) => Panel(x, y, z, width, height, null, ink);

    public void Panel(float x, float y, float z, float width, float height, Picture? picture, Ink tint)
    {
        float left = x + width / 2, right = x - width / 2, top = y + height;
        Quad(new(left, y, z), new(left, top, z), new(right, top, z), new(right, y, z), tint, picture);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public void Floor(float x, float y, float z, float width, float depth, Ink ink, Picture? picture = null)
    {
        float west = x - width / 2, east = x + width / 2, south = z - depth / 2, north = z + depth / 2;
        Quad(new(west, y, south), new(west, y, north), new(east, y, north), new(east, y, south), ink, picture);
    }

    public void Box(float x, float y, float z, float width, float height, float depth, Ink ink, Picture? sides = null)
    {
        const float AboveEyes = 1.6f;
        var foot = Solids.Rectangle(new(x, y, z), new(width, depth));
        var up = new Vector3(0, height, 0);
        for (var i = 0; i < 4; i++)
        {
            Quad(foot[(i + 1) % 4], foot[(i + 1) % 4] + up, foot[i] + up, foot[i], ink, sides);
        }

        Floor(x, y + height, z, width, depth, ink);
        if (Frame.Position.Y + y > AboveEyes && MathF.Min(width, depth) > 0.3f)
        {
            Quad(foot[3], foot[2], foot[1], foot[0], ink);
        }
    }

    /// <summary>A box that is also solid.</summary>
    public void Block(float x, float y, float z, float width, float height, float depth, Ink ink, Picture? sides = null)
    {
        Box(x, y, z, width, height, depth, ink, sides);
        Solid(x, y, z, width, height, depth);
    }

    /// <summary>A square bar with open ends.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Ink ink)
    {
        var along = (to - from).Unit();
        var side = Vector3.Cross(MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX, along).Unit() * thickness / 2;
        var corner = side + Vector3.Cross(along, side);
        for (var i = 0; i < 4; i++)
        {
            var next = Vector3.Cross(along, corner);
            Quad(from + next, to + next, to + corner, from + corner, ink);
            corner = next;
        }
    }

    /// <summary>Turns a profile, listed from the bottom up, about the upright axis. A radius of 0 closes an end.</summary>
    public void Lathe(float x, float y, float z, int sides, Ink ink, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var lower = Solids.Circle(new(x, y + profile[0].Y, z), profile[0].Radius, sides);
        for (var ring = 1; ring < profile.Length; ring++)
        {
            var upper = Solids.Circle(new(x, y + profile[ring].Y, z), profile[ring].Radius, sides);
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                if (profile[ring].Radius == 0)
                {
                    Triangle(lower[next], upper[i], lower[i], ink);
                }
                else if (profile[ring - 1].Radius == 0)
                {
                    Triangle(lower[i], upper[next], upper[i], ink);
                }
                else
                {
                    Quad(lower[next], upper[next], upper[i], lower[i], ink);
                }
            }

            lower = upper;
        }
    }

    /// <summary>A box collider, unseen.</summary>
    public void Solid(float x, float y, float z, float width, float height, float depth)
    {
        var size = new Vector2(width, depth);
        Hull([.. Solids.Rectangle(new(x, y, z), size), .. Solids.Rectangle(new(x, y + height, z), size)]);
    }

    /// <summary>An upright round collider, unseen.</summary>
    public void Column(float y, float height, float radius, float topRadius) =>
        Hull([.. Solids.Circle(new(0, y, 0), radius, 8), .. Solids.Circle(new(0, y + height, 0), topRadius, 8)]);

    public void Hull(Vector3[] points) => Chunk.Obstacles.Add(new(Array.ConvertAll(points, ToWorld)));

    /// <summary>Keeps the rain out of a box round the origin.</summary>
    public void Shelter(float width, float height, float depth) => City.Indoors.Add(
        Bounds.Empty.Including(ToWorld(new(-width / 2, 0, -depth / 2))).Including(ToWorld(new(width / 2, height, depth / 2))));

    public void Pool(float x, float y, float z, Ink light, float radius, float strength) =>
        City.Pools.Add(new(ToWorld(new(x, y, z)), Color.Hex(light.Rgb, strength), radius));

    public void Halo(float x, float y, float z, Ink light, float size) =>
        City.Halos.Add(new(ToWorld(new(x, y, z)), Color.Hex(light.Rgb), size / 2));
}
