namespace Lumo.Playtest;

/// <summary>Drives the car that the player sits in with W, A, S and D. It knows no roads and rams what is in its way.</summary>
public static class DriveMoves
{
    /// <summary>The car that the city parks at the plaza, or the one called up in its place.</summary>
    public static V_CarControl PlazaCar(this Pilot _) => World.Get<V_CarControl>();

    /// <summary>Stands the plaza's car somewhere else, with no traffic about, and gets in.</summary>
    public static V_CarControl EnterCarAt(this Pilot pilot, Place place)
    {
        var car = pilot.EmptyTheStreets().PlazaCar();
        car.Owner.Place = place;
        pilot.Board(car.Owner);
        return car;
    }

    /// <summary>From the plaza into the avenue beside it, and on northwards without stopping.</summary>
    public static Pilot DriveUpTheAvenue(this Pilot pilot) =>
        pilot.DriveAlong([new(20, 0, -45), new(46, 0, -35), new(46.5f, 0, 10)], mph: 35, stop: false);

    /// <summary>Drives straight for the point and stops there.</summary>
    public static Pilot DriveTo(this Pilot pilot, Vector3 point, float mph = 25) => pilot.DriveAlong([point], mph);

    /// <summary>Drives from point to point, slowing for the bends, and stops at the last unless told to roll on.</summary>
    /// <param name="until">Ends the drive early, with the keys released and the car still rolling.</param>
    /// <param name="reaction">In seconds between changes of the keys, as a person's hands allow; 0 for a change every frame.</param>
    public static Pilot DriveAlong(
        this Pilot pilot, IEnumerable<Vector3> points, float mph = 45, bool stop = true, Func<bool>? until = null,
        float reaction = 0)
    {
        var car = pilot.Hub.currCar ?? throw new InvalidOperationException("The player has no car.");
        var driver = new KeyboardDriver(pilot, car.Get<Body>(), [car.Position, .. points], mph, stop, reaction);
        pilot.Until("the car arrives", () => driver.HasArrived || until?.Invoke() == true, driver.TimeAllowed, driver.Drive);
        return pilot.Release(Key.W, Key.A, Key.S, Key.D).Frames();
    }

    public static Pilot BrakeToAStop(this Pilot pilot)
    {
        var car = pilot.Hub.currCar!.Get<CarController>();
        return pilot.Press(Key.Space).Until("the car stands", () => car.CurrentSpeed < 0.2f).Release(Key.Space).Frames();
    }
}
