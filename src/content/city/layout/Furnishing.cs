/*
 * Decides where light pillars and props stand. The constructor first gathers the regions to be
 * kept clear, then runs the placing methods, which work out places along kerbs, roads and open
 * ground and hand them to AddPillar or Add. Those two ask IsFree and silently drop a place that
 * lies in a kept region. Pillars and Props are filled by the time the constructor returns.
 */
using static Lumo.Content.City.PropKind;

namespace Lumo.Content.City;

/// <summary>Places the light pillars, trees and street furniture, keeping drive-ways and spawn points clear.</summary>
sealed partial class Furnishing
{
    const float Kerb = Island.KerbHeight;
    const float Pitch = 7;

    /// <summary>Metres that a tree's crown spreads from its trunk, the widest being on the lawn.</summary>
    const float CrownSpread = 4.5f;

    /// <summary>Nothing is put up so near a spawn point that a crown could reach over the rotor.</summary>
    const float SpawnRoomWithCrowns = CityLayout.SpawnRoom + 2 * CrownSpread;

    /// <summary>
    /// The fixed seed gives the same city on each run. The placing methods share this sequence, so
    /// an extra draw or a changed order of calls alters what is placed afterwards.
    /// </summary>
    readonly Random dice = new(7);
    readonly Region[] keptClear;

    public Furnishing(IEnumerable<Block> blocks, IEnumerable<Building> buildings, IEnumerable<Place> spawnPoints)
    {
        // IsFree tests only the point where a thing stands, so margins are built into these
        // regions. A spawn point's square has a side of 12 + 2 * 4.5 = 21 m: a trunk at its edge
        // is 10.5 m from the middle, and the crown ends at 6 m. CityLayout.Pockets must be set
        // before this runs.
        keptClear =
        [
            .. spawnPoints.Select(place => Region.Around(place.Position, SpawnRoomWithCrowns, SpawnRoomWithCrowns)),

            // The way into a little square from the street, across the pavement, stays open.
            .. CityLayout.Pockets.Select(pocket => pocket with { North = pocket.North + Block.PavementWidth }),
            .. Places.Sites.Where(site => site != Places.Plaza).Select(site => site.Plot.Inset(-Block.PavementWidth)),
            .. RoadNetwork.Crossings.Select(crossing => crossing.Region.Inset(-1.2f)),
            .. Landmarks.All.Select(site => site.Plot.Inset(-1.5f)),
            .. buildings.Select(building => building.Footprint.Inset(-0.5f)),
            .. Places.Nooks.Concat(Places.TeleportPoints.Select(point => point.Place))
                .Select(place => Region.Around(place.Position, 5, 5)),
            Region.Around(Places.StartCar.Position, 12, 130), Region.Around(Places.Girl.Place.Position, 6, 6),
            Island.Apron.Inset(-6),
            Island.Runway with { West = Island.Land.West, East = Island.Land.East },

            // A race's zone stays clear, and so does the way to it from the street where the race starts.
            .. Places.RaceStarts.Select(start =>
                Region.Around(start.Place.Position, 12, 12).With(Region.Around(start.Line.Position, 12, 12))),
        ];

        foreach (var block in blocks)
        {
            LinePavements(block);
        }

        LineRingRoad();
        FurnishSquares();
        FurnishPlaza();
        FurnishQuay();
        FurnishAirfields();
        PlantPark();
        PlantGardens(buildings);
        PlantHeath();
    }

    public List<Place> Pillars { get; } = [];
    public List<Prop> Props { get; } = [];

    /// <summary>
    /// A kind listed more than once is drawn more often: Tree comes up three times in eight
    /// Downtown.
    /// </summary>
    static PropKind[] KerbsideOf(District district) => district switch
    {
        District.Downtown => [Tree, Planter, Tree, Bench, Tree, AdColumn, Bin, BusShelter],
        District.Market => [Bin, BlossomTree, AdColumn, Hydrant, Planter],
        District.OldQuarter => [Tree, Bench, Planter, Tree, Hydrant, BlossomTree],
        District.Harbour => [Hydrant, Bin, Tree],
        _ => [Tree, Tree, BlossomTree, Tree, Bench],
    };

