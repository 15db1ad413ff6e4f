using Lumo.Content.Screens;

namespace Lumo.Content.City;

/// <summary>The doorways of the two paint shops, the boat's slip and the garage.</summary>
public static class DriveIns
{
    /// <summary>Call it once the play interface is in the scene: the paint shops hide the canvases that they find.</summary>
    public static void AddTo(Scene scene)
    {
        var play = CanvasOrder.PlayInterface(scene);
        scene.Add(PaintShop(Places.PaintShop, play, shop => shop.CarMayUse = true));
        scene.Add(PaintShop(Places.BoatSlip, play, shop => shop.BoatMayUse = true));
        scene.Add(PaintShop(Places.AirPaintShop, play, shop =>
        {
            shop.CarMayUse = shop.HelicopterMayUse = shop.GliderMayUse = shop.secondPaintShop = true;
            shop.paintShopHelicopterEnterPoint = shop.PaintShopEnterPoint;
            shop.paintShopHelicopterExitPoint = shop.paintShopGliderExitPoint = shop.PaintShopExitPoint;
        }));
        scene.Add(Garage(Places.Garage));
        scene.Add(LeadInLights.Before(Places.Garage, CitySign.Garage));
        scene.Add(LeadInLights.Before(Places.PaintShop, CitySign.Paint));
    }

    static SceneObject PaintShop(DriveIn site, Canvas[] play, Action<v_car_enter_paintshop> admit)
    {
        var door = Doorway(site);
        admit(door.Add(new v_car_enter_paintshop
        {
            PaintShopEnterSound = Sounds.BoothEnter,
            PaintShopExitSound = Sounds.BoothExit,
            spraypaint_sfx = Sounds.PaintSpray,
            PaintShopEnterPoint = Point(door, "Booth", site.Booth),
            PaintShopExitPoint = Point(door, "Exit", site.Exit),
            forDisableCanvases = play,
        }));
        return door;
    }

    static SceneObject Garage(DriveIn site)
    {
        var door = Doorway(site);
        return door.With(new v_car_enter_garage
        {
            GarageEnterSound = Sounds.BoothEnter,
            GarageExitSound = Sounds.BoothExit,
            GarageEnterPoint = Point(door, "Bay", site.Booth),
            GarageExitPoint = Point(door, "Exit", site.Exit),
            LeadOn = door.Add(new SceneChanger { sceneThatWeWantToGo = SceneToLoad.Garage }).ChangeScene,
        });
    }

    static SceneObject Doorway(DriveIn site) => site.Entrance.Trigger($"{site.Name} doorway").With(new SoundSource());

    static SceneObject Point(SceneObject door, string name, Place place)
    {
        var point = door.AddChild(name);
        point.Place = place;
        return point;
    }
}
