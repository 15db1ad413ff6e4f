using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The wooden steps up the side of the park's pavilion, which is how a cat or a walker gets onto its roof.</summary>
public static class PavilionSteps
{
    const int Count = 25;
    const float Width = 2, Tread = 0.4f, Rise = Landmarks.PavilionHeight / Count, Run = Count * Tread;
    const float LandingDepth = 2.4f, RailHeight = 1;
    const float Height = Landmarks.PavilionHeight, Edge = Width / 2, End = Run + LandingDepth;

    /// <summary>On the ground before the first step, facing up the flight.</summary>
    public static readonly Place Foot =
        new(Landmarks.Pavilion.Plot.East + Width / 2, Island.KerbHeight, Landmarks.Pavilion.Plot.South + Tread / 2);

    public static Place Top => Foot.Offset(0, Landmarks.PavilionHeight, Run);

    /// <summary>Level with the roof, which lies to its left.</summary>
    public static Place Landing => Top.Offset(0, 0, LandingDepth / 2);

    /// <summary>The height of the ground, the tread or the roof at a point of the way up.</summary>
    public static float TreadAt(Vector3 point) =>
        Foot.Position.Y + MathF.Ceiling((point.Y - Foot.Position.Y) / Rise - 0.01f) * Rise;

    internal static void Build(Mason mason)
    {
        for (var step = 0; step < Count; step++)
        {
            mason.Box(0, step * Rise, (step + 0.5f) * Tread, Width, Rise, Tread, Wood);
            if (step % 4 == 0)
            {
                mason.Box(Edge, 0, step * Tread, 0.1f, step * Rise + RailHeight, 0.1f, Chalk);
            }
        }

        mason.Block(0, Height - Rise, Run + LandingDepth / 2, Width, Rise, LandingDepth, Wood);
        mason.Box(Edge, 0, End, 0.14f, Height + RailHeight, 0.14f, Chalk);
        mason.Box(-Edge, 0, End, 0.14f, Height + RailHeight, 0.14f, Chalk);

        Vector3[] rail = [new(Edge, 0, 0), new(Edge, Height, Run), new(Edge, Height, End), new(-Edge, Height, End)];
        foreach (var (from, to) in rail.Zip(rail.Skip(1)))
        {
            mason.Beam(from + Vector3.Up * RailHeight, to + Vector3.Up * RailHeight, 0.09f, Chalk);
            mason.Hull([.. Corners(from, to, new(0.06f, 0, 0.1f), RailHeight)]);
        }

        // To walk on, the flight is a smooth ramp.
        var start = new Vector3(-Edge, -Rise, -Tread / 2);
        mason.Hull([.. Corners(start, start + new Vector3(0, Height, Run), new(Width, 0, 0), Rise)]);
        mason.Solid(0, Height - Rise, Run - Tread / 4, Width, Rise, Tread / 2);

        RoofRail(mason);
        foreach (var post in rail[..3])
        {
            mason.PaperLantern(post + Vector3.Up * (RailHeight + 0.55f), Amber);
            mason.Pool(post.X, post.Y + 2, post.Z, Amber, 6, 0.6f);
        }
    }

    /// <summary>Round the roof, where a fall is not meant, and open only to the landing.</summary>
    static void RoofRail(Mason mason)
    {
        const float PostSpacing = 3;
        var roof = Landmarks.Pavilion.Plot;
        var (west, south) = (roof.West - Foot.Position.X, roof.South - Foot.Position.Z);
        var (east, north) = (roof.East - Foot.Position.X, roof.North - Foot.Position.Z);
        Vector3[] rail =
        [
            new(east, Height, Run), new(east, Height, south), new(west, Height, south), new(west, Height, north),
            new(east, Height, north), new(east, Height, End),
        ];
        foreach (var (from, to) in rail.Zip(rail.Skip(1)))
        {
            mason.Beam(from + Vector3.Up * RailHeight, to + Vector3.Up * RailHeight, 0.09f, Chalk);
            mason.Hull([.. Corners(from, to, new Vector3(0.1f, 0, 0.1f), RailHeight)]);
            var posts = MathF.Ceiling(Vector3.Distance(from, to) / PostSpacing);
            for (var post = 0; post <= posts; post++)
            {
                var foot = Vector3.Lerp(from, to, post / posts);
                mason.Box(foot.X, foot.Y, foot.Z, 0.1f, RailHeight, 0.1f, Chalk);
            }
        }
    }

    /// <summary>Of a slab whose lower edge runs between two points.</summary>
    static IEnumerable<Vector3> Corners(Vector3 start, Vector3 end, Vector3 across, float height) =>
        new[] { start, end, start + across, end + across }.SelectMany(low => new[] { low, low + Vector3.Up * height });
}
