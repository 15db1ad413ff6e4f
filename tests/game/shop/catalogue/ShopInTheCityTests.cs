/*
 * Checks in the real city scene that choosing a bought vehicle replaces the live one.
 */
using Core;
using Lumo.Content.Scenes;
using ShopSystem;

namespace Lumo.Tests;

public sealed class ShopInTheCityTests : EngineTest
{
    [Fact]
    public void SelectSwapsTheLiveVehicleForTheBoughtOneAtTheNearestPoint()
    {
        // Marked before the restart, so the city opens with the Glider already owned.
        Catalogue.MarkBought("Glider");
        Restart(options => options with { Scenes = new SceneCatalog(new SceneDefinition(SceneNames.City, GarageScene.Build)) });
        Seconds(1);
        var shop = World.Get<Shop>();
        SceneObject At(float x, float yaw = 0) => new("Point", new Place(x, 0, 0, yaw));
        // From x = 100 the points lie 30, 10 and 10 away; the earlier of the equal two, 110, wins.
        // The points have no yaw, so the heading of 90 must come from the player.
        shop.vehicleSpawn = new() { player = At(100, yaw: 90), points = [At(70), At(110), At(90)] };

        shop.shopUI.gliderSetButton.Clicked.Invoke();

        var glider = Assert.Single(World.All<VehicleControl>().ToArray()).Owner;
        Assert.Equal(("Glider(Clone)", 110f), (glider.Name, glider.Position.X));
        Assert.Equal(90, glider.Rotation.Heading(), tolerance: 0.01f);
    }
}
