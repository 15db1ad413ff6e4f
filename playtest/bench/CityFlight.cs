namespace Lumo.Playtest;

/// <summary>The helicopter, at the height of the roofs, over the streets of the <see cref="CityTour"/>.</summary>
public sealed class CityFlight(Pilot pilot)
{
    const float Height = 22, Reach = 8;

    public void TakeOff()
    {
        var helicopter = World.Get<v_helicopter_control>().Owner;
        pilot.Board(helicopter);
        helicopter.Position = CityTour.Route()[0] + Vector3.Up;
        pilot.FlyHelicopter([helicopter.Position with { Y = Height }]);
    }

    public void Fly() => pilot.FlyHelicopter(CityTour.Route()[1..3].Select(corner => corner with { Y = Height }), Reach);
}
