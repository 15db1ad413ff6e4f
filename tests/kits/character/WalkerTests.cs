/*
 * Drives the player's walker with keys, pad and pointer through Pilot and checks its movement,
 * stamina, health and jumps by its position and its Vitals. The player starts at the origin facing
 * +Z, and Block puts obstacles in the way. Press keeps a key down until Release, so keys pressed
 * early in a test go on acting through the later waits. At the end a pedestrian is moved by
 * HumanoidMover alone, without Pilot's keys.
 */
using Lumo.Content.Models;

namespace Lumo.Tests;

public sealed class WalkerTests : Yard
{
    Vitals Vitals => Hub.charCtrl.Vitals;

    float Speed => Player.Get<Body>().Velocity.Length();

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.55f, false)]
    public void ItTakesAStepInItsStrideButNotAWall(float height, bool climbs)
    {
        // The block is 40 long and centred at 22, so its near face is at 2. A wall stops the
        // walker just short of that, while a step lets it cover about 1.5 s * 4.4 = 6.6.
        Block(new Place(0, height / 2, 22), new Vector3(10, height, 40));

        Pilot.Hold(Key.W, 1.5f);

        Assert.Equal(climbs ? height : 0, Player.Position.Y, 0.03f);
        Assert.InRange(Player.Position.Z, climbs ? 5.8f : 1.5f, climbs ? 6.6f : 1.8f);
    }

    [Fact]
    public void ItStandsStillOnASlopeAndRunsDownItWithoutLeavingTheGround()
    {
        Block(new Place(new Vector3(0, 0, 4), Rotations.Euler(-30, 0, 0)), new Vector3(10, 1, 40));

        Pilot.Hold(Key.W, 3).Wait(0.5f);
        var stop = Player.Position;
        Pilot.Wait(2);
        Assert.True(stop.Y > 5);
        Near.Equal(stop, Player.Position, 0.03f);

        // The last argument is run while the wait goes on, so losing the ground for a moment on
        // the way down fails the test.
        Pilot.Press(Key.S, Key.Shift)
            .Until("the foot of the slope", () => Player.Position.Y < 0.1f, 4, () => Assert.True(Hub.charCtrl.IsGrounded));
    }

    [Fact]
    public void SprintingEndsWithTheStaminaAndResumesOnlyAfterARest()
    {
        Pilot.Press(Key.W, Key.Shift).Wait(1);
        Assert.Equal(7.5f, Speed, 0.1f);

        // Both keys stay down throughout. The walker still goes at 4.4 after 1.2 seconds without
        // stamina and sprints again by itself soon after.
        Pilot.Until("the stamina is spent", () => Vitals.Stamina == 0).Wait(1.2f);
        Assert.Equal(4.4f, Speed, 0.1f);

        Pilot.Until("the second wind", () => Speed > 7, within: 2);
    }

    [Fact]
    public void StaminaStillComesBackAfterThePlayerHasBeenSwitchedOff()
    {
        // Recovery has to survive the switch off and on, and the exact comparison shows that it
        // stops at the maximum.
        Vitals.AddStamina(-50);
        Player.Active = false;
        Player.Active = true;

        Pilot.Wait(3);

        Assert.Equal(Vitals.MaxStamina, Vitals.Stamina);
    }

    [Fact]
    public void AHeldJumpButtonJumpsOnceAndNeverFromMidAir()
    {
        var (jumps, peak) = (0, 0f);
        Hub.charCtrl.Jumped += () => jumps++;

        // The second press comes in mid-air and is held past the landing, so it would show both a
        // jump from the air and a repeat on touching down.
        Pilot.Tap(Key.Space).Wait(0.2f).Press(Key.Space)
            .Until("the landing", () => Hub.charCtrl.IsGrounded, 2, () => peak = MathF.Max(peak, Player.Position.Y)).Wait(1);

        Assert.Equal(1, jumps);
        Assert.InRange(peak, 1.05f, 1.3f);
    }

    [Theory]
    [InlineData(4, 100, 100)]
    [InlineData(14.5f, 46, 54)]
    [InlineData(30, 0, 0)]
    public void AFallHurtsByItsHeight(float height, float least, float most)
    {
        Pilot.StandAt(new Place(0, height, 0)).Until("the landing", () => Hub.charCtrl.IsGrounded).Wait(0.5f);

        Assert.InRange(Vitals.Health, least, most);
        Assert.Equal(0, Player.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(12, 50, 65)]
    public void AVehicleHurtsByItsOwnSpeedAndNotByTheWalkers(float speed, float least, float most)
    {
        // The lorry's near face is at 4, and sprinting at 7.5 for 0.65 s covers about 4.9, so the
        // walker runs into it even when it stands still. That must cost no health, though the two
        // do meet at speed.
        var lorry = Block(new Place(0, 1.1f, 6), new Vector3(2, 2, 4)).Add(new Body { Mass = 1500, FeelsGravity = false });
        lorry.Velocity = -Vector3.Forward * speed;

        Pilot.Press(Key.W, Key.Shift).Wait(0.65f);

        Assert.InRange(Vitals.Health, least, most);
    }

    [Fact]
    public void TheDeadLieStillUntilTheyAreRevived()
    {
        var (deaths, animator) = (0, Player.Get<Animator>());
        Vitals.Died += () => deaths++;

        // Its death panel would hold the keys, whatever the walker made of them.
        Rig.Status.Enabled = false;

        Vitals.AddHealth(-500);
        Vitals.AddHealth(-1);
        // Neither a further loss nor a higher maximum may revive the dead or count a second death.
        Vitals.RaiseMaxHealth(50);
        Pilot.Press(Key.W, Key.Space).Wait(12);
        Assert.Equal((1, true, "Die"), (deaths, Vitals.IsDead, animator.StateName()));
        Near.Equal(Vector3.Zero, Player.Position, 0.03f);

        // The maximum is now 100 + 50 = 150. W is still down, so the walker sets off as soon as it
        // is healed.
        Vitals.HealFully();
        Pilot.Wait(1);
        Assert.Equal((150, "Move"), (Vitals.Health, animator.StateName()));
        Assert.True(Player.Position.Z > 3);
    }

    [Fact]
    public void TheGamepadAndTheOnScreenStickMoveItRelativeToTheView()
    {
        Pilot.Drag(new Vector2(400, 400), new Vector2(809, 400));
        Assert.Equal(90, Rig.Camera.Yaw, 3f);

        Pilot.Tilt(PadAxis.LeftY, 0.5f).Wait(1);
        Assert.InRange(Speed, 1, 2.6f);
        Assert.Equal(90, Player.Forward.Heading(), 3f);

        // The pad is centred first, so that only the on-screen stick moves the walker. With the
        // view at 90, a heading of 0 is to its left.
        Pilot.Tilt(PadAxis.LeftY, 0).MoveMouse(new Vector2(70, 115)).Press(Key.MouseLeft).Wait(1);
        Assert.Equal(0, Player.Forward.Heading(), 3f);

        Pilot.Release(Key.MouseLeft).Wait(0.5f);
        Assert.Equal(0, Speed, 0.02f);
    }

    [Fact]
    public void APedestrianWalksAtTheVelocityThatItIsGiven()
    {
        var person = new SceneObject("Pedestrian", new Place(5, 0, 0));
        PersonModel.Dress(person, Looks.Townspeople[0]);
        PersonModel.MakeSolid(person);
        World.Spawn(person).Add(new HumanoidMover()).Move(Vector3.Right * 1.5f);

        // Move is called once, and the velocity lasts: 5 + 1.5 * 2 = 8.
        Pilot.Wait(2);

        Near.Equal(new Vector3(8, 0, 0), person.Position, 0.1f);
        Assert.Equal(90, person.Forward.Heading(), 1f);
    }
}
