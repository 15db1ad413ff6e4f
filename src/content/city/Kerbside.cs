namespace Lumo.Content.City;

/// <summary>
/// Where a vehicle may be left for the player: never on a carriageway, nor in the yards behind the buildings; a car may wait on
/// the pavement, along the kerb, and an aircraft wherever there is open ground.
/// </summary>
public sealed class Kerbside
{
    /// <summary>Metres from the player: clear of the widest wing.</summary>
    public const float Clearance = 5;

    /// <summary>Metres that the ground under a vehicle may lie above the street: a kerb, a low step.</summary>
    const float Unevenness = 0.25f;

    /// <summary>Half the width and half the length in metres of the room that a car needs, the widest and the longest.</summary>
    static readonly Vector2 CarRoom = new(1.2f, 2.7f);

    /// <summary>In metres: the tallest car's roof, which still passes under an awning.</summary>
    const float CarRoof = 2.35f;

    /// <summary>Metres round the middle of the helicopter's rotor or the glider's wings, as round a spawn point.</summary>
    const float AircraftRoom = CityLayout.SpawnRoom / 2;

    /// <summary>In metres from the player, a ring a try; each ring is tried at so many bearings.</summary>
    static readonly float[] Rings = [2, 3.5f, 5, 7, 9.5f, 12.5f, 16, 20, 25, 31, 38, 46, 55];

    const int Bearings = 16;

    /// <summary>Metres between two places tried along a pavement, and how far along it they are tried.</summary>
    const float PavementStep = 2, PavementReach = 40;

    /// <summary>Any place ahead of the player comes before every place behind: as if it were so many metres nearer.</summary>
    const float AheadFirst = 1000;

    static readonly OpenGround Open = new() { Lowest = -Unevenness, Highest = Island.KerbHeight + Unevenness };

    public static Kerbside Ground { get; } = new();

    public static Vector2 Footprint(VehicleName model) => IsAircraft(model) ? new(AircraftRoom, AircraftRoom) : CarRoom;

    /// <summary>
    /// Whether anything within <paramref name="margin"/> metres of the point lies on the asphalt, from kerb to kerb.
    /// </summary>
    public static bool OnTheCarriageway(Vector3 point, float margin)
    {
        foreach (var junction in RoadNetwork.Junctions)
        {
            if (junction.Box.Inset(-margin).Contains(point))
            {
                return true;
            }
        }

        foreach (var road in RoadNetwork.Roads)
        {
            var line = road.CentreLine;
            for (var i = 1; i < line.Length; i++)
            {
                if (DistanceToPiece(point, line[i - 1], line[i]) < road.Class.Width / 2 + margin)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The nearest place to the player, at least <paramref name="least"/> metres away, where the vehicle would stand clear;
    /// places along <paramref name="ahead"/> come first. None if there is none within reach.
    /// </summary>
    public Place? Near(Place player, VehicleName model, float least, Vector3 ahead)
    {
        var footprint = Footprint(model);
        var (best, bestScore) = ((Place?)null, float.PositiveInfinity);
        foreach (var place in Candidates(player, footprint))
        {
            var offset = (place.Position - player.Position).Flat();
            var distance = offset.Length();
            var score = distance + (Vector3.Dot(offset, ahead) > 0 ? 0 : AheadFirst);
            if (distance >= least && score < bestScore && Fits(place, model) is { } found)
            {
                (best, bestScore) = (found, score);
            }
        }

        return best;
    }

    static IEnumerable<Place> Candidates(Place player, Vector2 footprint)
    {
        foreach (var ring in Rings)
        {
            for (var i = 0; i < Bearings; i++)
            {
                var angle = i * MathF.Tau / Bearings;
                var offset = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (ring + footprint.X);
                yield return player with { Position = player.Position + offset };
            }
        }

        if (footprint.X >= AircraftRoom)
        {
            yield break;
        }

        foreach (var road in RoadNetwork.Roads)
        {
            var line = road.CentreLine;
            for (var i = 1; i < line.Length; i++)
            {
                var aside = road.Class.Width / 2 + Block.PavementWidth / 2;
                foreach (var place in AlongThePavements(player, line[i - 1], line[i], aside))
                {
                    yield return place;
                }
            }
        }
    }

    /// <summary>
    /// Places along the middle of both pavements beside a piece of road, facing the way along it nearer the player's.
    /// </summary>
    static IEnumerable<Place> AlongThePavements(Place player, Vector3 from, Vector3 to, float aside)
    {
        var along = (to - from).Flat();
        var length = along.Length();
        along /= length;
        var nearest = Math.Clamp(Vector3.Dot((player.Position - from).Flat(), along), 0, length);
        var facing = Vector3.Dot(player.Forward, along) >= 0 ? along : -along;
        var right = Vector3.Cross(Vector3.Up, along);
        var (first, last) = (MathF.Max(0, nearest - PavementReach), MathF.Min(length, nearest + PavementReach));
        for (var metres = first; metres <= last; metres += PavementStep)
        {
            var point = from + along * metres;
            if (Vector3.Distance(point.Flat(), player.Position.Flat()) > PavementReach + aside)
            {
                continue;
            }

            yield return new Place(point + right * aside, facing.Heading());
            yield return new Place(point - right * aside, facing.Heading());
        }
    }

    /// <summary>
    /// The place on the ground, if the footprint fits there: off the carriageway, out of the yards and the pond, and clear.
    /// </summary>
    static Place? Fits(Place place, VehicleName model)
    {
        var footprint = Footprint(model);
        var nose = place.Forward.Flat().Unit() * (footprint.Y - footprint.X);
        foreach (var point in (ReadOnlySpan<Vector3>)[place.Position, place.Position + nose, place.Position - nose])
        {
            if (OnTheCarriageway(point, footprint.X) || IsInAYard(point) || Landmarks.Pond.Plot.Contains(point))
            {
                return null;
            }
        }

        return Open.Under(place, footprint, IsAircraft(model) ? null : CarRoof);
    }

    /// <summary>Among the buildings of a block, away from its pavements, squares and lawns, where nobody comes.</summary>
    static bool IsInAYard(Vector3 point)
    {
        foreach (var block in CityLayout.Blocks)
        {
            if (Lots.BuildingLand(block).Contains(point))
            {
                return !Landmarks.Lawn.Contains(point) && !CityLayout.Squares.Any(square => square.Contains(point))
                    && !Array.Exists(Places.Sites, site => site.Plot.Contains(point));
            }
        }

        return false;
    }

    static bool IsAircraft(VehicleName model) => model is VehicleName.Helicopter or VehicleName.Glider;

    static float DistanceToPiece(Vector3 point, Vector3 from, Vector3 to)
    {
        var (along, offset) = ((to - from).Flat(), (point - from).Flat());
        var share = Math.Clamp(Vector3.Dot(offset, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(offset, along * share);
    }
}
