using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The street lights. Each is an object of its own, and all share one mesh, so they are drawn in one call.</summary>
public static class LightPillars
{
    public const float Height = 6.4f;

    const float Reach = 1.9f, Range = 170;

    static readonly Mesh Mesh = Chunk.Model(Draw);

    /// <summary>Its arm reaches along +Z.</summary>
    public static Template Template { get; } =
        new("Light pillar", pillar => pillar.Add(new MeshView(Mesh, Chunk.Plain) { Range = Range }));

    public static SceneObject Build() =>
        new SceneObject("Light pillars").With([.. CityLayout.LightPillars.Select(Template.Build)]);

    internal static void AddPools(Cityscape city)
    {
        foreach (var place in CityLayout.LightPillars)
        {
            var mason = city.At(place);
            mason.Pool(0, Height, Reach + 0.6f, Lamp, 12, 1);
            mason.Halo(0, Height - 0.15f, Reach - 0.4f, Lamp, 3);
        }
    }

    static void Draw(Mason mason)
    {
        mason.Lathe(0, 0, 0, 4, Iron, (0.2f, 0), (0.12f, 1), (0.09f, Height - 0.5f));
        mason.Lathe(0, 2.2f, 0, 4, Cyan, (0.135f, 0), (0.135f, 0.5f));
        mason.Beam(new(0, Height - 0.55f, 0), new(0, Height + 0.05f, Reach - 1), 0.12f, Iron);
        mason.Box(0, Height - 0.12f, Reach - 0.45f, 0.34f, 0.14f, 1.1f, Lamp);
        mason.Floor(0, Height + 0.05f, Reach - 0.45f, 0.42f, 1.2f, Steel);
    }
}
