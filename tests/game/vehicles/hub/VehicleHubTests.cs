/*
 * Plays out boarding, riding and leaving against the hub, and checks what follows from them: the
 * mode flags, the camera, the minimap marker, the cash groups and the player's footing. Most tests
 * start from Park, which puts a bare Crate five units ahead of the player, or from Seat, which
 * also boards it. A scripted pilot then presses keys, and the test reads the hub's phase, the
 * flags joined by Mode and the camera's state. Handlers added in the constructor collect the hub's
 * enter and exit events for the tests that compare them.
 */
using Lumo.Content.Templates;
using Lumo.Kits.Minimap;

namespace Lumo.Tests;

public sealed class VehicleHubTests : Yard
{
    /// <summary>
    /// Filled in the order the hub raises its events. Tests compare the whole list, so a repeated
    /// announcement fails just as a missing one does.
    /// </summary>
    readonly List<string> announced = [];

    public VehicleHubTests()
    {
        Hub.OnEnterVehicle += type => announced.Add($"enter {type}");
        Hub.OnExitVehicle += type => announced.Add($"exit {type}");
    }

    /// <summary>
    /// The two numbers are the seconds spent in the Entering and Leaving phases, held to 0.02. A
    /// glider sets two flags at once, so its mode reads "flying gliding", in the order Mode lists
    /// them.
    /// </summary>
    [Theory]
    [InlineData(RideKind.Car, 4.5f, 4.5f, "driving", "DrivingVehicle")]
    [InlineData(RideKind.Helicopter, 4.5f, 2.1f, "flying", "DrivingHelicopter")]
    [InlineData(RideKind.Glider, 0.1f, 0.5f, "flying gliding", "DrivingGlider")]
    [InlineData(RideKind.Boat, 4.5f, 4.5f, "boating", "DrivingBoat")]
    public void EachVehicleIsEnteredAndLeftOnceInItsOwnTime(RideKind kind, float entry, float exit, string mode, string view)
    {
        var vehicle = Park(kind);
        // Set before boarding, because the marker has to turn with the vehicle during the ride and
        // with the player again afterwards.
        var marker = Hub.playerMinimapItem = new MinimapItem { Sprite = new Texture(1, 1) };

        // E stays down until entering has ended, so a held key must neither restart the entry nor
        // undo it.
        Pilot.WalkUpTo(vehicle.Owner).Press(Key.E);
        Assert.Equal(entry, SecondsIn(RidePhase.Entering), 0.02f);
        Pilot.Release(Key.E).Frames(2);
        Assert.Equal((mode, view, true), (Mode(), Rig.Camera.CurrentState.Name, Rig.Camera.Locked));
        Assert.True(Hub.IsRiding(vehicle) && Player.IsWithin(vehicle.Owner) && !Hub.interactButton.Owner.IsLive);
        Assert.Same(vehicle.Owner, marker.TurnsWith);

        // Tilted before the exit, so that the checks on the player's scale and up direction would
        // catch a lean carried over from the vehicle.
        vehicle.Owner.Rotation = Rotations.Euler(5, 0, 0);
        Pilot.Press(Key.F);
        Assert.Equal(exit, SecondsIn(RidePhase.Leaving), 0.02f);
        Pilot.Wait(1.5f);
        Assert.Equal(("", "Default", Player), (Mode(), Rig.Camera.CurrentState.Name, Rig.Camera.Target));
        // A boat is expected to raise neither event; the other kinds raise one enter and one exit,
        // in that order.
        Assert.Equal(kind == RideKind.Boat ? [] : [$"enter {kind}", $"exit {kind}"], announced);
        Near.Equal(vehicle.ExitPoint.Position.Flat(), Player.Position, 0.1f);
        Near.Equal(Vector3.One, Player.Scale);
        Near.Equal(Vector3.Up, Player.Up);
        Assert.Same(Player, marker.TurnsWith);
    }

    /// <summary>
    /// The same block in the same spot, differing by layer alone: on the road layer it keeps the
    /// player seated, on the cash layer it is ignored.
    /// </summary>
    [Theory]
    [InlineData(Layers.Road, false)]
    [InlineData(Layers.Cash, true)]
    public void AnythingButCashBesideTheDoorKeepsThePlayerIn(int layer, bool leaves)
    {
        var car = Seat(RideKind.Car);
        Block(new Place(car.ExitPoint.ToWorld(new Vector3(0, 1, -0.8f))), new Vector3(0.5f)).Layer = layer;

        // Long enough for leaving to begin, yet far shorter than a car's 4.5-second exit, so a
        // permitted exit is still in its Leaving phase when the phase is read.
        Pilot.Hold(Key.F, 0.2f);

        Assert.Equal(leaves ? RidePhase.Leaving : RidePhase.Riding, Hub.Phase);
    }

