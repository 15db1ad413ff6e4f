/*
 * Drives the cars' running gear without a player and checks speed, steering, gears, slopes, kerbs,
 * collisions, righting and upgrades. Park builds the car and fills the fields car and body, so it
 * comes before anything that uses them. Drive then repeats an action for a set time and Until
 * repeats one until a condition holds; both run the action first and step a frame after it. In
 * car.Move the first argument steers, with right positive, and the last is the handbrake.
 */
using Core;
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class DrivingTests : PhysicsTest
{
    /// <summary>In metres: the harbour straight of the ring road.</summary>
    const float Straight = 440;

    CarController car = null!;
    Body body = null!;

    public static TheoryData<VehicleName> Cars =>
        [VehicleName.Zevivovor, VehicleName.Morvane, VehicleName.Brontrak, VehicleName.Quessanti];

    Vector3 Position => car.Owner.Position;

    float Heading => car.Owner.Forward.Heading();

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarReachesItsTopSpeedAndStopsWithinOneStraightThenReverses(VehicleName name)
    {
        Park(name);
        Until(() => car.CurrentSpeed > car.MaxSpeed - 0.5f, () => car.Move(0, 1, 1, 0));
        // Half a second more at full gas shows that the speed settles at the top instead of
        // running past it.
        Drive(0.5f, () => car.Move(0, 1, 1, 0));
        Assert.Equal(Upgrades.Find(name, VehicleUpgradeType.MaxSpeed)!.BaseValue, car.CurrentSpeed, 0.6f);

        Until(() => body.Velocity.Z < 0.1f, () => car.Move(0, -1, -1, 1));
        // The car set off from zero, so Z is the length of the run-up and the braking together.
        Assert.InRange(Position.Z, 50, Straight);
        Assert.Equal(0, Heading, 1f);

        Drive(1.5f, () => car.Move(0, -1, -1, 0));
        Assert.InRange(body.Velocity.Z, -8, -5);
        Drive(0.1f, () => car.Move(0, 0, 0, 0));
        Assert.All(car.m_WheelColliders, wheel => Assert.Equal(0, wheel.MotorTorque));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarTurnsWithinACrossingAndNeitherRollsNorSpinsInASlalomAtTopSpeed(VehicleName name)
    {
        Park(name, mph: 22);
        Until(() => Heading > 90, () => car.Move(1, 0.1f, 0, 0));
        // After a quarter turn, the distance gained along Z is roughly the radius of the bend.
        Assert.InRange(Position.Z, 5, 14);

        body.Velocity = car.Owner.Forward * (car.MaxSpeed / CarController.MphPerMetreASecond);
        Drive(6, () =>
        {
            // The sign of the sine flips about every 0.79 seconds (pi / 4), throwing the wheel
            // from full lock to full lock seven times in 6 seconds.
            car.Move(MathF.Sign(MathF.Sin(Clock.Now * 4)), 1, 1, 0);
            // An upward component of 0.98 allows a lean of about 11 degrees. The 25 degrees limit
            // the slide, the angle between where the car points and where it goes.
            Assert.True(car.Owner.Up.Y > 0.98f && car.Owner.Forward.AngleTo(body.Velocity) < 25);
        });
    }

    /// <summary>A street is twelve metres from kerb to kerb, and a keyboard holds full lock.</summary>
    [Theory]
    [MemberData(nameof(Cars))]
    public void FullLockTurnsACarRoundInAStreetAtWalkingPaceAndGentlyAtTopSpeed(VehicleName name)
    {
        Park(name);
        var (west, east, turned, heading) = (0f, 0f, 0f, 0f);
        Until(() => turned > 360, () =>
        {
            // Heading wraps round, so a full circle can only be seen by adding up the small turns
            // between frames.
            turned += Maths.Turn(heading, Heading);
            (west, east, heading) = (MathF.Min(west, Position.X), MathF.Max(east, Position.X), Heading);
            // Gas is given only below 4 mph, which holds the car at walking pace.
            var gas = car.CurrentSpeed < 4 ? 1 : 0;
            car.Move(1, gas, gas, 0);
        });
        // The width of the circle is measured at the car's centre. In a street of 12 metres, 9.5
        // leaves 1.25 on either side for the bodywork.
        Assert.InRange(east - west, 0, 9.5f);

        // Park puts the next car at the same start, and the first has just come full circle, so it
        // has to go.
        car.Owner.Destroy();
        Park(name, mph: car.MaxSpeed);
        var (start, last) = (Position, Heading);
        turned = 0;
        Drive(3.5f, () =>
        {
            // The arguments are the other way round than in the first half because this turn is to
            // the left; the sum stays positive.
            turned += Maths.Turn(Heading, last);
            last = Heading;
            car.Move(-1, 1, 1, 0);
        });
        Assert.InRange(turned, 45, 130);
        Assert.True(Vector3.Distance(start, Position) > 20, "It drove on rather than spinning.");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void TheRevsClimbThroughTheSpeedRangeAndDropAtEachChangeOfGear(VehicleName name)
    {
        Park(name);
        var revs = new List<float>();
        for (var pace = 0f; pace < 1; pace += 0.002f)
        {
            // Speed is set outright, a 500th of the top speed more in each step, so the revs are
            // sampled evenly over the range whatever the car's acceleration.
            body.Velocity = Vector3.Forward * (pace * car.MaxSpeed / CarController.MphPerMetreASecond);
            car.Move(0, 1, 1, 0);
            Frames();
            revs.Add(car.Revs);
        }

        // A change of gear is heard as a fall of the revs, spread over a few steps.
        var (drops, fall) = (0, 0f);
        for (var i = 1; i < revs.Count; i++)
        {
            fall = revs[i] < revs[i - 1] ? fall + revs[i - 1] - revs[i] : 0;
            // Counts a fall once, in the step where its sum first passes 0.15. Three steps of 0.1
            // give sums of 0.1, 0.2 and 0.3: the second counts, as 0.2 is over and 0.1 was not,
            // and the third does not, as 0.2 was over already.
            drops += fall > 0.15f && fall - (revs[i - 1] - revs[i]) <= 0.15f ? 1 : 0;
        }

        // Reads the revs two samples before the end of each fifth of the range: with 500 samples,
        // at 98, 198 and so on up to 498. The 5 has to agree with NoOfGears, or the samples miss
        // the tops of the gears.
        var gearTops = Enumerable.Range(1, CarController.NoOfGears).Select(gear => revs[gear * revs.Count / 5 - 2]).ToArray();
        Assert.Equal(CarController.NoOfGears - 1, drops);
        Assert.Equal(gearTops.Order(), gearTops);
        Assert.InRange(gearTops[^1], 0.75f, 0.95f);
        Assert.InRange(gearTops[0], 0.3f, 0.6f);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarRestsOnASlopeUnderTheLargestHandbrakeWithoutCreepingOrTrembling(VehicleName name)
    {
        // The ground is tilted before the car is parked, so the car settles on the slope itself.
        Ground.Owner.Rotation = Rotations.Euler(8, 0, 5);
        Park(name, mph: 20);
        Drive(6, () => car.Move(0, 0, 0, 1));
        var rest = Position;
        // Move is not called during these ten seconds, so the handbrake has to hold from its last
        // call.
        Drive(10, () => Assert.InRange(body.Velocity.Length() + body.AngularVelocity.Length(), 0, 0.005f));
        Near.Equal(rest, Position, 0.02f);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarTakesAKerbFromRestAndAtTopSpeed(VehicleName name)
    {
        // The box is 0.24 high and centred at height zero, leaving a kerb of 0.12 above the
        // ground. The yaw makes the wheels of one axle meet it one after the other.
        Spawn(new BoxCollider { Size = new(60, 0.24f, 12) }, new Vector3(0, 0, 9)).Owner.Rotation = Rotations.Yaw(10);
        Spawn(new BoxCollider { Size = new(160, 0.24f, 20) }, new Vector3(0, 0, 300)).Owner.Rotation = Rotations.Yaw(-50);
        Park(name);
        Until(() => Position.Z > 360, () =>
        {
            car.Move(0, 1, 1, 0);
            Assert.True(car.Owner.Up.Y > 0.98f && Position.Y < 0.35f, $"Thrown at {Position}.");
            // Up to 270 the car is still gathering speed; from there, over the second kerb, it may
            // lose no more than 3 mph.
            Assert.True(Position.Z < 270 || car.CurrentSpeed > car.MaxSpeed - 3, $"Slowed at {Position}.");
        });
        Assert.Equal(0, Heading, 3f);
    }

    /// <summary>At 60 mph, a post that one corner of the nose clips, and a wall met at a shallow angle.</summary>
    [Theory]
    [InlineData(VehicleName.Zevivovor, 0.6f, 0, 30)]
    [InlineData(VehicleName.Brontrak, 0.6f, 0, 30)]
    [InlineData(VehicleName.Morvane, 0.5f, 0, 30)]
    [InlineData(VehicleName.Quessanti, 0.5f, 0, 30)]
    [InlineData(VehicleName.Zevivovor, -3, 15, 50)]
    [InlineData(VehicleName.Brontrak, -3, 15, 50)]
    public void AtSpeedACarGlancesOffWhatItClips(VehicleName name, float overlap, float yaw, float keptMph)
    {
        var side = Handlings.Of(name).Size.X / 2;
        // The sign of the overlap picks the obstacle: a low post when positive, a long wall when
        // negative.
        var size = overlap > 0 ? new Vector3(0.5f, 0.9f, 0.5f) : new Vector3(0.5f, 3, 400);
        // The near face of the box lies at side - overlap. An overlap of 0.6 puts it 0.6 inside
        // the car's flank, and -3 puts it 3 metres clear, to be met only through the yaw.
        Spawn(new BoxCollider { Size = size }, new Vector3(side - overlap + size.X / 2, size.Y / 2, 15));
        Park(name, mph: 60);
        car.Owner.Rotation = Rotations.Yaw(yaw);
        // Park gave the speed along the world's Z, so it has to be set again once the car is
        // turned.
        body.Velocity = car.Owner.Forward * (60 / CarController.MphPerMetreASecond);
        var slowest = float.MaxValue;
        Drive(2, () =>
        {
            car.Move(0, 1, 1, 0);
            slowest = MathF.Min(slowest, car.CurrentSpeed);
        });
        Assert.InRange(slowest, keptMph, 61);
        // The obstacle starts near 15, so being more than 30 from the start shows the car got past
        // it.
        Assert.True(car.Owner.Up.Y > 0.98f && Position.Length() > 30, $"At {Position}, up {car.Owner.Up}.");
    }

    [Theory]
    [InlineData(VehicleName.Zevivovor, 0)]
    [InlineData(VehicleName.Morvane, 60)]
    [InlineData(VehicleName.Brontrak, 25)]
    [InlineData(VehicleName.Quessanti, 5)]
    public void AtThreeHundredMphACarPassesThroughNoWallOrGround(VehicleName name, float wallYaw)
    {
        // At 300 mph, some 134 metres a second, the car crosses the wall's 0.2 metres in about 1.5
        // milliseconds, so checking for overlap once a frame could miss it.
        var wall = Spawn(new BoxCollider { Size = new(1500, 200, 0.2f) }, new Vector3(0, 0, 101)).Owner;
        wall.Rotation = Rotations.Yaw(wallYaw);
        Park(name, mph: 300);
        (car.m_Topspeed, car.m_Downforce) = (300, 600);
        Drive(4, () =>
        {
            car.Move(0, 1, 1, 0);
            Assert.True(wall.ToLocal(Position).Z < 0 && body.WorldCentreOfMass.Y > 0 && Position.Y < 12, $"At {Position}.");
        });

        car.Owner.Place = new Place(0, 50, 0);
        // The same 300 mph, now straight down, tries the ground in place of the wall.
        body.Velocity = Vector3.Down * 134;
        Drive(3, () => Assert.True(body.WorldCentreOfMass.Y > -0.1f));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void AnOverturnedCarGetsBackOnItsWheels(VehicleName name)
    {
        Park(name);
        // The car hangs upside down above the ground and gets no Move call, so it has to right
        // itself.
        car.Owner.Place = new Place(Vector3.Up * 2.4f, Rotations.Euler(0, 30, 180));
        Seconds(7);
        Assert.True(car.Owner.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(VehicleName.Quessanti, true)]
    [InlineData(VehicleName.Morvane, false)]
    public void TheHandbrakeButtonLocksEveryWheelAndOnlyTyresSmokeAndSqueal(VehicleName name, bool hasTyres)
    {
        Park(name, mph: 60);
        // Move is given no handbrake below, so the locked wheels can only come from this button,
        // which is shared static state.
        MobileInputButtons.HandbrakeButton = new ControlButton { pressing = true };
        Drive(0.5f, () => car.Move(0, 1, 1, 0));
        Assert.All(car.m_WheelColliders, wheel => Assert.Equal(0, wheel.Rpm));
        // Four locked wheels make one squeal between them, not four.
        Assert.Equal(hasTyres ? 1 : 0, car.m_WheelEffects.Count(effects => effects.IsSkidSoundPlaying));
        Assert.Equal(hasTyres, car.m_WheelEffects[3].smoke.IsPlaying && World.Find<SkidMarks>() is not null);

        Seconds(0.5f);
        Assert.DoesNotContain(car.m_WheelEffects, effects => effects.IsSkidSoundPlaying);
    }

    [Theory]
    [InlineData("car_Brontrak(Clone)", 130, 2200)]
    [InlineData("car_BrontrakGarage(Clone)", 100, 2100)]
    public void OnlyTheShopsOwnCarTakesItsUpgradesAndNeverTwice(string objectName, float topSpeed, float torque)
    {
        // Has to be saved before Park, since the top speed is taken up as the car is enabled, not
        // through AssignUpgrade.
        SaveStore.Write("brontrakMaxSpeed", 30f);
        Park(VehicleName.Brontrak, objectName: objectName);
        car.Enabled = false;
        // Enabling again must not add the saved 30 a second time, which would make 160.
        car.Enabled = true;
        SaveStore.Write("brontrakAcceleration", 100f);
        SaveStore.Write("brontrakDownForce", 50f);
        car.AssignUpgrade(VehicleUpgradeType.Acceleration, VehicleName.Brontrak);
        // The amount is saved for the Brontrak but assigned under another car's name, so downforce
        // stays at 300.
        car.AssignUpgrade(VehicleUpgradeType.Downforce, VehicleName.Morvane);
        Assert.Equal((topSpeed, torque, 300f), (car.MaxSpeed, car.m_FullTorqueOverAllWheels, car.m_Downforce));
    }

    /// <summary>The running gear alone: the test does the driving.</summary>
    void Park(VehicleName name, float mph = 0, string objectName = "Car")
    {
        var chassis = new SceneObject(objectName);
        car = CarHandling.Fit(chassis, name, [.. Enumerable.Range(0, 4).Select(_ => chassis.AddChild("Wheel"))]);
        body = World.Spawn(chassis).Get<Body>();
        Frames(2);
        body.Velocity = Vector3.Forward * (mph / CarController.MphPerMetreASecond);
    }

    void Drive(float seconds, Action eachStep)
    {
        // A part of a step counts as a whole one: 12.5 steps become 13.
        for (var step = 0; step < seconds * Clock.FramesPerSecond; step++)
        {
            eachStep();
            Frames();
        }
    }

    void Until(Func<bool> done, Action eachStep)
    {
        while (!done())
        {
            // The limit is on the clock, not on the time since this call, so driving done earlier
            // in the test uses it up too.
            Assert.True(Clock.Now < 30, $"Still at {Position} and {car.CurrentSpeed} mph.");
            eachStep();
            Frames();
        }
    }
}
