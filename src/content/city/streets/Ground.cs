/*
 * Lays the level surfaces of the whole island into four mesh builders, one for each material, and
 * turns them into scenery once everything is laid. Roads, shore, blocks, landmark rosettes and
 * water are handled in turn, and nearly all of it passes through Lay, which sets height, tint and
 * texture position. Where regions would overlap, the later one is cut with Without first. Heights
 * are few: roads and outer land at 0, the promenade a little above, blocks at the kerb's height.
 */
using SkiaSharp;

namespace Lumo.Content.City;

/// <summary>
/// What lies flat: asphalt, paving, grass and water. Pieces meet edge to edge, so that no pixel is drawn twice.
/// </summary>
sealed class Ground
{
    /// <summary>
    /// SlabsAcross and LawnAcross are the map distance that one repeat of the texture covers.
    /// RingEdge and Promenade are distances outwards from the ring road's line.
    /// </summary>
    const float Kerb = Island.KerbHeight, SlabsAcross = 6, LawnAcross = 40, RingEdge = 10, Promenade = 14.5f;
    const uint Asphalt = 0x505464, KerbStone = 0xD0CCC8, Turf = 0x68A858, QuayStone = 0x9C9CA4, ApronConcrete = 0x8C909C;

    static readonly Material Tarmac = new() { Name = "Asphalt", Wetness = 1 };
    static readonly Material Water = new() { Name = "Water", Water = true };
    static readonly Material Paving =
        new() { Name = "Paving", Wetness = 0.65f, Texture = new(256, 256, PaintSlabs) { Repeats = true } };
    static readonly Material Grass = new() { Name = "Grass", Texture = new(128, 128, PaintGrass) { Repeats = true } };

    readonly MeshBuilder asphalt = new(), paving = new(), grass = new(), water = new();

    public static SceneryPiece[] Build()
    {
        var ground = new Ground();
        ground.LayRoads();
        ground.LayShore();
        foreach (var block in CityLayout.Blocks)
        {
            ground.LayBlock(block);
        }

        ground.LayRosette(Landmarks.Fountain, 24);
        ground.LayRosette(Landmarks.ClockTower, 18);
        ground.LayWater();
        // The builders are read only here, so whatever is laid must be laid before this point.
        return
        [
            new(ground.asphalt.Build(), Tarmac), new(ground.paving.Build(), Paving),
            new(ground.grass.Build(), Grass), new(ground.water.Build(), Water),
        ];
    }

    /// <summary>
    /// Harbour shares its colour with the quay. Park has no case of its own and takes the last one,
    /// which LayShore also uses for the promenade.
    /// </summary>
    static uint PavingOf(District district) => district switch
    {
        District.Downtown => 0xA8A8B4,
        District.Market => 0x9C9098,
        District.OldQuarter => 0xB8A08C,
        District.Harbour => QuayStone,
        _ => 0xB0A8A0,
    };

    /// <summary>
    /// Repeats the first point at the end, so that loops over neighbouring points also reach the
    /// edge that closes the outline: four corners give five points and four edges.
    /// </summary>
    static Vector3[] Closed(Vector3[] outline) => [.. outline, outline[0]];

    void LayRoads()
    {
        // Asphalt runs on beneath the higher paving by these amounts, so that no crack opens at
        // the edge. A negative inset makes the junction's box larger.
        const float UnderTheKerb = 1, UnderTheCorners = 3.6f;
        foreach (var junction in RoadNetwork.Junctions)
        {
            Lay(asphalt, Asphalt, 0, junction.Box.Inset(-UnderTheCorners).Corners());
        }

        foreach (var road in RoadNetwork.Roads)
        {
            // Straight roads need only 0.1 beyond their half width, while bent ones get a full 1.
            var half = road.Class.Width / 2 + (road.IsStraight ? 0.1f : UnderTheKerb);
            Ribbon(asphalt, Asphalt, 0, road.Line(-half), road.Line(half));
        }

        Lay(asphalt, Asphalt, 0, Island.Runway.Corners());
    }

