namespace Lumo.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>See-through by its opacity.</summary>
    Transparent,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,
}

/// <summary>How a mesh is drawn. Views that share a material change together; <see cref="Copy"/> gives one its own.</summary>
public sealed class Material
{
    public string Name { get; init; } = "";

    /// <summary>Multiplies the vertices' colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light given off on top of the lit colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; init; }

    public bool TwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
