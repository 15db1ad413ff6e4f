namespace Lumo.Game.Maps;

/// <summary>
/// Holds an element over the top of a beam in the map's view, or at the edge of the screen while the beam is beyond it. Its own
/// object, a unit ball that takes the taps, is kept behind the element.
/// </summary>
/// <param name="arrows">Shown while the beam is beyond the left side, the right side, the bottom and the top.</param>
public sealed class MapPin(
    Camera camera, UiRect pin, Vector3 top, (SceneObject Left, SceneObject Right, SceneObject Down, SceneObject Up) arrows)
    : Component
{
    // The ball is a little larger, so that a tap on the name counts too.
    const float RadiusShare = 0.7f;

    // Far pins shrink, as the places under them crowd together.
    const float Largest = 84, Smallest = 44, NearMetres = 100, FarMetres = 380;

    /// <summary>Canvas units from the edges of the screen to a pin's middle: room for its name, its arrow and the map's captions.</summary>
    const float SideMargin = 64, BottomMargin = 72, TopMargin = 76;

    // After the map's camera has moved and changed its lens.
    protected override int CallOrder => 200;

    protected override void OnLateFrame()
    {
        var view = camera.View;
        var seen = view.ToScreen(top);
        pin.Owner.Active = seen.Z > view.Near;
        if (!pin.Owner.Active)
        {
            Owner.Position = top;
            return;
        }

        var (low, high) = (new Vector2(SideMargin, BottomMargin) * Canvas.Scale, new Vector2(SideMargin, TopMargin) * Canvas.Scale);
        var middle = Display.Size / 2;
        var pixel = Vector2.Clamp(seen.AsVector2(), Vector2.Min(low, middle), Vector2.Max(Display.Size - high, middle));
        (arrows.Left.Active, arrows.Right.Active) = (seen.X < 0, seen.X > Display.Size.X);
        (arrows.Down.Active, arrows.Up.Active) = (seen.Y < 0, seen.Y > Display.Size.Y);
        pin.Position = pin.PositionAt(pixel);
        pin.Size = new Vector2(Maths.Mix(Largest, Smallest, Maths.Progress(NearMetres, FarMetres, seen.Z)));

        var metresAPixel = 2 * view.HalfSize.Y * seen.Z / Display.Size.Y;
        var shift = pixel - seen.AsVector2();
        Owner.Position = top + (camera.Owner.Right * shift.X + camera.Owner.Up * shift.Y) * metresAPixel;
        Owner.LocalScale = new Vector3(pin.Size.X * RadiusShare * Canvas.Scale * metresAPixel);
    }
}
