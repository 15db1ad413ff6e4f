/*
 * Checks street objects that react to visitors, pillars and a door, and an effect that moves
 * between plays. NewVisitor makes a tagged body that tests place by hand, and after each placing
 * game time must pass before the result is read. The pillars share one pool of spares, so the
 * order in which they are hit decides which of them falls.
 */
using Lumo.Content.City;

namespace Lumo.Tests;

public sealed class PropTests : EngineTest
{
    [Fact]
    public void APillarFallsOnlyForItsTagsAndOnlyWhileASpareIsFree()
    {
        var spare = new SceneObject("Spare") { Active = false };
        // The pool has a single spare for three pillars, and it is a child of the pool, to which
        // it must return.
        var pool = Spawn(new LightPillarsPool { pillars = [spare] }).Owner.With(spare);
        SceneObject[] pillars = [.. Enumerable.Range(0, 3).Select(i => LightPillars.Template.Spawn(new Place(i * 9, 0, 0, 40)))];

        // The pedestrian does nothing. The first car fells pillar 1 and takes the spare, so the
        // second car's hit on pillar 2 is spent without a fall.
        foreach (var (pillar, tag) in pillars.Zip([Tags.Pedestrian, Tags.Car, Tags.Car]))
        {
            var visitor = NewVisitor(tag, pillar.Position);
            Frames(2);
            visitor.Destroy();
        }

        Assert.Equal([true, false, true], pillars.Select(pillar => pillar.Active));
        Assert.Equal([true, false, false], pillars.Select(pillar => pillar.Get<PillarEventSender>().canDestroyPillar));
        Assert.Equal((true, pillars[1].Position), (spare.Active, spare.Position));
        // Six seconds are enough for pillar 1 to stand again, ready for another hit, and for the
        // spare to go back.
        Seconds(6);
        Assert.True(pillars[1].Active && pillars[1].Get<PillarEventSender>().canDestroyPillar);
        Assert.Equal((false, pool), (spare.Active, spare.Parent));

        // The one hit while every spare was out stays standing for good: its hit was spent, and a later one does nothing.
        NewVisitor(Tags.Car, pillars[2].Position);
        Frames(2);
        var standing = pillars[2];
        Assert.Equal((true, false, false), (standing.Active, standing.Get<PillarEventSender>().canDestroyPillar, spare.Active));
    }

    [Fact]
    public void ADoorStaysOpenForOneWhoComesBackInTime()
    {
        var doorway = World.Spawn(new SceneObject("Door").With(new BoxCollider { IsTrigger = true }));
        var leaf = doorway.AddChild("Leaf");
        doorway.Add(new TweenDoorOnTrigger
        {
            openAngle = 80,
            openSpeed = 0.2f,
            timeToClose = 1,
            pivot = leaf,
            tagsToOpen = [Tags.Player],
        });
        var visitor = NewVisitor(Tags.Player, Vector3.Zero);

        // Each step is position, seconds to wait and expected angle. Leaving for 0.9 seconds stays
        // below timeToClose, and coming back for 2 must cancel the closing. The last 1.3 seconds
        // cover the 1 second delay and the 0.2 second swing.
        foreach (var (x, seconds, angle) in ((float, float, float)[])[(0, 0.3f, 80), (5, 0.9f, 80), (0, 2, 80), (5, 1.3f, 0)])
        {
            visitor.Position = Vector3.Right * x;
            Seconds(seconds);
            Assert.Equal(angle, leaf.LocalAngles.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData("City", true)]
    [InlineData("Lumo City", false)]
    public void TheSwitcherMovesItsEffectOnBetweenPlaysInItsOwnSceneAlone(string scene, bool cycles)
    {
        Restart(options => options with { Scenes = new SceneCatalog(new SceneDefinition(scene, _ => { })) });
        var effect = Spawn(new ParticleEmitter { Style = new() });
        var holder = Spawn(new ParticleSwitcher { particle = effect }, new Vector3(100, 0, 0)).Owner;
        Assert.Equal(cycles, effect.IsEmitting);

        Seconds(7);
        // After the play the effect is stopped and, where it cycles, back under its holder.
        Assert.Equal((false, cycles), (effect.IsPlaying, effect.Owner.Parent == holder));

        // The moment of the next play is not fixed here, so it is looked for once a second. In the
        // other scene the loop runs to its end and shows that nothing starts.
        for (var i = 0; i < 10 && !effect.IsEmitting; i++)
        {
            Seconds(1);
        }

        Assert.Equal(cycles, effect.IsEmitting && effect.Owner is { Parent: null, Position: { X: >= 90, Y: 1, Z: >= 7 } });
    }

    /// <summary>
    /// The body is kinematic, so it does not fall and stays where the test puts it.
    /// </summary>
    static SceneObject NewVisitor(string tag, Vector3 position) =>
        World.Spawn(new SceneObject("Visitor", new Place(position)) { Tag = tag })
            .With(new Body { IsKinematic = true }, new SphereCollider());
}
