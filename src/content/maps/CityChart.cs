/*
 * Draws the town's layout as a flat picture and supplies the area and road courses that belong to
 * it. An instance lives for one painting and holds the canvas and the one paint that all steps
 * share. Draw sets the scale first, so the later steps measure in metres, and then lays sea,
 * island, roads, blocks and buildings over each other; their order decides what stays visible.
 * Fill and Stroke both end in Trace, which turns world points into chart points and sets style and
 * colour anew for each path.
 */
using Lumo.Content.City;
using Lumo.Kits.Minimap;
using SkiaSharp;
using static Lumo.Engine.Graphics.SkiaColors;

namespace Lumo.Content.Maps;

/// <summary>The layout as the minimap knows it: a drawn chart, and the roads for its routes.</summary>
sealed class CityChart(SKCanvas canvas, SKPaint paint)
{
    /// <summary>The side of the chart. It has open sea all round, which the minimap stretches to the horizon.</summary>
    public const float Metres = 800;

    /// <summary>
    /// At 1024 pixels for 800 metres, a metre takes 1.28 pixels.
    /// </summary>
    const int Pixels = 1024;
    const uint Sea = 0x0E2447, Shallows = 0x1B4E7C, Shore = 0x6FA8C8, Meadow = 0x1F4A45, Lawn = 0x2A6B50, Leaves = 0x3F9468;
    const uint Concrete = 0x353C5C, Street = 0x8792BE, Highway = 0xB9C0E0, Paving = 0x565C86;
    const uint Landmark = 0xE8D9B0, Shade = 0x0B0E22;

    /// <summary>Of the districts, as x and z. The minimap lays them upright over the chart, which turns.</summary>
    public static (string Name, Vector2 OnMap)[] Names { get; } =
    [
        ("DOWNTOWN", new(110, 118)), ("OLD QUARTER", new(-190, 128)), ("NEON MARKET", new(-176, -42)),
        ("LANTERN PARK", new(220, -24)), ("HARBOUR", new(-84, -280)), ("AIRFIELD", new(24, 272)),
    ];

    public static Area Covered { get; } = Area.Around(new Vector2(0, -12), new Vector2(Metres));

    public static Texture Picture { get; } = new(Pixels, Pixels, Paint) { IsPermanent = true };

