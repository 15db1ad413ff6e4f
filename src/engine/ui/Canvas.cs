using System.Runtime.InteropServices;

namespace Lumo.Engine.Ui;

/// <summary>
/// A layer of interface that covers the screen, in units of which at least <see cref="Reference"/> always fit. While it is
/// disabled it neither draws nor takes the pointer or keys. A canvas below another is a layer of its own.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Reference = new(1280, 720);

    /// <summary>Screen pixels a unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Display.Size.X / Reference.X, Display.Size.Y / Reference.Y));

    /// <summary>The enabled canvases on active objects, from the back to the front.</summary>
    public static ReadOnlySpan<Canvas> Shown => CollectionsMarshal.AsSpan(Running);

    /// <summary>A higher one lies in front; among equals, the one shown last.</summary>
    public int Order { get; init; }

    static List<Canvas> Running => Runtime.Current.Interface.Canvases;

    internal Placement Placement => Placement.OfScreen.Of(Owner);

    /// <summary>Whether an object is active and lies on an enabled canvas, and no group above it has faded out.</summary>
    public static bool Shows(SceneObject element) =>
        element.IsLive && element.FindAbove<Canvas>() is { Enabled: true } && Placement.Find(element).Opacity > 0;

    /// <summary>Whether a child is drawn as a part of its parent's canvas.</summary>
    internal static bool Continues(SceneObject child) => child.Active && child.Find<Canvas>() is null;

    /// <summary>Greater for an element whose canvas lies further to the front.</summary>
    internal static int DepthOf(SceneObject element) => Running.IndexOf(element.FindAbove<Canvas>()!);

    protected override void OnEnabled()
    {
        var place = Running.Count;
        while (place > 0 && Running[place - 1].Order > Order)
        {
            place--;
        }

        Running.Insert(place, this);
    }

    protected override void OnDisabled() => Running.Remove(this);
}
