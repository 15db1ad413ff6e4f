namespace TarnwickTools;

/// <summary>Sets how far one edge of a rectangle lies inside its anchors.</summary>
public static class RectExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.LowOffset = rect.LowOffset with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.HighOffset = rect.HighOffset with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.HighOffset = rect.HighOffset with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.LowOffset = rect.LowOffset with { Y = bottom };
}
