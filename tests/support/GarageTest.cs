/*
 * Starts the garage scene on a save with the given money and vehicles; the shop and the vehicle on
 * show are looked up afresh at each use.
 */
using Core;
using ShopSystem;

namespace Lumo.Tests;

/// <summary>A test in the real garage.</summary>
public abstract class GarageTest : PilotTest
{
    protected static Shop Shop => World.Get<Shop>();

    /// <summary>
    /// Fails the test unless exactly one vehicle is there.
    /// </summary>
    protected static VehicleControl OnShow => Assert.Single(World.All<VehicleControl>().ToArray());

    protected void Open(float money, params VehicleName[] owned) =>
        Pilot.Start(SceneNames.Garage, () => Saves.Owning(money, owned));
}