    static IEnumerable<Place> Along(Place middle, float length, float pitch)
    {
        // Whole pitches, centred on the middle: length 26 at pitch 7 gives 3 pitches and 4 places,
        // at -10.5, -3.5, 3.5 and 10.5. A length of 0 gives the middle alone; one of minus two
        // pitches or less makes Range throw.
        var count = (int)(length / pitch);
        return Enumerable.Range(0, count + 1).Select(i => middle.Offset((i - count / 2f) * pitch, 0, 0));
    }

    /// <summary>Where a street points at a square or the park, the view and the way in stay open.</summary>
    static bool IsAtMouthOfStreet(Place kerb) =>
        RoadNetwork.Junctions.Any(junction => junction.Box.Inset(-1).Contains(kerb.Position));

    void LinePavements(Block block)
    {
        const float CornerGap = 7;
        var kinds = KerbsideOf(block.District);
        foreach (var side in Compass.Sides.Where(side => block.Streets.HasFlag(side)))
        {
            var slot = 0;
            var middle = block.Bounds.Edge(side).Offset(0, Kerb, -Block.FurnitureStrip / 2);
            foreach (var place in Along(middle, block.Bounds.Length(side) - 2 * CornerGap, Pitch))
            {
                if (IsAtMouthOfStreet(place))
                {
                    continue;
                }

                // Pillars take slots 0, 3, 6 on north and east sides and 1, 4, 7 on the others, so
                // kerbs that face each other across a street start differently. Places at a
                // junction use no slot.
                if (slot++ % 3 == (side is Side.North or Side.East ? 0 : 1))
                {
                    AddPillar(place);
                }
                else if (dice.Next(4) > 0)
                {
                    Add(kinds[dice.Next(kinds.Length)], place.Offset(0, 0, 0, 180));
                }
            }
        }

        // The bend is not among the block's straight sides, so every second of its outline's 14
        // points, 8 m inside the kerb, is tried for a pine.
        if (block.IsRingCorner)
        {
            foreach (var point in block.Outline(8).Where((_, i) => i % 2 == 1))
            {
                Add(Pine, new(point with { Y = Kerb }, 0));
            }
        }
    }

    void LineRingRoad()
    {
        const float PillarPitch = 27;
        var lap = RoadNetwork.RingLap(RoadClass.Ring.Width / 2 + 2);
        float ahead = 0;
        for (var i = 0; i < lap.Length; i++)
        {
            var stretch = lap[(i + 1) % lap.Length] - lap[i];
            // The distance to the next pillar carries over from stretch to stretch: after a first
            // stretch of 20 m it is 27 - 20 = 7, so the next pillar stands 7 m into the following
            // one.
            for (; ahead < stretch.Length(); ahead += PillarPitch)
            {
                var place = new Place(lap[i], stretch.Heading()).Offset(0, 0, ahead, -90);
                AddPillar(place);
                if (place.Position.Z > TownPlan.LinesZ[0])
                {
                    // Half a pitch further along the road and 9 m behind the line of pillars.
                    Add(place.Position.Z > TownPlan.LinesZ[^2] ? Pine : Tree, place.Offset(PillarPitch / 2, 0, -9));
                }
            }

            ahead -= stretch.Length();
        }

        // These are 21 places from x -290 to 290, and the ten west of the middle also try for a
        // bench.
        foreach (var place in Along(new(0, 0, Island.Land.South + 5), 580, 29))
        {
            AddPillar(place);
            if (place.Position.X < 0)
            {
                Add(Bench, place.Offset(3, 0, 0, 180));
            }
        }
    }

    void AddPillar(Place place)
    {
        if (IsFree(place))
        {
            Pillars.Add(place);
        }
    }

    void Add(PropKind kind, Place place)
    {
        if (IsFree(place))
        {
            Props.Add(new(kind, place));
        }
    }

    bool IsFree(Place place) => !Array.Exists(keptClear, area => area.Contains(place.Position));
}