    void LayShore()
    {
        const float Flush = 0.03f, Cut = Island.CornerCut;
        // Going outwards, the kerb stone fills 10 to 10.4 and the promenade 10.4 to 14.5. Both
        // share the middle outline, so they meet without a gap.
        Vector3[] outer = Closed(RoadNetwork.RingLap(Promenade)), kerb = Closed(RoadNetwork.RingLap(RingEdge + 0.4f));
        Ribbon(paving, KerbStone, Flush, Closed(RoadNetwork.RingLap(RingEdge)), kerb);
        Ribbon(paving, PavingOf(District.Park), Flush, kerb, outer);

        // The same distance as the promenade's outer edge but with square corners, whereas the lap
        // is rounded. The loop below fills the difference with grass.
        var ring = new Region(TownPlan.LinesX[0], TownPlan.LinesZ[0], TownPlan.LinesX[^1], TownPlan.LinesZ[^1]).Inset(-Promenade);
        for (var i = 1; i < outer.Length; i++)
        {
            var corner = new Vector3(outer[i].X < 0 ? ring.West : ring.East, 0, outer[i].Z < 0 ? ring.South : ring.North);
            // Only the short edges belong to a bend. Each makes a triangle with the square corner
            // in its quadrant, and together they form a fan. The long straights already lie on the
            // rectangle's sides and need nothing.
            if (Vector3.Distance(outer[i], outer[i - 1]) < TownPlan.CornerRadius)
            {
                Lay(grass, Turf, 0, outer[i], corner, outer[i - 1]);
            }
        }

        var land = Island.Land;
        var quay = land with { North = ring.South };
        var apron = Island.Apron with { South = ring.North };
        // Squares of side Cut, centred half that far in from the land's corners, so they cover
        // exactly the corners where the coast is cut off. They are taken out of lawn and quay here
        // and half filled again by the last loop.
        Region[] cuts = [.. land.Inset(Cut / 2).Corners().Select(centre => Region.Around(centre, Cut, Cut))];
        land.Without([ring, quay, apron, Island.Runway, .. cuts]).ForEach(piece => Lay(grass, Turf, 0, piece.Corners()));
        quay.Without(cuts).ForEach(piece => Lay(paving, QuayStone, 0, piece.Corners()));
        Lay(paving, ApronConcrete, 0, apron.Corners());
        foreach (var pier in Island.Piers.Where(pier => pier != Island.Jetty))
        {
            Lay(paving, QuayStone, 0, pier.Corners());
        }

        // Coast holds two points for each corner, at 2i and 2i + 1, in the same order as
        // Corners(). With the cut square's inner corner they make the triangle that remains dry.
        // Corners 0 and 3 are the southern ones and get the quay's stone, the others grass.
        for (var i = 0; i < 4; i++)
        {
            var south = i is 0 or 3;
            var inner = land.Inset(Cut).Corners()[i];
            Lay(south ? paving : grass, south ? QuayStone : Turf, 0, Island.Coast[2 * i], Island.Coast[2 * i + 1], inner);
        }
    }

    void LayBlock(Block block)
    {
        const float KerbWidth = 0.3f;
        Vector3[] edge = Closed(block.Outline()), inner = Closed(block.Outline(KerbWidth));
        var lots = Closed(block.Outline(Block.PavementWidth));
        var up = new Vector3(0, Kerb, 0);
        // The kerb's upright side, from the road at 0 to the paving's height. Without it one could
        // look under the block.
        for (var i = 1; i < edge.Length; i++)
        {
            paving.Face(Surface.Matt(KerbStone), edge[i], edge[i] + up, edge[i - 1] + up, edge[i - 1]);
        }

        Ribbon(paving, KerbStone, Kerb, edge, inner);
        Ribbon(paving, PavingOf(block.District), Kerb, inner, lots);
        // A ring corner is filled with grass in one piece, following its outline. It returns early
        // because the code below works on the block's rectangular bounds.
        if (block.IsRingCorner)
        {
            Lay(grass, Turf, Kerb, block.Outline(Block.PavementWidth));
            return;
        }

        var land = block.Bounds.Inset(Block.PavementWidth);
        // Starts with the buildings' footprints, under which no ground is laid. Each square is cut
        // by what is taken and then joins the list, so where two overlap the first one wins. Grass
        // must come last, since it gets whatever is left.
        List<Region> taken = [.. CityLayout.Buildings.Select(building => building.Footprint).Where(land.Overlaps)];
        foreach (var square in CityLayout.Squares.Concat(Places.Sites.Select(site => site.Plot)).Where(land.Overlaps))
        {
            var tint = block.District == District.Park ? 0xB0A088 : new Ink(PavingOf(block.District)).Dimmed(0.9f).Rgb;
            square.Without(taken).ForEach(piece => Lay(paving, tint, Kerb, piece.Corners()));
            taken.Add(square);
        }

        land.Without(taken).ForEach(piece => Lay(grass, Turf, Kerb, piece.Corners()));
    }

