/*
 * Plays journeys through the city's streets, each of which puts the player, a car or a pedestrian
 * in position, lets game time run and then checks what the world holds. A journey starts the city
 * first, because the pedestrian register, the light pools and the traffic are looked up in the
 * running game. Those that need one known pedestrian empty the pavements and spawn a single
 * figure, while the crowd journeys only count the pedestrians that the city supplies. Conditions
 * given to the pilot are polled while the game runs, so some of them also take measurements.
 */
using AI;
using Core;
using Lumo.Content.City;
using Lumo.Content.Models;
using Lumo.Content.Templates;
using Lumo.Game.Props;
using Lumo.Kits.Traffic;

namespace Lumo.Playtest;

/// <summary>The people and the things that the player meets in the streets.</summary>
public static class StreetLifeJourneys
{
    /// <summary>On the centre line of the avenue that runs past the plaza, facing north.</summary>
    static readonly Place Avenue = new(44, 0, -150);

    /// <summary>
    /// Looked up afresh at each use, so it needs a started city. This is the game's own list:
    /// adding to it changes who the game counts as a pedestrian.
    /// </summary>
    static List<SceneObject> Register => AIHumanController.manager!.humansList;

    [Journey]
    public static void FindACrowdWhereverOneGoes(Pilot pilot)
    {
        bool IsAbout(SceneObject human) =>
            human.Active && Vector3.Distance(human.Position, pilot.Player.Position) < Pedestrians.DrawRange;

        pilot.Start(SceneNames.City).Frames();
        foreach (var point in Places.TeleportPoints.Where(point => point.Name is "Lumo Plaza" or "Neon Market"))
        {
            pilot.StandAt(point.Place).Wait(1).View(point.Name == "Lumo Plaza" ? "pedestrians" : "market-crowd");
            // Samples the crowd six times, 10 seconds apart, so a crowd that thins out while the
            // player stands still fails too.
            for (var check = 0; check < 6; check++)
            {
                Assert.InRange(Register.Count(IsAbout), 20, CityCrowd.Size + 1);
                pilot.Wait(10);
            }
        }
    }

    [Journey]
    public static void DrivePastPeopleWhoWereThereAllAlong(Pilot pilot)
    {
        pilot.Start(SceneNames.City).EnterCarAt(Avenue);
        HashSet<SceneObject> about = [.. Register.Where(human => human.Active)];
        List<int> counts = [];
        // Passed as the drive's end condition only to be run during the drive; returning false
        // keeps it from ending the journey early.
        bool Watch()
        {
            var inView = Register.FindAll(human => human.Active && human.Get<DestroyHumanAi>().myBody.IsSeen);
            // Someone in view who was not active at the previous check has just appeared, which is
            // accepted only beyond 35 m from the camera. The set must be renewed after this
            // comparison, or there would be no newcomers left to find.
            Assert.All(inView.Except(about), newcomer =>
                Assert.True(Vector3.Distance(newcomer.Position, Camera.Main!.Owner.Position) > 35, "Someone popped up."));
            about = [.. Register.Where(human => human.Active)];
            counts.Add(inView.Count);
            return false;
        }

        pilot.DriveAlong([Avenue.Offset(0, 0, 300).Position], mph: 50, stop: false, until: Watch).View("busy-street");
        Assert.InRange(counts.Average(), 12, 36);
    }

    [Journey]
    public static void BumpIntoSomeone(Pilot pilot)
    {
        var human = pilot.Start(SceneNames.City).MeetAloneAt(Places.PlayerStart.Offset(-5, 0, 5));
        var (voice, animator) = (human.Get<SoundSource>(), human.Get<Animator>());
        pilot.WalkUntil("a greeting", () => voice.IsPlaying, () => human.Position, within: 5);
        Assert.Equal("Move", animator.StateName());

        pilot.WalkUntil("a complaint", () => animator.StateName() == "Complain", () => human.Position, within: 2).Wait(0.5f);
        // Taken half a second into the complaint, as the reference for both later checks: within
        // 0.1 m while they complain, then more than 1 m away once they walk on.
        var stood = human.Position;
        pilot.ViewFrom("complaint", pilot.Player.Place.Offset(2.6f, 1.6f, -1.2f).Position, stood + Vector3.Up).Wait(0.8f);
        Assert.InRange(Maths.Turn(human.Forward.Heading(), (pilot.Player.Position - stood).Heading()), -15, 15);
        Near.Equal(stood, human.Position, 0.1f);
        pilot.Until("they walk on", () => Vector3.Distance(stood, human.Position) > 1, within: 5);
    }

