namespace Lumo.Engine.Navigation;

/// <summary>The stretch of side by which one patch leads into another. Left and right are as seen going through.</summary>
readonly record struct Doorway(int Into, Vector2 Left, Vector2 Right)
{
    const float Touching = 0.02f, Narrowest = 0.4f;

    public static Doorway? Between(WalkPatch from, WalkPatch to, int into)
    {
        var (low, high) = (Vector2.Max(from.Min, to.Min), Vector2.Min(from.Max, to.Max));
        var shared = high - low;
        if (MathF.Abs(MathF.Min(shared.X, shared.Y)) > Touching || MathF.Max(shared.X, shared.Y) < Narrowest)
        {
            return null;
        }

        var lowIsLeft = shared.X > shared.Y ? to.Min.Y > from.Min.Y : to.Min.X < from.Min.X;
        return lowIsLeft ? new(into, low, high) : new(into, high, low);
    }

    public Doorway Narrowed(float margin)
    {
        var step = (Right - Left) * MathF.Min(margin / Vector2.Distance(Left, Right), 0.5f);
        return new(Into, Left + step, Right - step);
    }

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Vector2.Min(Left, Right), Vector2.Max(Left, Right));

    /// <summary>Where the line through two points crosses it, or the end that is nearest to that.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 towards)
    {
        var slant = Vector2.Cross(towards - from, Right - Left);
        var share = MathF.Abs(slant) < 1e-4f ? 0 : Vector2.Cross(Left - from, Right - Left) / slant;
        return Nearest(Vector2.Lerp(from, towards, share));
    }
}
