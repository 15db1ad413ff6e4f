namespace Lumo.Engine.Ui;

/// <summary>Fades an element together with everything below it. At 0 they take neither the pointer nor keys.</summary>
public sealed class Opacity : Component
{
    public float Alpha { get; set; } = 1;
}
