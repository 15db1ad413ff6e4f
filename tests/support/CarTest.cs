using Lumo.Content.Templates;

namespace Lumo.Tests;

/// <summary>A test with the real player and the real cars on a bare, level lot.</summary>
public abstract class CarTest : EngineTest
{
    protected CarTest() => OpenLot();

    protected static vVehicleUser Hub => World.Get<vVehicleUser>();

    protected static v_vehicle_UI Display => Hub.myHub.Get<v_vehicle_UI>();

    protected static V_CarControl Park(Template template, float x = 0) => template.Spawn(new Place(x, 0, 0)).Get<V_CarControl>();

    /// <summary>Starts the game again, on the same save.</summary>
    protected void OpenLot() => Restart(options => options with
    {
        Scenes = new SceneCatalog(new SceneDefinition("Lot", scene =>
        {
            scene.Add("Ground", new BoxCollider { Size = new(900, 2, 900), Center = Vector3.Down }).Owner.Layer = Layers.Road;
            PlayerRig.AddTo(scene, new Place(-6, 0, 0));
        })),
    });

    protected V_CarControl Drive(Template template)
    {
        var car = Park(template);
        StartEntering(car);
        Seconds(RideRules.Car.EntrySeconds + 0.1f);
        return car;
    }

    protected void StartEntering(V_CarControl car)
    {
        Frames();
        Hub.currCar = car.Owner;
        Hub.GetInCar();
    }

    protected void Press(Key key, float seconds)
    {
        Game.Send(InputEvent.Press(key));
        Seconds(seconds);
    }

    protected void Release(Key key)
    {
        Game.Send(InputEvent.Release(key));
        Frames(2);
    }
}
