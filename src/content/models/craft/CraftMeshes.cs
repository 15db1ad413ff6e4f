namespace Lumo.Content.Models;

/// <summary>One rigid piece of a craft, split by the material that draws it.</summary>
public sealed record CraftMeshes(Mesh Paint, Mesh Trim, Mesh Glass)
{
    static readonly Material Glazing = new() { Color = Color.Hex(0x6fb4d8, 0.42f), Blend = Blend.Transparent, TwoSided = true };

    public static Material Plain { get; } = new();

    /// <summary>Hangs the piece on the object and returns the child that wears the paint.</summary>
    public SceneObject Fit(SceneObject owner, Color color)
    {
        owner.AddChild("Trim").Add(new MeshView(Trim, Plain));
        owner.AddChild("Glass").Add(new MeshView(Glass, Glazing));
        return owner.AddChild("Paint").With(new MeshView(Paint, new Material { Color = color }));
    }

    internal static CraftMeshes Build(Action<MeshBuilder> paint, Action<MeshBuilder> trim, Action<MeshBuilder> glass) =>
        new(MeshBuilder.Make(paint), MeshBuilder.Make(trim), MeshBuilder.Make(glass));
}
