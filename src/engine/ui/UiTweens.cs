/*
 * Each method hands Animate a getter and a setter for one property of the component, with the end
 * value and the seconds, and returns the resulting Tween.
 */
namespace Lumo.Engine.Ui;

/// <summary>Tweens of rectangles, colours and fades. An element's rotation and scale are tweened on its object.</summary>
public static class UiTweens
{
    /// <summary>
    /// Writes through UiRect.Position, so each step also sets the object's local Z to 0.
    /// </summary>
    public static Tween TweenPosition(this UiRect rect, Vector2 to, float seconds) =>
        rect.Animate(() => rect.Position, value => rect.Position = value, to, seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        rect.Animate(() => rect.Size, value => rect.Size = value, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.Animate(() => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Animate(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    /// <summary>
    /// Fades the children too, since a placement's opacity multiplies down the tree.
    /// </summary>
    public static Tween TweenAlpha(this Opacity group, float to, float seconds) =>
        group.Animate(() => group.Alpha, value => group.Alpha = value, to, seconds);
}