    [Journey]
    public static void SeeThePlayerThroughSomeoneInTheWay(Pilot pilot)
    {
        var human = pilot.Start(SceneNames.City).MeetAloneAt(Places.PlayerStart.Offset(0, 0, 30));
        var (body, player) = (human.Get<DestroyHumanAi>().myBody, pilot.Player);
        void StandHalfwayToTheCamera(float aside)
        {
            // Sets the position again in every frame for one second, because the pedestrian and
            // the camera may both move. Height comes from the player, since the halfway point to
            // the camera lies above the ground.
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            {
                var eye = Camera.Main!.Owner;
                var halfway = Vector3.Lerp(eye.Position, player.Position, 0.5f) with { Y = player.Position.Y };
                human.Position = halfway + eye.Right.Flat().Unit() * aside;
                pilot.Frames();
            }
        }

        StandHalfwayToTheCamera(aside: 0);
        pilot.View("someone-in-the-way");
        Assert.InRange(body.Tint.A, 0, 0.1f);

        // The same pedestrian steps 2 m to the camera's right, which shows that the fading is
        // undone and not just applied.
        StandHalfwayToTheCamera(aside: 2);
        pilot.View("someone-out-of-the-way");
        Assert.Equal(1, body.Tint.A, 0.01f);
    }

    [Journey]
    public static void RunSomeoneOver(Pilot pilot)
    {
        pilot.Start(SceneNames.City).EnterCarAt(Avenue);
        var car = pilot.Hub.currCar!;
        pilot.Press(Key.W).Until("the car is fast", () => car.Get<Body>().Velocity.Length() > 12);
        // The car is doing over 12 m/s, so 6 m takes at most half a second, inside the one second
        // allowed below. The place is worked out before the pavements are cleared, and the car
        // rolls on during those frames.
        var human = pilot.MeetAloneAt(car.Place.Offset(0, 0, 6));
        var figure = human.Get<Animator>().Figure;
        // Leaving the register marks the hit; the object itself lives on until the last check, so
        // its position can still be read.
        pilot.Until("the hit", () => !Register.Contains(human), within: 1).Release(Key.W).Press(Key.Space).Wait(0.3f);
        var hips = figure.PlaceOf(HumanSkeleton.Hips).Position;
        pilot.ViewFrom("ragdoll", hips + new Vector3(-4.5f, 0, 2.5f), hips - Vector3.Forward).Wait(2.4f).Release(Key.Space);

        var head = figure.PlaceOf(HumanSkeleton.Head).Position;
        Assert.InRange(head.Y, 0, 0.8f);
        // The car drives north, along Z, so this is how far the body was thrown from where the
        // pedestrian's object stands.
        Assert.InRange(head.Z - human.Position.Z, 5, 40);
        pilot.Until("the body is gone", () => !human.Exists(), within: 0.5f);
    }

    [Journey]
    public static void KnockOverALightPillar(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var pillar = World.All<PillarEventSender>().ToArray()
            .MinBy(found => Vector3.Distance(found.Owner.Position, new(-100, 0, 252)))!;
        var (standing, lights) = (pillar.Owner.Place, World.Get<LightPools>());
        int Dark() => lights.Pools.ToArray().Count(pool => pool.IsDark);

        // Aims the car at the pillar: yaw 100 is 10 degrees past a right angle, and over 22 m that
        // drifts about 3.9 m, which makes up the 4 m offset.
        pilot.EnterCarAt(standing.Offset(-22, 0, 4, yaw: 100));
        pilot.DriveAlong([standing.Position], mph: 25, stop: false, until: () => !pillar.Owner.Active);
        pilot.Press(Key.Space).Wait(0.45f);
        var spare = World.Get<FallingPillar>().Owner;
        pilot.ViewFrom("falling-pillar", standing.Offset(8, 2, 10).Position, standing.Offset(4, 2.5f, 0).Position);
        pilot.Wait(3).Release(Key.Space);
        // An upright pillar has 1 here; 0.5 is the cosine of 60 degrees, so it must lean at least
        // that far.
        Assert.InRange(spare.Up.Y, -0.5f, 0.5f);
        Assert.Equal(1, Dark());

        // Facing the pillar from 8 m, the player waits 7 seconds and it stays down. Below, they
        // stand 12 m off with their back to it, and it returns.
        pilot.Leave().StandAt(standing.Offset(0, 0, 8, yaw: 180)).Wait(7);
        Assert.False(pillar.Owner.Active);

        pilot.StandAt(standing.Offset(0, 0, 12)).Until("the pillar stands again", () => pillar.Owner.Active, within: 6);
        Assert.Equal((false, 0), (spare.Active, Dark()));
    }

