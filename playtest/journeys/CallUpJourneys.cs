/*
 * Checks the call-up in the city: a vehicle that the save owns is picked by clicks, must stand at
 * one of the layout's spawn points, and must let the player board it. Both journeys find the
 * vehicle by its component type through AtASpawnPoint, which also checks its place and heading.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class CallUpJourneys
{
    [Journey]
    public static void ACallUpTakesTheCraftAwayForGood(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Saves.Owning(money: 0, VehicleName.Zevivovor));
        pilot.Click("Call-up").Click("Zevivovor").Frames(2);
        var car = AtASpawnPoint<CarController>(pilot);
        Assert.Empty(World.All<v_helicopter_control>().ToArray());
        Assert.Empty(World.All<V_GliderControl>().ToArray());

        // The same two checks run again after a long wait, so a helicopter or glider that came
        // back later would be caught.
        pilot.Wait(20);
        Assert.Empty(World.All<v_helicopter_control>().ToArray());
        Assert.Empty(World.All<V_GliderControl>().ToArray());
        pilot.StandNear(car, distance: 6).Wait(0.5f).View("called-up-car");
        pilot.Board(car);
    }

    [Journey]
    public static void ACalledUpHelicopterWaitsAtASpawnPointOffTheStreet(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Saves.Owning(money: 0, VehicleName.Helicopter)).Wait(1);
        var street = RoadNetwork.Roads.First(road => road.Class == RoadClass.Street && road.IsStraight);
        var (from, to) = (street.CentreLine[0], street.CentreLine[1]);
        var along = (to - from).Unit();
        // Up crossed with the street's direction points sideways, so this is the street's midpoint
        // moved to the edge of the carriageway and 1.5 m beyond it.
        var kerbside = (from + to) / 2 + Vector3.Cross(Vector3.Up, along) * (RoadClass.Street.Width / 2 + 1.5f);
        pilot.StandAt(new Place(kerbside with { Y = Island.KerbHeight }, along.Heading()));

        pilot.Click("Call-up").Click("Helicopter").Wait(2).View("called-up-helicopter");
        var helicopter = AtASpawnPoint<v_helicopter_control>(pilot);
        var margin = Kerbside.Footprint(VehicleName.Helicopter).X - 1;
        Assert.False(Kerbside.OnTheCarriageway(helicopter.Position, margin), $"It is on the road at {helicopter.Position}.");
        pilot.Board(helicopter);
    }

    /// <summary>The vehicle stands where a spawn point is, turned as the player was.</summary>
    static SceneObject AtASpawnPoint<T>(Pilot pilot)
        where T : Component
    {
        var vehicle = World.Get<T>().Owner;
        Assert.Contains(CityLayout.SpawnPoints, point => Vector3.Distance(point.Position.Flat(), vehicle.Position.Flat()) < 0.5f);
        // For unit vectors, a dot product above 0.999 allows about 2.5 degrees between the two
        // headings.
        Assert.True(Vector3.Dot(pilot.Player.Forward.Flat().Unit(), vehicle.Forward.Flat().Unit()) > 0.999f);
        return vehicle;
    }
}
