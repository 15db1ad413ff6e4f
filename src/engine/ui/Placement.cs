namespace Lumo.Engine.Ui;

/// <summary>Where an element lies and what it inherits. Its area is in its own units, measured from its pivot.</summary>
readonly record struct Placement(Area Area, Matrix3x2 ToScreen, float Scale, float Opacity, ClipShape Clip)
{
    public static Placement OfScreen
    {
        get
        {
            var scale = Canvas.Scale;
            var area = new Area(Vector2.Zero, Display.Size / scale);
            return new(area, Matrix3x2.CreateScale(scale), scale, 1, new ClipShape(new Area(Vector2.Zero, Display.Size)));
        }
    }

    public Area ScreenArea => Area.Transformed(ToScreen);

    public static Placement Find(SceneObject element) => Around(element).Of(element);

    /// <summary>What an element is laid out in: its parent or, for a canvas, the screen.</summary>
    public static Placement Around(SceneObject element) =>
        element.Parent is { } parent && element.Find<Canvas>() is null ? Find(parent).Inside(parent) : OfScreen;

    /// <summary>The placement of a child. One without a rectangle fills its parent.</summary>
    public Placement Of(SceneObject child)
    {
        var placed = this;
        foreach (var component in child.Components)
        {
            placed = component switch
            {
                UiRect rect => placed with { Area = rect.AreaIn(Area), ToScreen = rect.ToParent(Area) * ToScreen },
                Opacity { Enabled: true } group => placed with { Opacity = placed.Opacity * group.Alpha },
                Control control => placed with { Opacity = placed.Opacity * control.Opacity },
                _ => placed,
            };
        }

        return placed;
    }

    /// <summary>This placement as the element's children see it.</summary>
    public Placement Inside(SceneObject element) => element.Find<Clip>() is { Enabled: true } clip
        ? this with { Clip = Clip.Within(ScreenArea, clip.Radius * Scale) }
        : this;

    /// <summary>Not a number while the element is scaled to nothing, so that no area contains it.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }
}
