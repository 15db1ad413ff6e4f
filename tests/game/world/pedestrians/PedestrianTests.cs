/*
 * Checks how a crowd is filled, parked and reused, how its members walk, and how they react to
 * being touched. The constructor sets up flat walking ground and a controller with no spawner, so
 * a test that wants people to appear by themselves adds one with AddSpawner, while Add places a
 * single person by hand. Both work on crowd.humansList, the shared list on which the limit, the
 * reuse and the removal of the dead are judged. Touch stands in for the physics by calling the
 * collision handlers directly.
 */
using AI;
using Lumo.Content.Templates;
using Lumo.Engine.Navigation;
using Lumo.Game.Pedestrians;

namespace Lumo.Tests;

public sealed class PedestrianTests : Yard
{
    readonly AIHumanController crowd;

    public PedestrianTests()
    {
        // The mesh is a square from -190 to 190 at height 0, and the tests place people by those
        // edges.
        var ground = new WalkGround(new WalkMesh([new(new(-190), new(190), 0)]));
        crowd = new AIHumanController { player = Player, humansTemplates = Pedestrians.All[..2], maxHumans = 6 };
        World.Spawn(new SceneObject("Crowd").With(ground, crowd));
    }

    [Fact]
    public void TwoOfEachAppearAtOnceAndOneMoreEveryFourTimerPeriodsUpToTheLimit()
    {
        AddSpawner().instantiateTime = 0.5f;
        Pilot.Frames(5);
        // Two of each of the two templates make four, and the timer has added the first extra one.
        Assert.Equal(5, crowd.humansList.Count);
        // Four periods of 0.5 seconds are two seconds, so at 1.9 the next is not due. Eight
        // seconds more would bring several, but the limit is 6.
        Pilot.Wait(1.9f);
        Assert.Equal(5, crowd.humansList.Count);
        Pilot.Wait(8);
        Assert.Equal(6, crowd.humansList.Count);
    }

    [Fact]
    public void TheParkedAreReusedStrictlyInTurnAndNeverTheLast()
    {
        var (spawner, humans) = (AddSpawner(), crowd.humansList);
        (crowd.maxHumans, spawner.createHumans) = (3, false);
        Pilot.Frames();
        bool[] ActiveAfterAttempts()
        {
            for (var i = 0; i < 8; i++)
            {
                spawner.CreateAIHuman(Pedestrians.All[0]);
            }

            return [.. humans.Select(human => human.Active)];
        }

        humans[1].Active = humans[2].Active = false;
        // The turn stands at the first, who is active, so neither parked person is reused. Once
        // the first is parked, the turn takes that one, then the second, and leaves the last
        // alone.
        Assert.Equal([true, false, false], ActiveAfterAttempts());
        humans[0].Active = false;
        Assert.Equal([true, true, false], ActiveAfterAttempts());
    }

    [Fact]
    public void NobodyAppearsBesideAnother()
    {
        // With no templates the spawner makes nobody by itself, so the 150 calls are the source of
        // everyone.
        var spawner = AddSpawner();
        (crowd.maxHumans, crowd.humansTemplates) = (150, []);
        for (var i = 0; i < 150; i++)
        {
            spawner.CreateAIHuman(Pedestrians.All[0]);
        }

        var points = crowd.humansList.ConvertAll(human => human.Position);
        // Fewer than 150 must appear, because a call that finds no free spot adds nobody.
        Assert.InRange(points.Count, 50, 140);
        // Each point has just itself within 5 metres.
        Assert.All(points, point => Assert.Single(points, other => Vector3.Distance(point, other) < 5));
    }

    [Fact]
    public void OneWhoLingersDoesNotKeepTheParkedFromBeingReused()
    {
        // The lingerer is added before the spawner, so it is first in the list, where the reuse by
        // turns would wait for it.
        var (lingerer, centre) = (Add(new Place(0, 0, 8)), crowd.Owner.Add(new CrowdCentre { followed = Player }));
        lingerer.Get<WalkAgent>().Speed = 0;
        crowd.Owner.Add(new CrowdRegulator { spawner = AddSpawner(), centre = centre, crowdSize = 4 });
        Pilot.Wait(1);

        crowd.humansList.ForEach(human => human.Active = human == lingerer);
        // The cut is raised by hand. The regulator then has to bring the active number back to
        // crowdSize, the lingerer included.
        centre.onCut!();
        Pilot.Frames(8);
        Assert.Equal(4, crowd.humansList.Count(human => human.Active));
    }

    [Fact]
    public void OneWhoIsLeftOffTheMeshWalksBackToIt()
    {
        // The player stands 9 metres away, which keeps the walker from being parked as too far
        // off.
        Pilot.StandAt(new Place(185, 0, 0));
        var human = Add(new Place(194, 0, 0));
        Pilot.Until("they are back", () => human.Position.X < 191, within: 5);
    }

