namespace Lumo.Desktop;

/// <summary>
/// Rain is a fixed cloud of drops that repeats through the world, of which the copy just ahead of the eye is drawn. It keeps no
/// state, so it is right from the first frame and after any teleport.
/// </summary>
static class Rain
{
    const int DownpourDrops = 1800;
    const float Reach = 9, StreakSeconds = 0.064f, NearestDrop = 1.6f;

    // The clock wraps before the drops' heights grow too large for a float to place them smoothly.
    const float CycleSeconds = 600;

    static readonly Vector3 Fall = new(1.3f, -11, 0.7f);
    static readonly Vector4 DropColor = new(0.62f, 0.7f, 0.95f, 0.22f);
    static readonly Vector4[] Drops = Scatter();

    public static void Add(SpritePass sprites, in Viewpoint view, Atmosphere air)
    {
        var middle = view.Position + view.Forward * Reach;
        foreach (var drop in Drops.AsSpan(0, (int)(DownpourDrops * Maths.Saturate(air.Rain))))
        {
            var velocity = Fall * (0.8f + 0.4f * drop.W);
            var cell = (velocity * (Clock.Now % CycleSeconds) - middle) / (Reach * 2) + drop.AsVector3();
            var position = middle + (cell - Vector3.Round(cell)) * Reach * 2;
            var distance = Vector3.Distance(position, view.Position);
            if (distance < NearestDrop || position.Y < -1 || !view.Frustum.Touches(position, 0.3f)
                || Bounds.AnyContains(air.Shelters, position))
            {
                continue;
            }

            // Far drops are widened to about a pixel, so that they don't flicker.
            var color = SpritePass.Adding(DropColor) * (0.5f + 0.5f * drop.W);
            sprites.AddStreak(view, position, velocity * StreakSeconds, 0.004f + distance * 0.0013f, color);
        }
    }

    static Vector4[] Scatter()
    {
        var random = new Random(3);
        return [.. Enumerable.Range(0, DownpourDrops)
            .Select(_ => new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle()))];
    }
}