    [Fact]
    public void NobodyLeavesARunningHelicopterABoothOrAStartLineButAnEmptyTankIsNoTrap()
    {
        var helicopter = Seat(RideKind.Helicopter);
        // Running makes the crate's CanBeLeft false. The empty tank is set together with it, to
        // show that being out of gas does not override a running rotor.
        helicopter.Running = Hub.OutOfGas = true;
        AssertStaysIn();

        helicopter.Running = false;
        Pilot.Leave();
        // Getting out clears the flag, which is why the test has to set it again further down.
        Assert.False(Hub.OutOfGas);

        helicopter.Owner.Destroy();
        Seat(RideKind.Car);
        Hub.inGarage = true;
        AssertStaysIn();

        // A seated player with driving switched off stands for the start line: the phase is still
        // Riding, but F must do nothing.
        Hub.inGarage = Hub.driving = false;
        AssertStaysIn();

        // Driving is still false here and the empty tank is the one thing changed, so it alone has
        // to open the way out.
        Hub.OutOfGas = true;
        Pilot.Leave();

        void AssertStaysIn() => Assert.Equal(RidePhase.Riding, Pilot.Hold(Key.F, 0.2f).Hub.Phase);
    }

    [Theory]
    [InlineData("door", "the other side")]
    [InlineData("door far", "behind")]
    [InlineData("door far behind ahead", "the roof")]
    public void ACarThatRollsUpToWallsDuringTheExitLetsThePlayerOutWhereThereIsRoomToStand(string walls, string way)
    {
        var car = Seat(RideKind.Car);
        // The exit starts while the door is still clear and the walls go up afterwards, so the way
        // out has to be chosen again during the exit.
        Pilot.Tap(Key.F);
        var (door, half) = (car.Owner.ToLocal(car.ExitPoint.Position).X, 2.3f);
        foreach (var wall in walls.Split(' '))
        {
            // With the door at x = -1.6, its wall is centred on -6.2 and, being 10 wide, reaches
            // in to -1.2, covering the exit point. The far wall mirrors it from 1.2 outwards. The
            // walls behind and ahead begin 2.3 from the middle, just clear of the 4-long body.
            var middle = wall switch
            {
                "door" => new Vector3(door - 4.6f, 5, 0),
                "far" => new Vector3(4.6f - door, 5, 0),
                "behind" => new Vector3(0, 5, -half - 5),
                _ => new Vector3(0, 5, half + 5),
            };
            Block(new Place(car.Owner.ToWorld(middle)), new Vector3(10));
        }

        // Outlasts the 4.5 seconds of a car's exit.
        Pilot.Wait(6);

        var stood = car.Owner.ToLocal(Player.Position);
        // Height is tested first, since a player on the roof could also match a later case.
        // Opposite signs of x mean the other side: 1.6 * -1.6 is below zero. Standing ahead of the
        // car would fall through to "the door", which no row expects, so it fails the test.
        var found = stood.Y > 1 ? "the roof" : stood.Z < -half ? "behind" : stood.X * door < 0 ? "the other side" : "the door";
        Assert.Equal(way, found);
    }

    [Fact]
    public void TheVehicleAheadIsIgnoredFromASeatAndInAJetpackFlight()
    {
        var (boat, car) = (Seat(RideKind.Boat), Park(RideKind.Car));
        // Puts the car right in front of the seated player, where E would pick it up if the hub
        // still looked for vehicles during a ride.
        car.Owner.Position = Player.Position.Flat() + Player.Forward * 2.6f;
        Pilot.Hold(Key.E, 0.2f);
        Assert.Equal(boat.Owner, Hub.currCar);

        Pilot.Leave().StandNear(car.Owner).WalkUpTo(car.Owner);
        Hub.StartFlyingWithJetpack();
        Pilot.Hold(Key.E, 0.2f);
        Assert.Equal((false, "None"), (Hub.InVehicle, Player.Get<Animator>().StateName(1)));
    }