    public static RoadMap Roads { get; } = new(RoadNetwork.Roads.Select(road => Course(road).Select(Vectors.OnMap).ToArray()));

    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        new CityChart(canvas, paint).Draw();
    }

    /// <summary>
    /// A straight road needs only its two ends; a bent one has its centre line put between them.
    /// </summary>
    static Vector3[] Course(Road road) => [road.From.Position, .. road.IsStraight ? [] : road.CentreLine, road.To.Position];

    static (uint Ground, uint Roofs) ColorsOf(District district) => district switch
    {
        District.Downtown => (0x232A52, 0x41508F),
        District.Market => (0x33224E, 0x6E4088),
        District.OldQuarter => (0x3A2A40, 0x80565C),
        District.Park => (Lawn, Landmark),
        District.Harbour => (0x1F3048, 0x3C6280),
        _ => (0x213E42, 0x4A6E70),
    };

    /// <summary>
    /// World z grows northwards but the canvas's y grows downwards, so z is taken from the top
    /// edge. With the chart centred on (0, -12), the world's origin lands at (400, 388).
    /// </summary>
    static SKPoint OnChart(Vector3 point) => new(point.X - Covered.Min.X, Covered.Max.Y - point.Z);

    void Draw()
    {
        canvas.Clear(Opaque(Sea));
        canvas.Scale(Pixels / Metres);
        DrawIsland();
        DrawRoads();
        DrawBlocks();
        DrawBuildings();
    }

    void DrawIsland()
    {
        Vector3[][] land = [Island.Coast, .. Island.Piers.Select(pier => pier.Corners())];
        (float Width, SKColor Color)[] bands =
        [
            (44, Opaque(Shallows).WithAlpha(60)), (26, Opaque(Shallows).WithAlpha(110)),
            (12, Opaque(Shallows)), (3, Opaque(Shore)),
        ];
        // The widest band goes first, so the narrower ones stay on top. A stroke straddles its
        // outline and the fills below cover the inner half, so a band of 44 shows 22 metres of
        // shallows. Coast and piers share one path, which keeps the translucent bands from
        // doubling where they overlap.
        foreach (var (width, color) in bands)
        {
            Stroke(color, width, closed: true, land);
        }

        Fill(Meadow, Island.Coast);
        Fill(Concrete, land[1..]);
        var quay = TownPlan.LinesZ[0] - RoadClass.Ring.Width / 2;
        // Cuts the coast down to the strip south of the ring road: points beyond the line are
        // pulled back onto it. If quay were -250, a point at z = 100 would move to -250 and one at
        // -300 would stay.
        Fill(Concrete, [.. Island.Coast.Select(point => point with { Z = MathF.Min(point.Z, quay) })], Island.Apron.Corners());
        Fill(Paving, Island.Runway.Corners());
        using var dashes = SKPathEffect.CreateDash([12, 9], 0);
        paint.PathEffect = dashes;
        var runway = Island.Runway.Inset(8);
        Stroke(Opaque(Highway), 1.6f, closed: false, [runway.Edge(Side.West).Position, runway.Edge(Side.East).Position]);
        // Trace leaves the path effect alone, so without this reset all later strokes would be
        // dashed too.
        paint.PathEffect = null;
    }

    void DrawRoads()
    {
        // A dark ground for the streets. They are drawn at about two thirds of their width, so it
        // shows along their sides.
        Fill(Shade, RoadNetwork.RingLap(RoadClass.Ring.Width / 2));
        foreach (var road in RoadNetwork.Roads.Where(road => road.Class != RoadClass.Ring))
        {
            Stroke(Opaque(Street), road.Class.Width * 0.68f, closed: false, Course(road));
        }

        // Comes after the streets, to cover their ends where they meet the ring.
        Stroke(Opaque(Highway), RoadClass.Ring.Width * 0.66f, closed: true, RoadNetwork.RingLap());
    }

    void DrawBlocks()
    {
        foreach (var block in CityLayout.Blocks)
        {
            Fill(ColorsOf(block.District).Ground, block.Outline());
        }

        Fill(Paving, [.. CityLayout.Squares.Concat(Places.Sites.Select(site => site.Plot)).Select(plot => plot.Corners())]);
        Fill(Shallows, Park.PondShore);
        Stroke(Opaque(Shore), 1.2f, closed: true, Park.PondShore);
        foreach (var tree in CityLayout.Props.Where(prop => prop.Kind is PropKind.Tree or PropKind.BlossomTree or PropKind.Pine))
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, Opaque(Leaves).WithAlpha(170));
            canvas.DrawCircle(OnChart(tree.Place.Position), 2.3f, paint);
        }
    }

    void DrawBuildings()
    {
        const float Gap = 0.7f, TallestRoof = 60;
        foreach (var building in CityLayout.Buildings)
        {
            // Taller roofs come out lighter: a height of 15 gives a factor of 1, and 60 gives
            // 1.75. Such factors can push a channel past 1, hence the cap on the next line.
            var roof = Color.Hex(ColorsOf(building.District).Roofs).Shade(0.75f + building.Height / TallestRoof);
            var rgb = Vector3.Min(roof.Rgb, Vector3.One);
            Trace(new Color(rgb.X, rgb.Y, rgb.Z).ToSkia(), SKPaintStyle.Fill, true, [building.Footprint.Inset(Gap).Corners()]);
        }

        // Sights come after the buildings, so that no roof hides them.
        Site[] sights = [Landmarks.ClockTower, Landmarks.Pagoda, Landmarks.BigWheel, Landmarks.Lighthouse];
        Fill(Landmark, [.. sights.Select(sight => sight.Plot.Corners())]);
        Fill(Street, Landmarks.Spire.Plot.Corners(), Landmarks.Hangar.Plot.Corners(), Landmarks.Pavilion.Plot.Corners());
    }

    void Fill(uint rgb, params Vector3[][] outlines) => Trace(Opaque(rgb), SKPaintStyle.Fill, closed: true, outlines);

    void Stroke(SKColor color, float width, bool closed, params Vector3[][] lines)
    {
        // In metres, as the canvas is scaled. The width stays on the shared paint, but fills
        // ignore it.
        paint.StrokeWidth = width;
        Trace(color, SKPaintStyle.Stroke, closed, lines);
    }

    void Trace(SKColor color, SKPaintStyle style, bool closed, Vector3[][] lines)
    {
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
        {
            // With closed set, the last point is joined to the first, so outlines need not repeat
            // it.
            builder.AddPoly(Array.ConvertAll(line, OnChart), closed);
        }

        using var path = builder.Detach();
        (paint.Style, paint.Color) = (style, color);
        canvas.DrawPath(path, paint);
    }
}
