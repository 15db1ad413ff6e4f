/*
 * Checks the jetpack as a player meets it: picked up by touch, dropped, flown, heard and refused
 * where it must not work. The constructor spawns a pickup three units ahead for each test, and
 * Wear puts it on. Tests about other items leave it lying there and check at the end that nobody
 * has put it on.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class JetpackTests : Yard
{
    readonly Jetpack jetpack;

    public JetpackTests() => jetpack = World.Spawn(JetpackPickup.Build(new Place(0, 0, 3), Hub)).Get<Jetpack>();

    [Fact]
    public void ItIsWornOnATouchDroppedAheadAndWornAgain()
    {
        Wear();
        Assert.True(jetpack.Enabled && jetpack.Owner.IsWithin(Player) && !jetpack.Owner.Get<TweenRotateObject>().Enabled);

        Pilot.Tap(Key.F).Wait(0.3f);
        Assert.False(Hub.equippedJetpack || jetpack.Enabled || jetpack.Owner.IsWithin(Player));
        // Measured in the player's own axes: the pack lands about two units ahead, far enough not
        // to be put on again at once.
        Assert.InRange(Player.ToLocal(jetpack.Owner.Position).Z, 1.7f, 2.1f);

        Wear();
    }

    [Fact]
    public void OnlyThePlayerPicksAnItemUpAndOneMayVanishOnceItHasBeenAnnounced()
    {
        var (coin, heard) = (Block(new Place(-3, 0.5f, 0), Vector3.One), new List<(string, bool)>());
        coin.Add(new PickupItem { onPickUpActionParameter = "coin", disableObjectOnPickingUp = true });
        // Notes whether the coin was still active when the event came. The expected true means the
        // announcement precedes the hiding, so listeners can still use the item.
        PickupItem.OnPickUpAction += key => heard.Add((key, coin.Active));
        // A small body falls onto the coin during the first second. Had it counted as a pickup,
        // the list would hold an entry too many or the coin would be gone early.
        Block(new Place(-3, 1.5f, 0), new Vector3(0.2f)).Add(new Body());

        Pilot.Wait(1).WalkUntil("the coin is gone", () => !coin.Active, () => coin.Position);

        Assert.Equal([("coin", true)], heard);
        Assert.False(Hub.equippedJetpack || jetpack.Enabled);
    }

    [Fact]
    public void ItIsNotDroppedIntoAWall()
    {
        Wear();
        // The wall fills the space from 1 to 5 units ahead, which covers the usual landing spot,
        // so the pack has to go behind the player.
        Block(Player.Place.Offset(0, 2, 3), new Vector3(10, 4, 4));

        Pilot.Tap(Key.F);

        Assert.True(Player.ToLocal(jetpack.Owner.Position).Z < -1);
    }

    [Fact]
    public void OnlyThePlayerPicksUpAndOnlyTheItemOfThatKey()
    {
        var cat = World.Spawn(new SceneObject("Cat", new Place(5, 0.5f, 0)).With(
            new Cat(),
            new BoxCollider(),
            new PickupItem { onPickUpActionParameter = ItemKeys.Cat },
            new WearableItem { targetParent = Player, puttingOnExample = Hub.Back },
            new OnEventComponentsChanger()));
        // Falls on the jetpack from above, to show that a touch by something other than the player
        // does not put it on.
        World.Spawn(new SceneObject("Crate", new Place(0, 4, 3)).With(new Body(), new BoxCollider()));

        Pilot.Wait(1).WalkUntil("the cat is carried", () => cat.Parent == Player, () => cat.Position);

        Assert.False(cat.Get<Collider>().Enabled || Hub.equippedJetpack || jetpack.Enabled || jetpack.Owner.IsWithin(Player));
    }

    /// <summary>
    /// Moving left burns the left flame and moving right the right one; backwards and upwards burn
    /// both, and with no key held neither burns.
    /// </summary>
    [Theory]
    [InlineData(true, false, Key.A)]
    [InlineData(false, true, Key.D)]
    [InlineData(true, true, Key.S)]
    [InlineData(true, true, Key.Space)]
    [InlineData(false, false)]
    public void TheFlamesFollowTheKeys(bool left, bool right, params Key[] keys)
    {
        // The first hold gets the player into the air, so the flames answer to the keys pressed
        // after it and not to the take-off.
        Wear().Hold(Key.Space, 1.5f).Press(keys).Wait(0.2f);

        Assert.Equal((left, right), (jetpack.leftFlame.IsEmitting, jetpack.rightFlame.IsEmitting));
    }

    [Fact]
    public void TheFlightsSoundFollowsTheThrust()
    {
        var sound = jetpack.Owner.Get<SoundSource>();
        (float Pitch, float Volume) Heard() => (sound.Pitch, sound.Volume);

        Wear().Press(Key.Space).Wait(1.5f);
        var lifting = Heard();
        // Space is released before W is pressed, so the second reading holds the forward push
        // alone.
        Pilot.Release(Key.Space).Press(Key.W).Wait(0.5f);
        var pushing = Heard();
        Pilot.Release(Key.W).Wait(0.4f);
        var coasting = Heard();

        Assert.True(Hub.flyingWithJetpack && sound.Clip == jetpack.flyClip);
        var heard = $"{lifting} {pushing} {coasting}";
        Assert.True(lifting.Pitch > pushing.Pitch + 0.1f && pushing.Pitch > coasting.Pitch + 0.1f, heard);
        Assert.True(lifting.Volume > pushing.Volume && pushing.Volume > coasting.Volume, heard);
    }

    [Fact]
    public void AHopShorterThanTheIgnitionLeavesNoLoopRunning()
    {
        // The key is up again after a tenth of a second; three seconds later the flying loop must
        // not have started on its own.
        Wear().Hold(Key.Space, 0.1f).Wait(3);

        Assert.True(Hub.OnFoot && !jetpack.Owner.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void ItCanBeNeitherFiredNorTakenOffInTheBoat()
    {
        Wear();
        var boat = World.Spawn(MooredBoat.Build(new Place(-8, 0.3f, 0), Rig)).FindBelow<v_boat_control>()!;
        Pilot.Enter(boat.Owner).Hold(Key.Space, 0.5f);
        // Called directly, since a refused key press would not show that the method itself
        // declines while the player sits in the boat.
        jetpack.Owner.Get<WearableItem>().UnWearJetpack();

        Assert.True(Hub is { flyingWithJetpack: false, equippedJetpack: true });

        // The same hold now starts the flight, which proves that the boat was the reason for the
        // refusal.
        Pilot.Leave().Hold(Key.Space, 0.5f);
        Assert.True(Hub.flyingWithJetpack);
    }

    /// <summary>
    /// Reads the pack's present position, so it also works after a drop.
    /// </summary>
    Pilot Wear() => Pilot.PutOnJetpack(jetpack.Owner.Position).Wait(0.5f);
}
