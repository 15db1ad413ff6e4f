/*
 * Fills the ground away from the pavements, area by area: each method works out rows, rings or
 * scattered points and passes them to Add or AddPillar. These drop a place inside a region kept
 * clear, so the loops give positions to try and not final counts; only the airfields' list goes
 * straight into Props. Rows come from Along, and Border turns them into the edging of a square.
 */
using static Lumo.Content.City.PropKind;

namespace Lumo.Content.City;

// What stands away from the kerbs: on squares, on the quay and on grass.
sealed partial class Furnishing
{
    void FurnishSquares()
    {
        Border(Landmarks.SpireCourt, [Tree, Planter, PostLamp]);
        Border(Landmarks.OldSquare.Inset(3), [CafeTable, Tree, CafeTable, PostLamp]);
        for (var bearing = 30; bearing < 360; bearing += 60)
        {
            var ray = Landmarks.ClockTower.Place.Offset(0, 0, 0, bearing);
            Add(FlowerBed, ray.Offset(0, 0, 11.5f));
            // The turn comes before the step of 20 m: -12 on bearings 30 and 210, otherwise 12,
            // which puts the lamps at 18, 102, 162, 198, 282 and 342 degrees from the tower's
            // heading.
            Add(PostLamp, ray.Offset(0, 0, 0, bearing % 180 == 30 ? -12 : 12).Offset(0, 0, 20));
        }

        foreach (var lane in Landmarks.MarketLanes)
        {
            foreach (var side in lane.Width > lane.Depth ? [Side.North, Side.South] : (Side[])[Side.East, Side.West])
            {
                // The 10 m taken off the length leaves at least 5 m free at each end of the lane.
                foreach (var place in Along(lane.Edge(side).Offset(0, Kerb, -4.2f, 180), lane.Length(side) - 10, 5.6f))
                {
                    if (Vector3.Distance(place.Position, Landmarks.Pagoda.Place.Position) > 14)
                    {
                        Add(Stall, place);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Lines each side of a square, 3 m in from its edge, and leaves the middle open. A side of 42
    /// m has places at -14, -7, 0, 7 and 14; the one at 0 falls within WayIn, and the other four
    /// take the kinds in turn.
    /// </summary>
    void Border(Region square, PropKind[] kinds)
    {
        const float WayIn = 6;
        foreach (var side in Compass.Sides)
        {
            var slot = 0;
            var middle = square.Edge(side).Offset(0, Kerb, -3, 180);
            foreach (var place in Along(middle, square.Length(side) - 14, Pitch))
            {
                if (Vector3.Distance(place.Position, middle.Position) > WayIn)
                {
                    // The slot moves on even when Add refuses the place, so a refusal does not
                    // shift the kinds after it.
                    Add(kinds[slot++ % kinds.Length], place);
                }
            }
        }
    }

    void PlantPark()
    {
        const float TreePitch = 9;
        foreach (var (path, side) in new[] { (Landmarks.ParkPaths[0], Side.South), (Landmarks.ParkPaths[1], Side.East) })
        {
            // 0.7 m outside the path's edge and turned back to face it. The filter drops places
            // that land on a path.
            foreach (var place in Along(path.Edge(side).Offset(0, Kerb, 0.7f, 180), path.Length(side) - 12, 20).Where(IsOnGrass))
            {
                AddPillar(place);
                Add(Bench, place.Offset(2.5f, 0, 0));
            }
        }

        var lawn = Landmarks.Lawn.Inset(4);
        for (var x = lawn.West; x < lawn.East - 4; x += TreePitch)
        {
            for (var z = lawn.South; z < lawn.North - 4; z += TreePitch)
            {
                // The shift stays under 7 m on a grid of 9 m, so neighbours keep more than 2 m
                // apart, and with the loops' limits the trunks stay at least 1 m inside the lawn's
                // edge.
                var place = new Place(x + dice.NextSingle() * 7, Kerb, z + dice.NextSingle() * 7);
                if (dice.Next(5) > 0 && !Landmarks.ParkPaths.Any(path => path.Inset(-2.5f).Contains(place.Position)))
                {
                    Add(dice.Next(6) switch { 0 => Pine, 1 or 2 => BlossomTree, 3 => Bush, _ => Tree }, place);
                }
            }
        }

        static bool IsOnGrass(Place place) => !Landmarks.ParkPaths.Any(path => path.Contains(place.Position));
    }

    void FurnishPlaza()
    {
        var centre = Landmarks.Fountain.Place;
        // The constructor leaves the plaza out of the sites kept clear, or else Add would refuse
        // what stands on it.
        Border(Places.Plaza.Plot, [BlossomTree, Bench, Tree, PostLamp]);
        // None stands in the way that the first car takes round the fountain to the street race's zone, to its north-west.
        foreach (var bearing in (float[])[-150, -90, 30, 150])
        {
            var ray = centre.Offset(0, 0, 0, bearing);
            Add(PostLamp, ray.Offset(0, 0, 13));
            Add(Bench, ray.Offset(2, 0, 13, 180));
        }

        (float X, float Z)[] beds = [(-21, -7), (23, -10), (23, 4), (3, -17), (-6, -18)];
        foreach (var (x, z) in beds)
        {
            Add(FlowerBed, centre.Offset(x, 0, z));
        }

        Add(Kiosk, centre.Offset(-22, 0, -17, 90));
        Add(Kiosk, centre.Offset(24, 0, -20, 270));
        Add(CafeTable, centre.Offset(-17, 0, -14));
        Add(CafeTable, centre.Offset(23, 0, -15));
    }

    void FurnishQuay()
    {
        const float BesideThePromenade = -258;
        var market = Landmarks.FishMarket;
        foreach (var place in Along(market.Edge(Side.North).Offset(0, 0, -2, 180), market.Width - 8, 8))
        {
            Add(dice.Next(4) == 0 ? Kiosk : Stall, place);
            Add(CafeTable, place.Offset(dice.Next(-2, 3), 0, 14 + dice.Next(4)));
        }

        // These are 31 places from x -220 to 80, of which the filter drops the six from -60 to
        // -10.
        foreach (var place in Along(new(-70, 0, BesideThePromenade), 300, 10)
            .Where(place => MathF.Abs(place.Position.X + 35) > 25))
        {
            Add(dice.Next(3) == 0 ? Planter : Tree, place);
        }

        foreach (var place in Along(new(150, 0, -268), 130, 8))
        {
            Add(dice.Next(3) == 0 ? Lorry : Crates, place.Offset(0, 0, dice.Next(3), dice.Next(2) * 180));
        }

        foreach (var place in Along(new(-215, 0, -294), 150, 17))
        {
            Add(dice.Next(2) == 0 ? Crates : FlowerBed, place);
            // Half the pitch of 17 m, so the lamp stands midway between two neighbours.
            Add(PostLamp, place.Offset(8.5f, 0, 3));
        }
    }

    /// <summary>These stand inside plots that are otherwise kept clear, well away from pad and runway.</summary>
    void FurnishAirfields()
    {
        var pad = Places.Helipad.Place;
        // IsFree would refuse places on the helipad's plot and the apron, so these skip it, and a
        // new entry has to be checked by hand.
        Props.AddRange(
        [
            new(Lorry, pad.Offset(26, 0, -9)), new(Crates, pad.Offset(22, 0, -13)), new(Crates, pad.Offset(-21, 0, -13, 20)),
            new(Kiosk, pad.Offset(-25, 0, -4, 90)), new(FlowerBed, pad.Offset(-26, 0, 6)), new(FlowerBed, pad.Offset(27, 0, 13)),
            new(Lorry, new(-136, 0, 276, 10)), new(Lorry, new(-12, 0, 274)), new(Crates, new(-134, 0, 286)),
            new(Crates, new(-86, 0, 288, 30)), new(Crates, new(-8, 0, 281)), new(Kiosk, new(-160, 0, 284, 45)),
            new(CafeTable, new(-163, 0, 291)), new(CafeTable, new(-154, 0, 280)),
            new(PropKind.Plane, new(-76, 0, 298, 25)), new(PropKind.Plane, new(-61, 0, 296, 25)),
            new(PropKind.Plane, new(-25, 0, 297, -25)), new(PropKind.Plane, new(-10, 0, 298, -25)),
            new(PropKind.Plane, new(5, 0, 298, -25)), new(PropKind.Plane, new(-148, 0, 272, 30)),
            new(FlowerBed, new(-58, 0, 262)), new(FlowerBed, new(-30, 0, 262)), new(Kiosk, new(-26, 0, 274, 270)),
            new(Planter, new(30, 0, 276)), new(Bench, new(36, 0, 276)), new(Planter, new(42, 0, 276)),
        ]);
    }

    void PlantGardens(IEnumerable<Building> buildings)
    {
        foreach (var cottage in buildings.Where(building => building.Family == BuildingFamily.Cottage))
        {
            // 1 m outside the walls is beyond the 0.5 m kept clear round each building; within
            // that margin Add would refuse the corner.
            foreach (var corner in cottage.Footprint.Inset(-1).Corners())
            {
                if (dice.Next(3) > 0)
                {
                    Add(dice.Pick([Bush, Bush, Bush, Pine, BlossomTree]), new(corner with { Y = cottage.Level }));
                }
            }
        }
    }

    /// <summary>The rough ground on both sides of the airfield, which keeps clear of the runway's approaches.</summary>
    void PlantHeath()
    {
        for (var i = 0; i < 90; i++)
        {
            // Alternates between -1 and 1, so each side gets 45 tries, 185 to 330 m from the
            // middle.
            var side = i % 2 * 2 - 1;
            Add(dice.Pick([Pine, Pine, Bush, Tree]),
                new(side * (185 + dice.NextSingle() * 145), 0, 272 + dice.NextSingle() * 30));
        }
    }
}
