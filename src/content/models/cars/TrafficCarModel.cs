namespace Lumo.Content.Models;

/// <summary>A car as traffic shows it: one shared mesh with its paint baked in, and the glow beneath it.</summary>
public sealed class TrafficCarModel(CarDesign design, Color paint, Action<MeshBuilder>? extras = null)
{
    static readonly Material Shared = new() { Name = "Traffic" };

    public CarDesign Design => design;

    public Color Paint => paint;

    public Mesh Mesh => field ??= Build();

    /// <summary>Gives the object this look and returns it.</summary>
    public SceneObject Dress(SceneObject car) => car.With(new MeshView(Mesh, Shared), Underglow.Of(design));

    Mesh Build()
    {
        var mesh = design.Coarse(paint);
        extras?.Invoke(mesh);
        return mesh.Build();
    }
}
