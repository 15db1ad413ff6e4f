/*
 * Flies the city glider with the player's keys and checks speed, climb, banking, landing, righting
 * and the paint shop. The constructor seats the pilot at the parked glider; tests that need flight
 * then call Launch, which puts it in the air at a given speed without a take-off. Results are read
 * from the glider's position and attitude, its moveSpeed and the state of the Hub.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class GliderTests : Yard
{
    readonly V_GliderControl glider;

    public GliderTests()
    {
        glider = GliderTemplates.City.Spawn(new Place(4, 0, 0)).Get<V_GliderControl>();
        Pilot.Enter(glider.Owner);
    }

    float Speed => glider.GliderControlSystem.moveSpeed;

    /// <summary>
    /// Starting from 20, a second of W dives and gains speed, S climbs and loses it, and Shift
    /// alone brakes in level flight. Adding Shift to W or S changes nothing, and without keys the
    /// speed drops by about 1.
    /// </summary>
    [Theory]
    [InlineData(31.8f, -1, Key.W)]
    [InlineData(31.8f, -1, Key.W, Key.S, Key.Shift)]
    [InlineData(7.9f, 1, Key.S)]
    [InlineData(7.9f, 1, Key.S, Key.Shift)]
    [InlineData(7.3f, 0, Key.Shift)]
    [InlineData(19, 0)]
    public void ASecondOfTheKeysSetsSpeedAndClimb(float speed, int climb, params Key[] keys)
    {
        Launch(height: 60, speed: 20);

        Pilot.Press(keys).Wait(1);

        Assert.Equal(speed, Speed, 0.4f);
        // Rounding to whole metres lets a drift of less than half a metre count as level.
        Assert.Equal(climb, Math.Sign(MathF.Round(glider.Owner.Position.Y - 60)));
    }

    [Fact]
    public void ExtraGravityMakesItSinkUntilSwitchedOff()
    {
        Launch(height: 60, speed: 15);
        glider.TurnGravityOn();
        Pilot.Wait(2);
        var sunkTo = glider.Owner.Position.Y;
        glider.TurnGravityOff();
        Pilot.Wait(2);

        Assert.True(sunkTo < 59.99f);
        // Once the extra gravity is off the glider holds its height; it neither sinks on nor
        // climbs back.
        Assert.Equal(sunkTo, glider.Owner.Position.Y, 0.005f);
    }

    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void ATurnBanksHoldsItsHeightAndLevelsOut(Key key, int side)
    {
        Launch(height: 20, speed: 15);

        Pilot.Press(key).Wait(2);
        // The wing on the inside of the turn dips, so the height of the right wing's direction
        // gives the sine of the bank: 0.3 to 0.6 is about 17 to 37 degrees.
        Assert.InRange(-glider.Owner.Right.Y * side, 0.3f, 0.6f);

        Pilot.Release(key).Wait(2);
        Assert.InRange(glider.Owner.Rotation.Heading() * side, 90, 135);
        Assert.Equal(20, glider.Owner.Position.Y, 1f);
        Near.Equal(Vector3.Up, glider.Owner.Up, 0.03f);
    }

    [Theory]
    [InlineData(Tags.Ground, true)]
    [InlineData("", false)]
    public void ItLandsOnSafeGroundOnceItIsSlow(string tag, bool lands)
    {
        // The slab is 1 thick around height 5, so its top is at 5.5, the height expected below.
        // The rows differ only in its tag.
        Block(new Place(0, 5, 0), new Vector3(300, 1, 300)).Tag = tag;
        Launch(height: 7, speed: 15);

        Pilot.Hold(Key.W, 1.5f);
        // With W held the glider touches down but is too fast to land, so the pilot is still
        // riding.
        Assert.Equal((RidePhase.Riding, 5.5f), (Hub.Phase, MathF.Round(glider.Owner.Position.Y, 1)));

        Pilot.Hold(Key.Shift, 3);
        Assert.Equal(lands, Hub.OnFoot);
    }

    [Fact]
    public void TaxiingSlowlyIsNoLandingAndAWallIsNoTrap()
    {
        Block(new Place(0, 10, 12), new Vector3(100, 20, 2));

        Pilot.Wait(2).Hold(Key.W, 1.2f);
        // The wall's near face is at 11, so the glider has been stopped by it.
        Assert.InRange(glider.Owner.Position.Z, 9, 11);

        // The course lies behind the glider, so reaching it shows that it can get away from the
        // wall.
        Pilot.FlyGlider([new(0, 3, -40)]);
    }

    [Fact]
    public void AbandonedOnItsBackItRightsItselfAndCanBeFlownAgain()
    {
        Launch(height: 3, speed: 20);
        Pilot.Leave();
        // Rolled onto its back with nobody aboard, it gets 6 seconds to right itself before the
        // pilot returns.
        glider.Owner.Turn(0, 0, 180);

        Pilot.Wait(6).Board(glider.Owner);

        Near.Equal(Vector3.Up, glider.Owner.Up, 0.02f);
        Assert.InRange(Speed, 0, 0.5f);
    }

    [Fact]
    public void ItLeavesAPaintShopAtRestWithItsPilotAboard()
    {
        Launch(height: 5, speed: 30);
        Pilot.Frames(80);
        glider.PortalToPaintShop(Vector3.Zero);

        // Enter takes the glider out of the shop. Of the 30 it had before, less than 2 may be
        // left.
        Pilot.Wait(0.5f).Tap(Key.Enter).Wait(1);

        Assert.True(Hub.IsRiding(glider) && !glider.isInGarage && Speed < 2);
    }

    [Fact]
    public void ThePilotFliesACourse()
    {
        Pilot.FlyGlider([new(0, 8, 80), new(60, 16, 140), new(140, 16, 120), new(140, 6, 50), new(100, 12, 0)]);

        Assert.InRange(Clock.Now, 15, 40);
    }

    /// <summary>
    /// Sets only place and speed. The heading stays as it was, and the pilot has to be aboard
    /// already for keys to work.
    /// </summary>
    void Launch(float height, float speed)
    {
        glider.Owner.Position = new Vector3(0, height, 0);
        glider.GliderControlSystem.moveSpeed = speed;
    }
}
