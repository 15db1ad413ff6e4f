/*
 * Calls a bought vehicle to the player and checks where it appears and which vehicles have to go.
 * Furnish adds the call-up screen to the yard, LayPoints sets the candidate places along the Z
 * axis, and the tests then click through the screen or invoke its button directly. The outcome is
 * read from the vehicles left in the world.
 */
using Lumo.Content.Screens;
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class CallUpTests : Yard
{
    static SpawnVehicleManager Manager => World.Get<SpawnVehicleManager>();

    /// <summary>The player stands at the origin, turned a little, and the camera looks along +Z.</summary>
    [Theory]
    [InlineData(20, 30, 20, -8)]
    [InlineData(20, 2, 20)]
    [InlineData(-8, -30, -8)]
    public void TheVehicleComesToTheNearestClearPointAheadOrElseBehindTurnedLikeThePlayer(int expected, params int[] points)
    {
        // Of 30, 20 and -8 the nearest ahead wins, which is 20. A point at 2 is too close and is
        // passed over, and with nothing ahead -8 is nearer than -30.
        LayPoints(points);
        var car = CarTemplates.Zevivovor.Spawn(new Place(40, 0, 0));
        var helicopter = HelicopterTemplates.City.Spawn(new Place(60, 0, 0));
        var glider = GliderTemplates.City.Spawn(new Place(80, 0, 0));
        Pilot.Click("Call-up");
        // The player turns while the camera keeps looking along +Z, so the points are still chosen
        // along Z although the vehicle has to face 35 degrees.
        Player.Rotation = Rotations.Yaw(35);
        Pilot.Click("Brontrak");

        var called = Assert.Single(World.All<VehicleControl>().ToArray());
        Assert.Equal("Brontrak", called.DisplayName);
        Assert.Equal(expected, called.Owner.Position.Z, tolerance: 0.1f);
        Assert.Equal(35, called.Owner.Forward.Heading(), tolerance: 0.5f);
        Assert.False(car.Exists() || helicopter.Exists() || glider.Exists());
    }

    [Fact]
    public void NothingIsDestroyedWithoutAPointOrUnderThePlayer()
    {
        var car = CarTemplates.Zevivovor.Spawn(new Place(10, 0, 0));
        // With no points the call has nowhere to put a vehicle, so the old car must survive it.
        LayPoints();
        Manager.shopUI.brontrakSetButton.Clicked.Invoke();
        Assert.True(car.IsLive);

        LayPoints(30);
        // A usable point exists this time, but the player is already getting into the car.
        Pilot.StandBeside(car).StartEntering(car);
        Manager.shopUI.brontrakSetButton.Clicked.Invoke();
        Assert.True(car.IsLive);
    }

    [Fact]
    public void ASecondCallUpReplacesTheFirstAlthoughAnOlderCarIsOut()
    {
        LayPoints(20);
        CarTemplates.ZevivovorGold.Spawn(new Place(40, 0, 0));
        CarTemplates.ZevivovorRed.Spawn(new Place(50, 0, 0));
        // The only point is taken by the first Brontrak when the second is called, so that one has
        // to make way for its successor.
        Pilot.Click("Call-up").Click("Brontrak").Click("Call-up").Click("Brontrak");
        Assert.Single(World.All<VehicleControl>().ToArray(), vehicle => vehicle.DisplayName == "Brontrak");
    }

    [Fact]
    public void APointIsPassedOverWhileAVehicleStaysOnIt()
    {
        LayPoints(20, 40);
        CarTemplates.ZevivovorGold.Spawn(new Place(0, 0, 20));
        CarTemplates.ZevivovorRed.Spawn(new Place(50, 0, 0));
        Pilot.Click("Call-up").Click("Brontrak");
        // The car on the point at 20 stays and the Brontrak arrives at 40; the car that stood at
        // 50 is gone.
        Assert.Equal([20, 40], World.All<VehicleControl>().ToArray().Select(vehicle => MathF.Round(vehicle.Owner.Position.Z)));
    }

    /// <summary>
    /// Runs for every test of the class, so the Brontrak is always owned and its button present.
    /// </summary>
    protected override void Furnish(Scene scene)
    {
        Catalogue.MarkBought("Brontrak");
        CallUpScreen.AddTo(scene, Rig, new CityTools(scene));
    }

    /// <summary>
    /// Replaces the whole list, so calling it without arguments leaves no point at all.
    /// </summary>
    static void LayPoints(params int[] ahead) =>
        Manager.vehicleSpawn.points = [.. ahead.Select(z => new SceneObject("Point", new Place(0, 0, z)))];
}
