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

    /// <summary>On an opaque material, what the texture lacks in opacity shines by itself, untinted: lit windows.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; init; }

    public bool TwoSided { get; set; }

    /// <summary>From 0 to 1: how far its level faces gather puddles and mirror the lights.</summary>
    public float Wetness { get; init; }

    /// <summary>A level surface that ripples and mirrors the sky and the lights. Its colour is that of the depths.</summary>
    public bool Water { get; init; }

    /// <summary>
    /// Drops its pixels, as a fading figure does, where they would fill the lens or hide what the camera follows: for what
    /// the camera passes through, such as trees and posts. See <see cref="GivingWay"/>.
    /// </summary>
    public bool GivesWay { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
