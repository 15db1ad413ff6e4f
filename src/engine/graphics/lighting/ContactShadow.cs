namespace Lumo.Engine.Graphics;

/// <summary>A soft, dark, level patch, which seats a car or a person on the ground at any quality.</summary>
public sealed class ContactShadow : Component
{
    /// <summary>Width and length in metres of what casts it; the patch fades out a little beyond.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the ground is, in the object's own space.</summary>
    public Vector3 Offset { get; set; }

    public float Strength { get; set; } = 0.75f;
}
