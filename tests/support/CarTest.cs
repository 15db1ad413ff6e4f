namespace Lumo.Tests;

/// <summary>The yard, with the real cars in it.</summary>
public abstract class CarTest : Yard
{
    // The player makes room for the car.
    protected CarTest() => Pilot.StandAt(new Place(-6, 0, 0));

    protected v_vehicle_UI Display => Hub.myHub.Get<v_vehicle_UI>();

    protected static V_CarControl Park(Template template, float x = 0) => template.Spawn(new Place(x, 0, 0)).Get<V_CarControl>();

    protected V_CarControl Drive(Template template)
    {
        var car = Park(template);
        Pilot.Board(car.Owner);
        return car;
    }
}
