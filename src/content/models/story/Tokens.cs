namespace Lumo.Content.Models;

/// <summary>The glowing shapes that hang in the air where there is something to find.</summary>
public static class Tokens
{
    const float Range = 120, BeaconRange = 400;

    public static Mesh Heart { get; } = MeshBuilder.Make(mesh => Gem(mesh, 0xff3a5e,
    [
        new(0, 0.2f), new(0.1f, 0.33f), new(0.24f, 0.37f), new(0.37f, 0.3f), new(0.42f, 0.15f), new(0.35f, -0.04f),
        new(0, -0.4f), new(-0.35f, -0.04f), new(-0.42f, 0.15f), new(-0.37f, 0.3f), new(-0.24f, 0.37f), new(-0.1f, 0.33f),
    ]));

    public static Mesh Bolt { get; } = MeshBuilder.Make(mesh => Gem(mesh, 0x3de3f5,
        [new(0.16f, 0.52f), new(0.07f, 0.1f), new(0.32f, 0.1f), new(-0.16f, -0.52f), new(-0.07f, -0.1f), new(-0.32f, -0.1f)]));

    public static Mesh Exclamation { get; } = MeshBuilder.Make(mesh => mesh
        .Taper(Surface.Glowing(0xffd040), new(0, -0.1f, 0), new(0.06f), new(0.15f), 0.38f)
        .Ball(Surface.Glowing(0xffd040), new(0, -0.22f, 0), new(0.065f), sides: 6));

    /// <summary>Metres high, and across, of a beacon: it stands over the trees and the low roofs of the park.</summary>
    const float BeaconHeight = 34, BeaconRadius = 0.3f;

    static readonly Material Beam = new() { Name = "Beacon", Blend = Blend.Additive };

    public static MeshView View(Mesh mesh) => new(mesh, CraftMeshes.Plain) { Range = Range };

    /// <summary>A shaft of coloured light that rises from a point, so that the place is seen from afar.</summary>
    public static SceneObject Beacon(SceneObject over, float from, uint rgb)
    {
        var mesh = new MeshBuilder().Rod(Surface.Glowing(rgb), Vector3.Up * from, Vector3.Up * BeaconHeight, BeaconRadius).Build();
        return over.AddChild("Beacon").With(new MeshView(mesh, Beam) { Range = BeaconRange });
    }

    /// <summary>Hangs the token over the object, spinning and bobbing in a halo, and returns its holder.</summary>
    public static SceneObject Hang(SceneObject over, Mesh token, float height, Color halo)
    {
        var holder = over.AddChild("Token", Vector3.Up * height)
            .With(new Sway { Bob = 0.08f, Seconds = 2 }, new Flare { Color = halo, Size = 1.8f, Brightness = 0.3f });
        holder.AddChild("Shape").With(View(token), new TweenRotateObject());
        return holder;
    }

    /// <summary>Facets from a clockwise outline to a point before its middle and one behind.</summary>
    static void Gem(MeshBuilder mesh, uint rgb, Vector2[] outline)
    {
        var peak = new Vector3(0, 0, -0.16f);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            var facet = Surface.Glowing(rgb, 0.85f).Shade(i % 2 == 0 ? 1 : 0.78f);
            mesh.Face(facet, peak, from, to).Face(facet, -peak, to, from);
        }
    }
}