    /// <summary>
    /// The player looks along +Z, so negative values lie behind and are not drawn. Behind, 40
    /// metres stays and 55 is parked; in front, 55 stays and 90 is parked.
    /// </summary>
    [Theory]
    [InlineData(-40, true)]
    [InlineData(-55, false)]
    [InlineData(55, true)]
    [InlineData(90, false)]
    public void OnlyTheFarAndUndrawnAreParked(float ahead, bool stays)
    {
        var human = Add(new Place(0, 0, ahead));
        Pilot.Frames(2);
        Assert.Equal(stays, human.Active);
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassEachOtherAndAParkedCarAtTheirOwnPace()
    {
        // Both walk along X = 0 towards each other, and the car stands across the same line at Z =
        // 15. At a walking speed of 1, the 7 metres from Z = 10 to 3 take 7 of the 9 seconds,
        // which leaves little time for standing still.
        var (one, other) = (Add(new Place(0, 0, 4)), Add(new Place(0, 0, 10)));
        CarTemplates.Morvane.Spawn(new Place(0, 0, 15, yaw: 90));
        one.Get<WalkAgent>().HeadFor(new(0, 0, 22));
        other.Get<WalkAgent>().HeadFor(new(0, 0, 2));

        Pilot.Until("they have passed", () => other.Position.Z < 3, within: 9);
        Pilot.Until("one is round the car", () => Vector3.Distance(one.Position, new(0, 0, 22)) < 1, within: 18);

        Assert.DoesNotContain("CONFLICT", Pilot.Machine.Logged(LogLevel.Debug));
    }

    /// <summary>
    /// The limits themselves belong to the milder side: a player at 3 causes nothing and a car at
    /// 10 only a complaint. Two touches must still give one complaint, since the second comes
    /// during the first.
    /// </summary>
    [Theory]
    [InlineData(Tags.Player, 3, 0, false)]
    [InlineData(Tags.Player, 3.1f, 1, false)]
    [InlineData(Tags.Car, 0, 1, false)]
    [InlineData(Tags.Car, 10, 1, false)]
    [InlineData(Tags.Car, 10.1f, 0, true)]
    [InlineData(Tags.TrafficCar, 15, 0, false)]
    public void WhatATouchDoesDependsOnWhoAndHowFast(string tag, float speed, int complaints, bool dies)
    {
        var human = Add(new Place(0, 0, 8));

        Touch(human, tag, speed);
        Touch(human, tag, speed);

        Assert.Equal(complaints, Pilot.Machine.Logged(LogLevel.Debug).Count(line => line == "CONFLICT"));
        Assert.Equal(dies, !crowd.humansList.Contains(human));
    }

    [Fact]
    public void OneParkedInTheMiddleOfAComplaintWalksAndComplainsAgainWhenReused()
    {
        var human = Add(new Place(0, 0, 8));
        var agent = human.Get<WalkAgent>();
        Touch(human, Tags.Car, 1);

        human.Active = false;
        human.Active = true;

        // Reuse must bring back the walking speed and end the old complaint, or the next touch
        // would find it still running and be ignored.
        Assert.Equal(1, agent.Speed);
        Touch(human, Tags.Car, 1);
        Assert.Equal(0, agent.Speed);
    }

    [Fact]
    public void ARagdollHoldsTogetherAtAnySpeedAndGreetsNobody()
    {
        var human = Add(new Place(0, 0, 8));
        // Taken before the blow, so the same figure can be read after the person has left the
        // list.
        var figure = human.Get<Animator>().Figure;
        Pilot.Wait(1);

        Touch(human, Tags.Car, 60);
        // The player then stands where the body lies, which would set off a greeting if it could
        // still give one.
        Pilot.Wait(2).StandAt(human.Place).Wait(0.8f);

        var joints = Enumerable.Range(0, figure.Skeleton.Count).Select(joint => figure.PlaceOf(joint).Position).ToArray();
        Assert.All(joints, joint => Assert.InRange(Vector3.Distance(joint, joints[0]), 0, 1));
        Assert.InRange(joints[0].Y, 0, 2);
    }

    /// <summary>Metres aside from the line of sight, and whether one half a step before the player hides them and fades.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.2f, false)]
    public void OneRightBeforeThePlayerFadesAndOneBesideThemDoesNot(float aside, bool fades)
    {
        var human = Add(new Place(aside, 0, -0.6f));
        var body = human.FindBelow<MeshView>()!;
        Pilot.Wait(1);
        // The second's wait may have carried the person on, so they are put back and drawn once
        // more before the fade is read.
        human.Position = new Vector3(aside, 0, -0.6f);
        Pilot.Frames();
        Assert.Equal(fades ? 0 : 1, body.Tint.A, 0.05f);
    }

    static void Touch(SceneObject human, string tag, float speed)
    {
        // The other object is spawned far from everyone, so the physics adds no contacts of its
        // own. The speed goes into both its body and the contact, so the two agree.
        var other = World.Spawn(new SceneObject("Other", new Place(50, 5, 50)) { Tag = tag });
        other.Add(new Body { Velocity = Vector3.Right * speed });
        var contact = new Contact(human.Get<Collider>(), other.Add(new SphereCollider()), human.Position, Vector3.Right, speed);
        var behaviour = human.Get<AIHumanCollisionsBehaviour>();
        behaviour.OnContactBegan(contact);
        behaviour.OnContactHeld(contact);
    }

    CreateHumanAI AddSpawner() => crowd.Owner.Add(new CreateHumanAI { player = Player });

    /// <summary>
    /// Goes round the spawner, its limit and its choice of spot, but the person joins the list and
    /// is parked or removed like the rest.
    /// </summary>
    SceneObject Add(Place place)
    {
        crowd.humansList.Add(Pedestrians.All[0].Spawn(place));
        return crowd.humansList[^1];
    }
}
