using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class CallUpJourneys
{
    /// <summary>In metres: open ground is sought this far round the player, before the far fixed points are tried.</summary>
    const float WithinReach = 60;

    [Journey]
    public static void AfterACallUpTheAircraftWaitAtHomeAgain(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Saves.Owning(money: 0, VehicleName.Zevivovor));
        pilot.Click("Call-up").Click("Zevivovor").Frames(2);
        Assert.Empty(World.All<v_helicopter_control>().ToArray());
        Assert.Empty(World.All<V_GliderControl>().ToArray());

        pilot.Until("the aircraft are home", () => StandsAt<v_helicopter_control>(Places.Helipad.Place)
            && StandsAt<V_GliderControl>(Places.Airstrip.Place), within: 5);
        pilot.StandNear(World.Get<v_helicopter_control>().Owner, distance: 8).Wait(0.5f).View("pad-after-call-up");
        pilot.Board(World.Get<v_helicopter_control>().Owner);
    }

    [Journey]
    public static void ACalledUpHelicopterStandsBesideTheStreetNotOnIt(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Saves.Owning(money: 0, VehicleName.Helicopter)).Wait(1);
        var street = RoadNetwork.Roads.First(road => road.Class == RoadClass.Street && road.IsStraight);
        var (from, to) = (street.CentreLine[0], street.CentreLine[1]);
        var along = (to - from).Unit();
        var kerbside = (from + to) / 2 + Vector3.Cross(Vector3.Up, along) * (RoadClass.Street.Width / 2 + 1.5f);
        pilot.StandAt(new Place(kerbside with { Y = Island.KerbHeight }, along.Heading()));

        pilot.Click("Call-up").Click("Helicopter").Wait(2).View("called-up-helicopter");
        var helicopter = World.Get<v_helicopter_control>().Owner.Position;
        Assert.False(Kerbside.OnTheCarriageway(helicopter, Kerbside.Footprint(VehicleName.Helicopter).X - 1), $"It is on the road at {helicopter}.");
        Assert.InRange(Vector3.Distance(helicopter, pilot.Player.Position), Kerbside.Clearance, WithinReach);
    }

    static bool StandsAt<T>(Place place)
        where T : Component => World.Find<T>() is { } craft && Vector3.Distance(craft.Owner.Position, place.Position) < 1;
}