    [Fact]
    public void CashFollowsTheWayOfMovingTheCeilingAndTheRefill()
    {
        // The groups start as they would for a walking player, with just the first one shown.
        SceneObject[] cash = [new("on foot"), new("car") { Active = false }, new("air") { Active = false }];
        (Hub.cashForPlayer, Hub.cashForCars, Hub.cashForFlyingVehicles) = ([cash[0]], [cash[1]], [cash[2]]);
        // Compares the names of the active groups in array order; called without arguments it
        // demands that none is shown.
        void AssertShown(params string[] groups) =>
            Assert.Equal(groups, cash.Where(group => group.Active).Select(group => group.Name));

        Seat(RideKind.Car);
        AssertShown("on foot", "car");
        Hub.DisableCityCash();
        AssertShown();
        Hub.EnableCityPlayerCash();
        Hub.EnableCityCarsCash();
        AssertShown("on foot", "car");
        Pilot.Leave();
        Hub.StartFlyingWithJetpack();
        AssertShown("on foot", "air");
        Hub.StopFlyingWithJetpack();
        // Cash is switched off while the player is on foot, and the flight that follows must not
        // bring the air group back.
        Hub.DisableCityCash();
        Hub.StartFlyingWithJetpack();
        AssertShown();
    }

    [Theory]
    [InlineData("MorvaneKvtPurpleBlue(Clone)", true)]
    [InlineData("Bus", false)]
    public void ATrafficCarIsSwappedForOneDrivableCopyIfItHasOne(string name, bool replaced)
    {
        var traffic = Block(new Place(0, 1, 4), new Vector3(2, 2, 4));
        (traffic.Name, traffic.Tag) = (name, Tags.TrafficCar);

        // E is held for half a second, so the count of one drivable car below also shows that a
        // held key swaps no second time.
        Pilot.WalkUpTo(traffic).Hold(Key.E, 0.5f);

        Assert.False(traffic.Exists());
        Assert.Equal(replaced ? 1 : 0, World.All<Rideable>().Length);
        // The bus has no drivable copy: it disappears, nothing takes its place and the hub is left
        // without a vehicle.
        Assert.Equal(replaced ? CarTemplates.MorvanePurpleBlue.Name + "(Clone)" : null, Hub.Vehicle?.Owner.Name);
    }

    [Fact]
    public void EachPressAtARobotCarIsOneStepOfItsDialogue()
    {
        var (robot, steps) = (Block(new Place(0, 1, 4), new Vector3(2, 2, 4)), 0);
        robot.Tag = Tags.RobotCar;
        // Stands in for the dialogue. Clearing the listeners first keeps one handler on the button
        // however often the offer is made; otherwise a single press could count several steps. The
        // third step makes ++steps < 3 false and ends the interaction.
        Hub.offerDialogue = _ =>
        {
            Hub.canInteract = true;
            Hub.interactButton.onClickEvent.RemoveAll();
            Hub.interactButton.onClickEvent.Add(() => Hub.canInteract = ++steps < 3);
        };

        Pilot.WalkUpTo(robot).Hold(Key.E, 0.5f);
        Assert.Equal(1, steps);

        // The gamepad press held for half a second is step two and the click on the screen button
        // is step three.
        Pilot.Hold(Key.PadA, 0.5f).Click("Interact");
        Assert.Equal((3, false), (steps, Hub.canInteract));
    }

    [Fact]
    public void TheCameraIsFreeWhileDraggedOrAfterTabAndReturnsFromABooth()
    {
        var camera = Rig.Camera;
        // Both sizes are set on purpose: the large one must win, as the camera state at the end of
        // the test shows.
        Park(RideKind.Car).Size = new() { isMediumVehicle = true, isLargeVehicle = true };
        Pilot.Enter(World.Get<Rideable>().Owner).MoveMouse(new Vector2(640, 400)).Press(Key.MouseLeft).Frames();
        Assert.False(camera.Locked);
        Pilot.Release(Key.MouseLeft).Frames();
        Assert.True(camera.Locked);

        Pilot.Tap(Key.Tab).ClickAt(new Vector2(640, 400));
        Assert.Equal((false, true), (camera.Locked, camera.LockedCompletely));

        Hub.inGarage = true;
        Pilot.Frames();
        // Asked for after a frame in the booth. Point 1 is expected to appear as PointIndex 0, and
        // leaving the booth puts the index back to -1.
        Player.Get<v_car_camera_control>().EnablePaintShopCamPoint(1);
        Pilot.Frames(3);
        Assert.Equal(("inGarage", 0), (camera.CurrentState.Name, camera.PointIndex));

        Hub.inGarage = false;
        Pilot.Frames();
        Assert.Equal(("DrivingLargeVehicle", -1), (camera.CurrentState.Name, camera.PointIndex));
    }

