/*
 * Drives and parks cars to check their systems: fuel, sound, display, nitrous, lights, crashes,
 * armour, wheels and getting out. Drive gives a car with the player at the wheel and Park one
 * without, and a test then holds keys or sets the car's state directly and lets time pass. Keys
 * stay pressed until they are released, so many checks depend on what is still held. Results are
 * read from the car's own systems, the shared display and the objects in the world.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class CarSystemsTests : CarTest
{
    [Fact]
    public void OnlyTheDrivenCarRunsAndHoldsTheDisplay()
    {
        var parked = Park(CarTemplates.Brontrak, x: 20);
        var driven = Drive(CarTemplates.MorvanePurple);
        Pilot.Press(Key.W).Wait(2);

        Assert.Equal((true, false), (driven.PlayerDriving, parked.PlayerDriving));
        Assert.Equal(parked.FuelSystem.MaxFuelAmount, parked.FuelSystem.CurrentFuelAmount);
        // Two seconds of driving use 0.1 of the fuel, while the parked car's tank stays full.
        Assert.Equal(driven.FuelSystem.MaxFuelAmount - 0.1f, driven.FuelSystem.CurrentFuelAmount, 0.01f);
        Assert.Equal((true, false), (driven.AudioComponents.CarAudio!.IsPlaying, parked.AudioComponents.CarAudio!.IsPlaying));
        Assert.True(driven.AudioComponents.CarAudio.Pitch > driven.MotorSystem.IdlePitch + 0.2f);

        // Neither a car that arrives nor one that goes takes the display from the driver.
        Park(CarTemplates.Zevivovor, x: 40);
        parked.Owner.Destroy();
        Pilot.Frames();
        Assert.True(Display.Owner.Active);
        Assert.Equal(("Morvane", $"{driven.GUISystem.CurrentCarSpeed:0}"), (Display.playerName.Text, Display.Mph_text.Text));

        // The throttle is let go first, so the engine sound has to stop because the driver gets
        // out with F.
        Pilot.Release(Key.W).Frames(2);
        Pilot.Press(Key.F).Wait(0.2f);
        Assert.False(Display.Owner.Active || driven.AudioComponents.CarAudio.IsPlaying);
    }

    [Fact]
    public void ABoostEmptiesTheBottleAndANewOneWaitsForHalfOfIt()
    {
        var nitro = Drive(CarTemplates.Zevivovor).NitrousSystem;
        // Shift stays down to the end of the test, so the boost stops and starts again through the
        // bottle's level alone.
        Pilot.Press(Key.Shift).Wait(1.5f);
        Assert.True(nitro.boosting);
        Assert.Equal(90, World.Get<FollowCamera>().Blended.FieldOfView, 0.5f);
        Assert.True(World.Get<CarController>().CurrentSpeed > 15, "The thrust alone moves the car.");

        // Together with the 1.5 seconds before, this makes two seconds of boost, by which time the
        // bottle is empty.
        Pilot.Wait(0.5f);
        Assert.False(nitro.boosting || nitro.NitroFX[0].Active);
        // Two seconds of refilling are still short of half a bottle; the 0.4 that follow bring it
        // over the mark and the held key boosts again.
        Pilot.Wait(2);
        Assert.False(nitro.boosting);
        Pilot.Wait(0.4f);
        Assert.True(nitro.boosting);
    }

    [Fact]
    public void ADriveThatEndsLeavesNothingSwitchedOn()
    {
        var car = Drive(CarTemplates.Quessanti);
        // Kept from before the drive ends, since the camera may be in another state afterwards and
        // this one's widened view must be back at 60.
        var view = World.Get<FollowCamera>().CurrentState;
        Pilot.Press(Key.Shift).Wait(0.6f);
        Pilot.Press(Key.Space).Wait(0.2f);
        Assert.True(car.NitrousSystem.boosting && car.LightingSystem.brakeLightsOn);

        // Both keys are still held when the fuel runs out, so the end of the drive itself has to
        // switch everything off, not a released key.
        car.FuelSystem.CurrentFuelAmount = 0;
        Pilot.Wait(1);

        Assert.Equal((false, true), (Hub.driving, Hub.OutOfGas));
        Assert.Equal(60, view.FieldOfView);
        Assert.DoesNotContain(car.Owner.AllBelow<Light>(), light => light.Enabled);
        Assert.DoesNotContain([.. car.NitrousSystem.NitroFX, .. car.ExhaustSystem.ExhaustEffect], effect => effect.Active);
        Assert.False(car.AudioComponents.NitroAudio!.IsPlaying);
    }

    [Theory]
    [InlineData(Key.L, true)]
    [InlineData(Key.PadBack, true)]
    [InlineData(Key.PadBack, false)]
    public void AHeldLightsButtonSwitchesOnce(Key key, bool onScreen)
    {
        var car = Drive(CarTemplates.Zevivovor);
        // The pad's button must work whether or not the button on the screen is visible.
        Hub.switchLightsButton.Owner.Active = onScreen;
        var lights = car.LightingSystem;
        foreach (var on in new[] { true, false })
        {
            Pilot.Press(key);
            // The key is held for thirty frames, and a switch that reacted to holding would flip
            // the lights back within them.
            for (var frame = 0; frame < 30; frame++)
            {
                Pilot.Frames();
                Assert.Equal(on, lights.VehicleLights[0].Enabled);
            }

            Pilot.Release(key).Frames(2);
            Assert.Same(on ? lights.headlightsOnMaterial : lights.headlightsOffMaterial, lights.headlightObjects[0].Material);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void BrakeAndReverseLightsFollowThePedalInEveryMode(bool byEmission, bool byColor)
    {
        var lights = Drive(CarTemplates.Morvane).LightingSystem;
        var lamp = lights.brakelightObjects[0];
        // A copy of its own keeps changes of colour or emission away from other users of the same
        // material.
        lamp.Material = lamp.Material.Copy();
        (lights.useEmissionForLights, lights.useMaterialColorForLights, lights.brakingColor) = (byEmission, byColor, Color.White);
        // Reads the lamp in the way the chosen mode lights it: by emission, by colour, or by
        // swapping in the lit material.
        bool Lit() => byEmission ? lamp.Material.Emission == Color.White
            : byColor ? lamp.Material.Color == Color.White
            : lamp.Material == lights.brakelightsOnMaterial;

        Pilot.Press(Key.W).Wait(2);
        Pilot.Release(Key.W).Frames(2);
        // The car is still rolling forward, so S only brakes at first. After four more seconds it
        // is reversing, and both kinds of light are on.
        Pilot.Press(Key.S).Wait(0.2f);
        Assert.Equal((true, false), (Lit(), lights.ReverseLights[0].Enabled));
        Pilot.Wait(4);
        Assert.Equal((true, true), (Lit(), lights.ReverseLights[0].Enabled));
        Pilot.Release(Key.S).Frames(2);
        Assert.Equal((false, false), (Lit(), lights.ReverseLights[0].Enabled));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(Layers.Road, false)]
    [InlineData(Layers.Enemy, false)]
    public void HittingAWallIsACrashButHittingRoadOrPeopleIsNot(int layer, bool crash)
    {
        // The wall's near face is at z = 2.1, so a car sent off from the origin at 10 units a
        // second runs into it within the 0.2 seconds.
        Block(new Place(0, 0, 2.6f), new Vector3(10, 6, 1)).Layer = layer;
        var car = Park(CarTemplates.Zevivovor);
        Pilot.Frames();
        car.Body.Velocity = Vector3.Forward * 10;
        Pilot.Wait(0.2f);

        Assert.Equal((crash, crash), (car.AudioComponents.DamageAudio!.IsPlaying, World.Find<CrashDebris>() is not null));
        Pilot.Wait(3);
        Assert.Null(World.Find<CrashDebris>());

        // Later crashes send the same debris out again, from where they happen, each with a whole new burst.
        HashSet<CrashDebris> sent = [];
        // The sides alternate so that particles left from the previous crash would mostly fall
        // outside the three units allowed around x.
        foreach (var x in (float[])[3, -3, 2, -2])
        {
            // From z = -6 the car gets half a second to settle, and then 20 units a second for 0.4
            // seconds are enough to reach the wall.
            car.Owner.Place = new Place(x, 0, -6);
            Pilot.Wait(0.5f);
            car.Body.Velocity = Vector3.Forward * 20;
            Pilot.Wait(0.4f);
            var debris = World.Find<CrashDebris>();
            Assert.Equal(crash, debris is not null);
            foreach (var burst in debris?.Owner.AllBelow<ParticleEmitter>() ?? [])
            {
                Assert.NotEmpty(burst.Particles.ToArray());
                Assert.All(burst.Particles.ToArray(), particle => Assert.InRange(particle.Position.X, x - 3, x + 3));
            }

            sent.UnionWith(debris is null ? [] : [debris]);
            Pilot.Wait(2);
        }

        // The set counts distinct objects, so four crashes may not use more debris than the car
        // has entries for.
        Assert.InRange(sent.Count, 0, car.DamageSystem.crashdebris.Length);
    }

    [Theory]
    [InlineData(5, 0x00FF00)]
    [InlineData(4, 0xFFEB04)]
    [InlineData(3, 0xFF0000)]
    public void TheArmourBarChangesColourAtAHalfAndAThird(int armour, uint color)
    {
        var system = Park(CarTemplates.Zevivovor).ArmorSystem;
        (system.MaxArmor, system.currentArmor, system.useColor, system.Health_HUD) = (10, armour, true, new Image());
        // The bar is brought up to date by a passing frame. Out of 10, an armour of 5 is still
        // green, 4 lies between a third and a half and is yellow, and 3 is under a third and red.
        Pilot.Frames();
        Assert.Equal((armour / 10f, Color.Hex(color)), (system.Health_HUD.ShownShare, system.Health_HUD.Color));
    }

    [Fact]
    public void AHoverCarsRotorsSpinAndSteerWithItsWheels()
    {
        var front = Drive(CarTemplates.Zevivovor).Owner.AllBelow<wheelAlignMesh>().First();
        Pilot.Press(Key.W, Key.D).Wait(1);
        // The up vector sweeps round as the rotor spins, so its angle to the next frame's vector
        // is the spin of one frame.
        var before = front.WheelMesh.LocalRotation.Apply(Vector3.Up);
        Pilot.Frames();

        var (wheel, rotor) = (front.CorrespondingCollider, front.WheelMesh.LocalRotation);
        // One revolution a minute is 6 degrees a second, and a frame is a sixtieth of that: 100
        // revolutions a minute give 10 degrees.
        Assert.Equal(wheel.Rpm * 6 / 60, before.AngleTo(rotor.Apply(Vector3.Up)), 0.2f);
        // Spinning about the right axis leaves that axis in place, so its heading changes with the
        // steering only.
        Assert.Equal(90 + wheel.SteerAngle, rotor.Apply(Vector3.Right).Heading(), 0.1f);
    }

    [Fact]
    public void ACarWithoutArmourLeavesOneWreck()
    {
        // The template's builder only counts its calls, so a wreck made in each of the five frames
        // would give 5.
        var (armour, wrecks) = (Park(CarTemplates.Zevivovor).ArmorSystem, 0);
        (armour.currentArmor, armour.DestructTemplate) = (0, new Template("Wreck", _ => wrecks++));
        Pilot.Frames(5);
        Assert.Equal(1, wrecks);
    }

    [Fact]
    public void AnEmptyTankBesideAWallIsNoTrap()
    {
        var car = Drive(CarTemplates.Zevivovor);
        // The wall's near face is 0.7 units from the exit point, close enough to keep the player
        // in the car while there is fuel.
        Block(new Place(car.ExitPoint.Position + new Vector3(-1.2f, 2, 0)), new Vector3(1, 4, 10));
        Assert.True(Pilot.Hold(Key.F, 0.2f).Hub.IsRiding(car));

        // With an empty tank the car could not be driven clear, so getting out must work in spite
        // of the wall.
        car.FuelSystem.CurrentFuelAmount = 0;
        Pilot.Leave();

        Near.Equal(car.ExitPoint.Position.Flat(), Player.Position, 0.15f);
    }

    [Fact]
    public void GarageCopiesStandStillWithoutAPlayerOrGround()
    {
        // An empty scene replaces the usual one, so a copy that fell or looked for a player would
        // fail here.
        Pilot.Show(_ => { });
        Template[] copies =
            [CarTemplates.ZevivovorGarage, CarTemplates.MorvaneGarage, CarTemplates.BrontrakGarage, CarTemplates.QuessantiGarage];
        var cars = copies.Select(copy => Park(copy).Owner).ToArray();
        Pilot.Wait(1);

        Assert.All(cars, car => Assert.Equal(new Place(Vector3.Zero), car.Place));
        // The colours are found through the object's name; an unknown name would give null and
        // fail the comparison.
        Assert.Equal(
            ["zevivovorColor", "morvaneColor", "brontrakColor", "quessantiColor"],
            cars.Select(car => VehicleColors.Of(car.Name)?.Key));
    }
}
