namespace Lumo.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Metres from the camera beyond which it is not drawn: for detail that only matters close by.</summary>
    public float Range { get; init; } = float.PositiveInfinity;
}
