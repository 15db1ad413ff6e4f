namespace Lumo.Engine.Ui;

public static class Elements
{
    /// <summary>Adds an element under a canvas or another element, in front of those added before, and returns it.</summary>
    public static SceneObject Element(this SceneObject parent, string name, Spot spot)
    {
        var element = parent.AddChild(name);
        spot.ApplyTo(element.Add(new UiRect()));
        return element;
    }

    extension(SceneObject element)
    {
        public UiRect Rect => element.Get<UiRect>();
    }

    extension(Component component)
    {
        public UiRect Rect => component.Owner.Rect;
    }
}
