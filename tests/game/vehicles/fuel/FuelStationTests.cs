/*
 * Checks paying at fuel pumps and running dry. A pump stops the car that comes into its zone and
 * shows its offer in one popup, shared by the pumps of a test; money or a watched ad then fills
 * the tank. The constructor spawns that popup, seats the driver and sets consumption to zero, so
 * the tank changes only when a test sets it or a purchase fills it. Several tests move a second
 * car through a pump's zone to see that the offer still belongs to the driver.
 */
using Core;
using Lumo.Content.Audio;
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class FuelStationTests : CarTest
{
    readonly FuelPopup popup;
    readonly V_CarControl car;

    public FuelStationTests()
    {
        popup = new FuelPopup(Hub, FuelPumps.FullTank);
        World.Spawn(popup.Root);
        car = Drive(CarTemplates.Zevivovor);
        car.FuelSystem.ConsumeRate = 0;
    }

    /// <summary>
    /// Half a tank and an empty one both cost the full 100. With 99 the sale is refused, and a full
    /// tank or a player who is not driving costs nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, true, 0, 1)]
    [InlineData(100, 0, true, 0, 1)]
    [InlineData(99, 0.5f, true, 99, 0.5f)]
    [InlineData(100, 1, true, 100, 1)]
    [InlineData(100, 0.5f, false, 100, 0.5f)]
    public void ThePriceIsTakenOnlyForATankThatIsFilled(float money, float fuel, bool driving, float moneyLeft, float fuelAfter)
    {
        var (tank, refusals) = (car.FuelSystem, 0);
        Currency.IncreaseMoney(money);
        // Counts the refusals, so that the row with 99 can be told from those where nothing is
        // sold for another reason.
        Currency.OnMoneyNotEnough += () => refusals++;
        (tank.CurrentFuelAmount, Hub.driving) = (fuel * tank.MaxFuelAmount, driving);
        var pump = PumpAt(car.Owner.Place);

        Pilot.Click("Pay 100");

        Assert.Equal((moneyLeft, fuelAfter), (Currency.MoneyCount, tank.CurrentFuelAmount / tank.MaxFuelAmount));
        Assert.Equal((money < 100 ? 1 : 0, driving, false), (refusals, Hub.driving, popup.Root.Active));
        // The pump's last sound tells the outcome: the filling sound after a sale, otherwise still
        // the one from the car's arrival.
        Assert.Equal(fuelAfter > fuel ? Sounds.FuelFilled : Sounds.FuelArrive, pump.enterExitAudioSource.Clip);
    }

    [Fact]
    public void ThePumpStopsACarAndItsOfferEndsWhenTheCarDrivesOn()
    {
        var pump = PumpAt(new Place(0, 0, 20));
        car.FuelSystem.CurrentFuelAmount = 1;

        Pilot.Press(Key.W).Until("the offer comes", () => popup.Root.Active);
        Assert.InRange(car.Body.Velocity.Length(), 0, 0.5f);

        // W is still held from the approach, so the car drives on by itself once the pump lets it
        // go.
        Pilot.Until("the offer goes", () => !popup.Root.Active);
        // Another reward must leave the tank alone. The right one fills it even though the offer
        // has closed.
        pump.WatchAd(RewardIds.Revive);
        Assert.Equal(1, car.FuelSystem.CurrentFuelAmount);
        pump.WatchAd(RewardIds.FillTank);
        Assert.Equal(car.FuelSystem.MaxFuelAmount, car.FuelSystem.CurrentFuelAmount);
    }

    [Fact]
    public void ACarLeftAtOnePumpCanStillPayAfterAnotherHasPassedASecond()
    {
        WaitAtAPumpWithALowTank();
        Pilot.Leave();

        var other = Park(CarTemplates.Morvane, x: 30).Owner;
        PumpAt(other.Place);
        Pilot.Frames(3);
        // The second car leaves its own pump while the driver is on foot. That must not cancel the
        // offer at the first pump, which is used after getting back in.
        other.Position += Vector3.Forward * 20;

        Pilot.Enter(car.Owner);
        PaysForAFullTank();
    }

    [Fact]
    public void ACarThatPassesThroughThePumpLeavesTheDriverServed()
    {
        WaitAtAPumpWithALowTank();
        // The zone reaches 3 metres to either side, so a car centred 3.5 away has only its flank
        // inside.
        var other = Park(CarTemplates.Morvane, x: 3.5f).Owner;
        Pilot.Frames(3);
        other.Position += Vector3.Right * 20;
        Pilot.Frames(3);

        Assert.True(popup.Root.Active);
        PaysForAFullTank();
    }

    [Fact]
    public void ACarAtAnotherStationTakesNothingFromTheDriver()
    {
        WaitAtAPumpWithALowTank();
        var other = Park(CarTemplates.Morvane, x: 60).Owner;
        PumpAt(other.Place);
        Pilot.Frames(3);
        // The other car leaves a different pump while the driver's offer is open; the shared popup
        // has to stay up.
        other.Position += Vector3.Forward * 20;
        Pilot.Frames(3);

        Assert.True(popup.Root.Active);
        PaysForAFullTank();
    }

    /// <summary>The notice speaks once; the hint stays for as long as the player sits in the dry car.</summary>
    [Fact]
    public void ADriverStrandedAwayFromAPumpIsToldAndShownTheKeyThatGetsOut()
    {
        World.Spawn(new SceneObject("Notice").With(FuelPumps.Notice(Hub, popup)));
        car.FuelSystem.CurrentFuelAmount = 0;

        Pilot.UntilSees("Out of fuel").Wait(10);
        // Ten seconds on, the hint is still there with the key to press.
        Assert.Equal(["Out of fuel:", "F", "get out"], Hint());

        Pilot.Leave();
        Assert.False(Hub.OutOfGas);
        Assert.Empty(Hint());
    }

    protected override void Furnish(Scene scene) => TakeOffHints.AddTo(scene, Hub);

    /// <summary>
    /// Takes the heading and the two texts after it, and gives an empty array when the heading is
    /// not on screen.
    /// </summary>
    string[] Hint() => [.. Pilot.Texts().SkipWhile(text => text != "Out of fuel:").Take(3)];

    /// <summary>The driver stops at a pump with the price of a full tank and next to nothing in it.</summary>
    void WaitAtAPumpWithALowTank()
    {
        // Exactly one price is given, so a sale has to leave zero.
        Currency.IncreaseMoney(FuelPumps.FullTank);
        car.FuelSystem.CurrentFuelAmount = 1;
        PumpAt(car.Owner.Place);
    }

    void PaysForAFullTank()
    {
        Pilot.Click("Pay 100");
        Assert.Equal((0, car.FuelSystem.MaxFuelAmount), (Currency.MoneyCount, car.FuelSystem.CurrentFuelAmount));
    }

    VCarEnterGas PumpAt(Place place) =>
        World.Spawn(FuelPumps.Pump(new Zone(place, new Vector3(6, 3, 6)), popup)).Get<VCarEnterGas>();
}
