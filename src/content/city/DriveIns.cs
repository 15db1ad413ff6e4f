/*
 * Puts a trigger at each drive-in's entrance and sets which vehicles may use it. The paint shops
 * and the slip share AddPaintShop, while the garage gets its own component and a scene change. The
 * spots inside and at the exit are child objects of the doorway, made by Point.
 */
using Lumo.Content.Screens;

namespace Lumo.Content.City;

/// <summary>The doorways of the two paint shops, the boat's slip and the garage.</summary>
public static class DriveIns
{
    public static void AddTo(Scene scene)
    {
        AddPaintShop(scene, Places.PaintShop).CarMayUse = true;
        AddPaintShop(scene, Places.BoatSlip).BoatMayUse = true;

        var open = AddPaintShop(scene, Places.AirPaintShop);
        // Sets four flags at once on the one shop that takes aircraft as well as cars.
        open.CarMayUse = open.HelicopterMayUse = open.GliderMayUse = open.secondPaintShop = true;
        open.paintShopHelicopterEnterPoint = open.PaintShopEnterPoint;
        // The helicopter and the glider share the car's exit object, so moving that point moves it
        // for all three.
        open.paintShopHelicopterExitPoint = open.paintShopGliderExitPoint = open.PaintShopExitPoint;

        scene.Add(Garage(Places.Garage));
        scene.Add(LeadInLights.Before(Places.Garage, CitySign.Garage));
        scene.Add(LeadInLights.Before(Places.PaintShop, CitySign.Paint));
    }

    static v_car_enter_paintshop AddPaintShop(Scene scene, DriveIn site)
    {
        var door = scene.Add(Doorway(site));
        var shop = door.Add(new v_car_enter_paintshop
        {
            PaintShopEnterSound = Sounds.BoothEnter,
            PaintShopExitSound = Sounds.BoothExit,
            spraypaint_sfx = Sounds.PaintSpray,
            PaintShopEnterPoint = Point(door, "Booth", site.Booth),
            PaintShopExitPoint = Point(door, "Exit", site.Exit),
        });
        // Waits until the scene is built, so that canvases added after this shop are found too.
        scene.WhenBuilt(() => shop.forDisableCanvases = CanvasOrder.PlayInterface(scene));
        return shop;
    }

    static SceneObject Garage(DriveIn site)
    {
        var door = Doorway(site);
        // LeadOn only stores the method; the scene changes when the garage component calls it.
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
