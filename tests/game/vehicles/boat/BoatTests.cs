/*
 * Floats a boat beside the yard and checks its buoyancy, steering, engine sound and visit to the
 * paint shop. The constructor lays the water and the berth anew for each test, and Board puts the
 * player at the helm for the tests that drive. Results are read from the boat's position, heading,
 * sound source and colour after simulated time has passed.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class BoatTests : Yard
{
    /// <summary>
    /// Height of the water's surface. The sea's box is 8 high and centred 4 below it, so its top
    /// lies exactly here.
    /// </summary>
    const float Level = -0.9f;

    readonly v_boat_control boat;
    readonly SceneObject sea;

    // The berth lies along the yard's east edge.
    public BoatTests()
    {
        sea = World.Spawn(new SceneObject("Sea", new Place(400, Level - 4, 0)) { Layer = Layers.IgnoreRaycast }
            .With(new BoxCollider { Size = new(600, 8, 900) }, new v_water_surface()));
        boat = World.Spawn(MooredBoat.Build(new Place(201.6f, Level, 0, yaw: 180), Rig)).FindBelow<v_boat_control>()!;
    }

    [Fact]
    public void ItFloatsAThirdDeepRocksAndSinksWithoutWater()
    {
        var rolls = new List<float>();
        // Collects one roll angle a frame for a little over ten seconds, which also gives the boat
        // time to settle before its height is read.
        Pilot.Until("the swell has passed", () => rolls.Count > 600, meanwhile: () => rolls.Add(boat.Owner.Rotation.Angles().Z));
        // With the boat's middle a sixth of its height above the surface, 1/2 - 1/6 = 1/3 of it is
        // under water.
        Assert.Equal(Level + boat.size.Y / 6, boat.Owner.Position.Y, 0.03f);
        Assert.InRange(rolls.Max() - rolls.Min(), 2, 12);

        sea.Active = false;
        Pilot.Wait(0.8f);
        Assert.True(boat.Owner.Position.Y < Level - 2);
    }

    [Fact]
    public void ItTurnsOnlyUnderWayAndItsEngineRunsOnlyWithAHelmsman()
    {
        // Steering without throttle may barely turn the boat; the same key together with W must
        // turn it by at least 30 degrees.
        Board().Hold(Key.A, 1);
        Assert.InRange(Maths.Turn(180, boat.Owner.Rotation.Heading()), -3, 3);

        Pilot.Press(Key.W, Key.A).Wait(4);
        Assert.InRange(Maths.Turn(180, boat.Owner.Rotation.Heading()), -120, -30);
        Assert.True(boat.myUI is { BoatGas.ShownShare: 1, BoatSteerL.ShownShare: 1, BoatSteerR.ShownShare: 0 });
        Assert.True(boat.Owner.Get<SoundSource>().IsPlaying);

        Pilot.Release(Key.W, Key.A).Leave();
        Assert.False(boat.Owner.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void ItsRevsFollowTheThrottleWhateverTheSpeed()
    {
        // Six seconds at full throttle bring the revs 1 - (1 - 0.4 / 60) ^ 360 of the way up, and the pitch 0.7 of that above 0.3.
        const float Revs = 0.9095f, Pitch = 0.3f + 0.7f * Revs;
        var engine = boat.Owner.Get<SoundSource>();
        (float Pitch, float Speed) SixSecondsOfThrottle(bool heldStill)
        {
            var frames = 0;
            Pilot.Press(Key.W).Until("six seconds of throttle", () => ++frames > 360, meanwhile: () =>
            {
                // Stopping the body in each frame keeps the speed near zero while the throttle
                // stays fully open.
                if (heldStill)
                {
                    boat.Body.Stop();
                }
            });
            // Read before the key is released, because the wait that follows lets the revs fall
            // again for the next run.
            var heard = (engine.Pitch, boat.Body.Velocity.Length());
            Pilot.Release(Key.W).Wait(20);
            return heard;
        }

        Board();
        var still = SixSecondsOfThrottle(heldStill: true);
        var underWay = SixSecondsOfThrottle(heldStill: false);

        // Confirms that the two runs really differed in speed; without that, equal pitches would
        // prove nothing.
        Assert.True(still.Speed < 0.5f && underWay.Speed > 8, $"{still} {underWay}");
        Assert.Equal(Pitch, still.Pitch, 0.02f);
        Assert.Equal(Pitch, underWay.Pitch, 0.02f);
    }

    [Theory]
    [InlineData(Key.PadA, true)]
    [InlineData(Key.PadB, false)]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void WhateverSendsTheNamedButtonsLeavesThePaintSlip(Key key, bool keepsPaint)
    {
        // The old colour must be read before painting, as the cases that cancel expect it back.
        var (before, picked) = (boat.PaintSystem.Color, Color.Hex(0x00ff00));
        // The exit lies 20 units from the paint shop's spot, so the final position shows that the
        // boat was moved out and not just released.
        boat.PaintShopExitPoint = World.Spawn(new SceneObject("Exit", new Place(240, Level, 0)));
        Board();
        boat.PortalToPaintShop(new Vector3(220, Level, 0));
        boat.PaintCar(picked);

        Pilot.Wait(0.5f).Tap(key).Frames();

        Assert.Equal((false, keepsPaint ? picked : before), (Hub.inGarage, boat.PaintSystem.Color));
        Near.Equal(boat.PaintShopExitPoint.Position, boat.Owner.Position, 0.2f);
    }

    Pilot Board() => Pilot.Board(boat.Owner);
}