    /// <summary>Rings and rays of coloured stone set into the paving round a landmark.</summary>
    void LayRosette(Site landmark, float radius)
    {
        const int Rays = 32;
        // Just 0.0125 above the paving, enough to lie on top of it and still below anything at the
        // markings' full lift.
        const float Height = Kerb + RoadMarkings.Lift / 2;
        const uint Dark = 0x606078, Warm = 0xD0A888;
        Vector3[] Ring(float share) => Solids.Circle(landmark.Place.Position, radius * share, Rays);
        Vector3[] rim = Ring(1), outer = Ring(0.95f), inner = Ring(0.5f), hub = Ring(0.44f);
        for (var i = 0; i < Rays; i++)
        {
            var next = (i + 1) % Rays;
            Lay(paving, Dark, Height, rim[i], rim[next], outer[next], outer[i]);
            Lay(paving, Dark, Height, inner[i], inner[next], hub[next], hub[i]);
            // Even points carry the rays, which makes sixteen, warm and dark in turn. A ray's base
            // runs from the inner point before it to the one after, so rays 0 and 2 share point 1
            // and touch without overlapping. Adding Rays before the modulo turns the index before
            // 0 into 31.
            if (i % 2 == 0)
            {
                Lay(paving, i % 4 == 0 ? Warm : Dark, Height, inner[(i + Rays - 1) % Rays], outer[i], inner[next]);
            }
        }
    }

    void LayWater()
    {
        const float BeyondSight = 1500, UnderTheShore = 1;
        // The hole in the water is 1 smaller than the land on its sides, so water reaches beneath
        // the shore. At the south and north it is drawn in by the corner cut too, so that water
        // shows where the corners are missing.
        var land = Island.Land.Inset(UnderTheShore);
        Region[] dry = [land with { South = land.South + Island.CornerCut, North = land.North - Island.CornerCut }];
        Island.World.Inset(-BeyondSight).Without(dry).ForEach(piece => Lay(water, 0x1C4468, Island.WaterLevel, piece.Corners()));
        // The levels of pond and basin are measured from the block's surface, hence the added kerb
        // height.
        Lay(water, 0x245868, Kerb + Park.PondLevel, Park.PondShore);
        Lay(water, 0x38A8C8, Kerb + Plaza.BasinLevel, Solids.Circle(Landmarks.Fountain.Place.Position, Plaza.BasinRadius, 16));
    }

    /// <summary>
    /// Joins two lines with quads, pairing their points by index, so both must have the same number
    /// of points and run the same way. A line of n points gives n - 1 quads.
    /// </summary>
    void Ribbon(MeshBuilder mesh, uint tint, float height, Vector3[] left, Vector3[] right)
    {
        for (var i = 1; i < left.Length; i++)
        {
            Lay(mesh, tint, height, left[i - 1], left[i], right[i], right[i - 1]);
        }
    }

    /// <summary>A level convex face, clockwise on the map, textured by where it lies.</summary>
    void Lay(MeshBuilder mesh, uint tint, float height, params Vector3[] outline)
    {
        // The builder itself tells grass from the rest. Dividing the map position by the repeat
        // makes the pattern run on unbroken from piece to piece: at x 12, paving is at 2, the
        // start of its third repeat.
        var across = mesh == grass ? LawnAcross : SlabsAcross;
        mesh.Join(Array.ConvertAll(
            outline, point => mesh.Corner(point with { Y = height }, Vector3.Up, Surface.Matt(tint), point.OnMap() / across)));
    }

    /// <summary>
    /// A slab of 32 by 16 pixels, joint included, comes out at 0.75 by 0.375 on the map, as 256
    /// pixels cover 6.
    /// </summary>
    static void PaintSlabs(SKCanvas canvas)
    {
        var dice = new Random(5);
        using var paint = new SKPaint();
        canvas.Clear(new SKColor(0xFFB4B4B8));
        for (var row = 0; row < 16; row++)
        {
            // Odd rows start half a slab in. Their last slab, at 240, runs over the right edge,
            // and the second rectangle draws its other half at -16, so the texture repeats without
            // a seam. One pixel of background stays bare as the joint.
            for (var x = row % 2 * 16; x < 256; x += 32)
            {
                var grey = (byte)dice.Next(222, 256);
                paint.Color = new(grey, grey, grey);
                canvas.DrawRect(x, row * 16, 31, 15, paint);
                canvas.DrawRect(x - 256, row * 16, 31, 15, paint);
            }
        }
    }

    static void PaintGrass(SKCanvas canvas)
    {
        var dice = new Random(6);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(0xFFE0E4E0));
        for (var i = 0; i < 1500; i++)
        {
            paint.Color = new SKColor(dice.Next(2) == 0 ? 0xFFFFFFD0 : 0xFFA8C0C0).WithAlpha(60);
            // First 200 soft patches of radius 4 to 9, then 1300 specks on top. Centres keep a
            // radius away from the border, so no disc is cut where the texture repeats.
            var radius = i < 200 ? dice.Next(4, 10) : 1;
            canvas.DrawCircle(dice.Next(radius, 128 - radius), dice.Next(radius, 128 - radius), radius, paint);
        }
    }
}