    [Theory]
    [InlineData(true, "DrivingHugeVehicle")]
    [InlineData(false, "DrivingBoat")]
    public void ACustomVehicleIsEnteredUnannouncedByTheNamedButtonAndLeftLikeACar(bool huge, string view)
    {
        var vehicle = Park(RideKind.Car);
        var seat = vehicle.Owner.AddChild("seat", Vector3.Up);
        // One assignment gives the hub's custom tag and the vehicle's own tag the same word, which
        // is what lets the hub recognise it.
        vehicle.Owner.Tag = Hub.CarTagSystem.Usercustom_Tag = "tractor";
        // The huge flag outranks the named camera state; without it the name given here is used as
        // it stands.
        vehicle.Size = new() { isHugeVehicle = huge, isCustomVehicle = true, userCustomCameraState = "DrivingBoat" };

        Assert.False(Pilot.WalkUpTo(vehicle.Owner).CanReach("Interact"));
        Pilot.Enter(vehicle.Owner);
        Assert.Equal(("driving", view, seat), (Mode(), Rig.Camera.CurrentState.Name, Player.Parent));

        Pilot.Leave();
        // The list holds the exit alone, so boarding a custom vehicle raised no enter event.
        Assert.Equal(["exit Car"], announced);
    }

    [Fact]
    public void TheQuietGliderExitTellsNobodyAndLeavesNoFlagSet()
    {
        Seat(RideKind.Glider);
        // The exits meant for other kinds of vehicle must leave a glider's rider seated.
        Hub.GetOutBoat();
        Hub.GetOutCustom();
        Assert.Equal(RidePhase.Riding, Hub.Phase);

        Hub.GetOutGlider();
        Pilot.Wait(2);

        Assert.Equal(("", true), (Mode(), Hub.OnFoot));
        // This exit raises no event, so the list still ends with the entry.
        Assert.Equal(["enter Glider"], announced);
    }

    /// <summary>
    /// Waits up to 0.2 seconds for the phase to begin and then times it until the phase changes.
    /// Call it straight after the key press: a later call would miss the start and measure too
    /// little.
    /// </summary>
    float SecondsIn(RidePhase phase)
    {
        Pilot.Until($"{phase} begins", () => Hub.Phase == phase, within: 0.2f);
        var start = Clock.Now;
        Pilot.Until($"{phase} ends", () => Hub.Phase != phase);
        return Clock.Now - start;
    }

    /// <summary>
    /// Joins the names of the set flags in array order, giving an empty string when none is set. No
    /// test expects "armed", so a GlideON left behind spoils the comparison.
    /// </summary>
    string Mode()
    {
        (bool IsSet, string Name)[] flags =
        [
            (Hub.driving, "driving"), (Hub.flying, "flying"), (Hub.gliding, "gliding"), (Hub.boating, "boating"),
            (Hub.GlideON, "armed"),
        ];
        return string.Join(' ', flags.Where(flag => flag.IsSet).Select(flag => flag.Name));
    }

    Crate Seat(RideKind kind)
    {
        var vehicle = Park(kind);
        Pilot.Enter(vehicle.Owner);
        return vehicle;
    }

    Crate Park(RideKind kind)
    {
        // Indexed by the kind's number, so the order must match RideKind: car, helicopter, glider,
        // boat.
        string[] tags = [Tags.Car, Tags.Helicopter, Tags.Glider, Tags.Boat];
        var root = new SceneObject($"{kind}", new Place(Player.Position.Flat() + Vector3.Forward * 5)) { Tag = tags[(int)kind] };
        // Stands 0.6 outside the body, whose side is at x = -1, and serves both as the sitting
        // point and as the exit ray.
        var door = root.AddChild(new SceneObject("Door", new Place(-1.6f, 0, 0, yaw: 90)));
        root.Add(new BoxCollider { Size = new Vector3(2, 1.5f, 4), Centre = Vector3.Up * 0.75f });
        return World.Spawn(root).Add(new Crate(kind)
        {
            PlayerPositionSystem = new() { Seat = root.AddChild("Seat", Vector3.Up * 0.5f), sitPoint = door, exitRay = door },
        });
    }

    /// <summary>A vehicle that does nothing of its own.</summary>
    sealed class Crate(RideKind kind) : Rideable
    {
        public bool Running;
        public vCamStatesSystem? Size;

        public override RideKind Kind => kind;

        public override bool CanBeLeft => !Running;

        public override vCamStatesSystem? CameraSize => Size;

        /// <summary>
        /// A boat names a button of its own and the other kinds return null, yet the timing test
        /// leaves all four with F.
        /// </summary>
        public override ControllerSetup? ExitButton => kind == RideKind.Boat ? ControllerSetup.Start : null;
    }
}
