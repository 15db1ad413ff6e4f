using System.Runtime.CompilerServices;

namespace Lumo.Engine.Ui;

/// <summary>A one-colour drawing in SVG path data, on a square grid with y down: stroked lines, filled shapes, or both.</summary>
public sealed record Icon(string Lines = "", string Solid = "", float LineWidth = 2) : Sprite
{
    public const float Grid = 24;

    // Icons are looked up every frame, and comparing their path data would cost more than drawing them.
    public bool Equals(Icon? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
