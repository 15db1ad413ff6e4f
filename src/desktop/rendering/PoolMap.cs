using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>The light of every fixed lamp, seen from above. It is baked once, and patched when a lamp is switched.</summary>
sealed class PoolMap(GL gl)
{
    const int LargestSide = 1024, RowsPerBand = 64;
    const float FinestTexel = 0.25f, DarkBorder = 4;

    List<FixedLight> pools = [];
    (LightPools? Newest, int Pools) baked = (null, -1);
    int bakedSwitchings;
    Vector2 origin;
    float texelsPerMetre;

    public uint Texture { get; } = gl.NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);

    /// <summary>The scale and offset from the world's x and z to texture coordinates.</summary>
    public Vector4 Area { get; private set; }

    public void Refresh()
    {
        (LightPools? Newest, int Pools) present = default;
        var switchings = 0;
        foreach (var owner in World.All<LightPools>())
        {
            present = (owner, present.Pools + owner.Pools.Length);
            switchings += owner.Switchings;
        }

        if (present != baked)
        {
            Bake();
        }
        else if (switchings != bakedSwitchings)
        {
            RepaintSwitched();
        }

        (baked, bakedSwitchings) = (present, switchings);
    }

    void Bake()
    {
        List<FixedLight> wanted = [];
        foreach (var owner in World.All<LightPools>())
        {
            wanted.AddRange(owner.Pools);
        }

        // Most scenes show the same island.
        if (texelsPerMetre > 0 && wanted.SequenceEqual(pools))
        {
            return;
        }

        pools = wanted;
        Vector2 min = new(-DarkBorder), max = new(DarkBorder);
        foreach (var pool in pools)
        {
            min = Vector2.Min(min, pool.Position.OnMap() - new Vector2(pool.Radius + DarkBorder));
            max = Vector2.Max(max, pool.Position.OnMap() + new Vector2(pool.Radius + DarkBorder));
        }

        var span = Math.Max(max.X - min.X, max.Y - min.Y);
        var side = Math.Min((int)(span / FinestTexel), LargestSide);
        (origin, texelsPerMetre) = (min, side / span);
        Area = new Vector4(1, 1, -min.X, -min.Y) / span;
        var pixels = new byte[side * side * 4];
        Parallel.For(0, side / RowsPerBand + 1, band =>
        {
            var top = band * RowsPerBand;
            Paint(pixels.AsSpan(top * side * 4, Math.Min(RowsPerBand, side - top) * side * 4), side, new Vector2(0, top));
        });
        gl.EditTexture(Texture);
        gl.FillTexture(side, side, pixels);
    }

    void RepaintSwitched()
    {
        var i = 0;
        foreach (var owner in World.All<LightPools>())
        {
            foreach (var pool in owner.Pools)
            {
                if (pools[i].IsDark != pool.IsDark)
                {
                    pools[i] = pool;
                    Repaint(pool);
                }

                i++;
            }
        }
    }

    /// <summary>Paints the square under one lamp anew. The dark border keeps that square inside the map.</summary>
    void Repaint(FixedLight pool)
    {
        var corner = Vector2.Truncate((pool.Position.OnMap() - new Vector2(pool.Radius) - origin) * texelsPerMetre);
        var side = (int)(2 * pool.Radius * texelsPerMetre) + 2;
        gl.EditTexture(Texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, (int)corner.X, (int)corner.Y, (uint)side, (uint)side,
            PixelFormat.Rgba, PixelType.UnsignedByte, Paint(new byte[side * side * 4], side, corner));
    }

    /// <summary>Paints a rectangle of the map, whose first texel is the given one.</summary>
    ReadOnlySpan<byte> Paint(Span<byte> pixels, int width, Vector2 corner)
    {
        foreach (var pool in pools)
        {
            if (!pool.IsDark)
            {
                var centre = (pool.Position.OnMap() - origin) * texelsPerMetre - corner;
                Splash(pixels, width, centre, pool.Radius * texelsPerMetre, pool.Color.Rgba);
            }
        }

        return pixels;
    }

    // The shader scales up what is stored. Each lamp fills a share of the room that is left, so that crowds never burn out.
    static void Splash(Span<byte> pixels, int width, Vector2 centre, float radius, Vector4 color)
    {
        // Squaring deepens the hue, which the blue of the dusk and of the asphalt would otherwise cancel.
        var peak = color * color * color.W * 0.5f;
        float right = MathF.Min(centre.X + radius, width), bottom = MathF.Min(centre.Y + radius, pixels.Length / 4 / width);
        for (var y = Math.Max((int)(centre.Y - radius), 0); y < bottom; y++)
        {
            for (var x = Math.Max((int)(centre.X - radius), 0); x < right; x++)
            {
                var inside = 1 - Vector2.DistanceSquared(new(x + 0.5f, y + 0.5f), centre) / (radius * radius);
                if (inside > 0)
                {
                    var share = Vector4.Min(peak * (inside * inside * inside), Vector4.One);
                    var texel = pixels.Slice((y * width + x) * 4, 3);
                    texel[0] += (byte)((255 - texel[0]) * share.X + 0.5f);
                    texel[1] += (byte)((255 - texel[1]) * share.Y + 0.5f);
                    texel[2] += (byte)((255 - texel[2]) * share.Z + 0.5f);
                }
            }
        }
    }
}