    [Journey]
    public static void WalkThroughTheParkGate(Pilot pilot)
    {
        // Turned round to face the path's edge 9 m ahead, so an offset of 7 stops 2 m short of it
        // and one of 18 ends 9 m beyond.
        var outside = Landmarks.ParkPaths[0].Edge(Side.West).Offset(0, 0, 9, yaw: 180);
        pilot.Start(SceneNames.City).ClearPavements().StandAt(outside).Wait(4).View("park-gate");
        var doors = World.All<TweenDoorOnTrigger>().ToArray()
            .Where(door => Vector3.Distance(door.Owner.Position, outside.Position) < 12).ToArray();
        // Absolute angles let leaves that turn opposite ways compare alike, and matching two
        // values also proves that exactly two doors were found.
        float[] Swings() => [.. doors.Select(door => MathF.Round(MathF.Abs(door.pivot.LocalAngles.Y)))];
        Assert.Equal([0, 0], Swings());

        pilot.WalkTo(outside.Offset(0, 0, 7).Position).Wait(4).View("park-gate-open");
        Assert.Equal([95, 95], Swings());
        Assert.All(doors, door => Assert.True(door.pivot.Right.X > 0.9f, "A leaf swings out over the pavement."));

        var passerBy = pilot.MeetAloneAt(outside.Offset(2, 0, 6));
        // Two frames let the gate notice the passer-by before they are removed. The player has not
        // moved, yet the gate is expected to shut.
        pilot.Frames(2).ClearPavements().Wait(4);
        Assert.True(!passerBy.Exists() && Swings() is [0, 0], "Whoever leaves first shuts the gate.");
        pilot.Press(Key.W).Until("a leaf is met", () => Swings() is not [0, 0], within: 2).Release(Key.W);

        pilot.WalkTo(outside.Offset(0, 0, 18).Position).Until("the gate shuts", () => Swings() is [0, 0], within: 4);
    }

    [Journey]
    public static void SeeSpeedLines(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var lines = World.Get<SpeedEffectParticleController>().particle!;
        var sports = CarTemplates.Quessanti.Spawn(new Place(-200, 0, -240, yaw: 90));
        var car = sports.Get<CarController>();
        var traffic = pilot.Traffic;
        traffic.Density = 0;
        pilot.Board(sports);
        traffic.ClearArea(sports.Position, radius: 500);

        pilot.Press(Key.W).Until("the lines begin", () => lines.IsEmitting);
        // Holds only because the wait ends as soon as the lines are seen to emit; a later reading
        // would be past 60.
        Assert.InRange(car.CurrentSpeed, 59, 60);
        pilot.Until("the car is very fast", () => car.CurrentSpeed > 120).View("speed-lines").Release(Key.W);
        Assert.InRange(lines.Pace, 1.5f, 1.65f);

        pilot.BrakeToAStop();
        Assert.False(lines.IsPlaying);
    }

    [Journey]
    public static void SeeTrafficWaitAtACrossing(Pilot pilot)
    {
        pilot.Start(SceneNames.City).StandAt(new Place(34, Island.KerbHeight, -13, yaw: 30));
        var traffic = pilot.Traffic;
        // Measured in the car's own frame: someone 4 m ahead and 0.5 m aside counts, someone 1.5 m
        // aside does not.
        bool WaitsForSomeone(TrafficCar car) => car.SecondsStanding > 0.5f && Register.Exists(human =>
            human.Active && car.Owner.ToLocal(human.Position) is { X: > -1 and < 1, Z: > 2.5f and < 6 });
        pilot.Until("a car waits for someone", () => traffic.Cars.Any(WaitsForSomeone), within: 180);
    }

    /// <summary>Empties the pavements and puts one pedestrian at the place.</summary>
    static SceneObject MeetAloneAt(this Pilot pilot, Place place)
    {
        // Must come before the spawn, as it destroys everyone registered. It also sets the crowd
        // size to 0, so the streets stay empty afterwards.
        pilot.ClearPavements();
        Register.Add(Pedestrians.All[2].Spawn(place));
        return Register[^1];
    }
}
