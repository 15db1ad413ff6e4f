/*
 * Puts a player at a spot, asks Kerbside where to leave a vehicle, and holds the answer against
 * the spawned island: its distance, the carriageway, the colliders and the ground. Each test case
 * gets its own freshly built island from the constructor.
 */
using Lumo.Content.City;

namespace Lumo.Tests;

/// <summary>Where a vehicle is left for the player, on the island's real colliders.</summary>
public sealed class KerbsideTests : EngineTest
{
    public KerbsideTests()
    {
        World.Spawn(CityIsland.Build());
        Frames();
    }

    public enum Spot
    {
        Pavement,
        MiddleOfTheStreet,
        Plaza,
        Outskirts,
        BesideTheGirl,
    }

    /// <param name="within">Metres from the player.</param>
    [Theory]
    [InlineData(Spot.Pavement, VehicleName.Zevivovor, 16)]
    [InlineData(Spot.Pavement, VehicleName.Morvane, 16)]
    [InlineData(Spot.MiddleOfTheStreet, VehicleName.Brontrak, 16)]
    [InlineData(Spot.Plaza, VehicleName.Helicopter, 20)]
    [InlineData(Spot.Outskirts, VehicleName.Glider, 20)]
    [InlineData(Spot.BesideTheGirl, VehicleName.Helicopter, 30)]
    [InlineData(Spot.BesideTheGirl, VehicleName.Quessanti, 12)]
    public void AVehicleIsLeftNearbyOnClearGroundOffTheCarriageway(Spot spot, VehicleName model, float within)
    {
        var player = PlaceAt(spot);
        var left = Kerbside.Ground.Near(player, model, Kerbside.Clearance, player.Forward);
        Assert.True(left is not null, $"Nothing is found near {player.Position}.");
        var (place, footprint) = (left.Value, Kerbside.Footprint(model));
        Assert.InRange(Vector3.Distance(place.Position, player.Position), Kerbside.Clearance, within);
        Assert.False(Kerbside.OnTheCarriageway(place.Position, footprint.X - 0.1f), $"It stands on the road at {place.Position}.");
        // A ball stands in for the vehicle, its underside 0.3 m above the place so that the ground
        // itself doesn't count. With a footprint X of 1.5 the radius is 0.9 and the centre 1.2 m
        // up.
        var body = MathF.Min(footprint.X, 1) - 0.1f;
        Assert.False(PhysicsWorld.Touches(place.Position + Vector3.Up * (body + 0.3f), body, triggers: false));
        // The ray starts 1 m up and is 1.5 m long, so ground more than 0.5 m below the place
        // fails.
        Assert.True(PhysicsWorld.Ray(place.Position + Vector3.Up, Vector3.Down, 1.5f, out var ground, triggers: false));
        Assert.Equal(Tags.Ground, ground.Collider.Owner.Tag);
    }

    static Place PlaceAt(Spot spot)
    {
        var street = RoadNetwork.Roads.First(road => road.Class == RoadClass.Street && road.IsStraight);
        var (from, to) = (street.CentreLine[0], street.CentreLine[1]);
        var (middle, along) = ((from + to) / 2, (to - from).Unit());
        // Half the street and half the pavement: from the centre line to the middle of the
        // pavement.
        var aside = Vector3.Cross(Vector3.Up, along) * (RoadClass.Street.Width / 2 + Block.PavementWidth / 2);
        // On the pavement the player faces along the street and stands a kerb higher; in the
        // middle of the street they face across it. The last arm serves BesideTheGirl.
        return spot switch
        {
            Spot.Pavement => new Place(middle + aside + Vector3.UnitY * Island.KerbHeight, along.Heading()),
            Spot.MiddleOfTheStreet => new Place(middle, along.Heading() + 90),
            Spot.Plaza => Places.PlayerStart,
            Spot.Outskirts => Places.Outskirts.Place,
            _ => Places.BesideGirl,
        };
    }
}
