namespace Lumo.Engine.Ui;

/// <summary>Keeps an element's children, and their hold on the pointer, inside the upright box around it.</summary>
public sealed class Clip : Component
{
    /// <summary>Rounds the corners; half the size or more makes a square clip a circle.</summary>
    public float Radius { get; set; }
}
