/*
 * Checks which contact and trigger calls reach the components on both sides, and how often. An Ear
 * on an object writes down what it hears, and the tests compare its list after a number of frames.
 * A meeting should give one beginning, a call for each step it lasts and one ending, also when it
 * ends because an object is destroyed or switched off.
 */
namespace Lumo.Tests;

public sealed class CallbackTests : PhysicsTest
{
    [Fact]
    public void AContactBeginsOnceHoldsAtRestAndEndsWhenTheOtherIsDestroyed()
    {
        var body = Spawn(new Body { Continuous = true }, new Vector3(0, 5.5f, 0));
        // Both boxes land in the same step but belong to one body, so only one beginning may be
        // heard.
        var skids = body.Owner.AddChild("Skids")
            .With(new BoxCollider { Centre = new(-1, 0, 0) }, new BoxCollider { Centre = new(1, 0, 0) });
        // One Ear sits on the colliders' child object and is disabled, and it must hear the
        // contact all the same.
        Ear[] ears = [body.Owner.Add(new Ear()), skids.Add(new Ear { Enabled = false }), Ground.Owner.Add(new Ear())];
        Seconds(4);
        Assert.All(ears, ear => Assert.Equal(["began"], ear.Heard));
        // The fall of 5 m takes about 1 s, which leaves some 3 s at 60 steps a second, so about
        // 180. The speed at landing is the root of 2 * 9.81 * 5 = 9.9.
        Assert.InRange(ears[0].Holds, 170, 185);
        Assert.Same(Ground, ears[0].First.Other);
        Assert.Same(body.Owner, ears[2].First.Other.BodyOwner);
        Near.Equal(Vector3.UnitY, ears[0].First.Normal, 0.01f);
        Assert.Equal(9.9, ears[0].First.Speed, 0.3);

        Ground.Owner.Destroy();
        Frames(2);
        Assert.Equal(["began", "ended"], ears[0].Heard);
    }

    [Fact]
    public void ABodySwitchedOffEndsItsContactAndSwitchedOnElsewhereFallsAndMeetsTheGroundAnew()
    {
        var crate = Crate(new(0, 0.5f, 0));
        var ear = Ground.Owner.Add(new Ear());
        Seconds(1);
        crate.Owner.Active = false;
        Frames(2);
        Assert.Equal(["began", "ended"], ear.Heard);
        // A ray must no longer find the crate where it was; it may well hit the ground there.
        Assert.False(PhysicsWorld.Ray(new(0, 5, 0), Vector3.Down, 10, out var hit) && hit.Collider.Body == crate);

        crate.Owner.Position = new(10, 3, 0);
        crate.Owner.Active = true;
        Seconds(2);

        Assert.Equal(["began", "ended", "began"], ear.Heard);
        Near.Equal(new(10, 0.5f, 0), crate.Owner.Position, 0.02f);
        Assert.True(PhysicsWorld.Ray(new(10, 5, 0), Vector3.Down, 10, out hit) && hit.Collider.Body == crate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATriggerHearsOfABodyWithoutStoppingIt(bool kinematic)
    {
        var zone = Spawn(new BoxCollider { Size = new(4), IsTrigger = true }).Owner.Add(new Ear());
        var body = Crate(new(0, 1, -4), new Body { IsKinematic = kinematic, FeelsGravity = false, Velocity = new(0, 0, 6) });
        var ear = body.Owner.Add(new Ear());
        for (var i = 0; i < 90; i++)
        {
            // A kinematic body is moved by hand, 0.1 m a frame, the same as 6 m/s for the other.
            // Its set velocity must not carry it as well, or it would end beyond z 5.
            body.Owner.Position += kinematic ? new Vector3(0, 0, 0.1f) : Vector3.Zero;
            Frames();
        }

        Assert.Equal(["entered", "left"], zone.Heard);
        Assert.Equal(["entered", "left"], ear.Heard);
        // The zone reaches 2 m and the crate half a metre from their middles, so they overlap from
        // z -2.5 to 2.5: 5 m at 0.1 m a step are about 50 steps.
        Assert.InRange(zone.Holds, 48, 51);
        Near.Equal(new(0, 1, 5), body.Owner.Position);
    }

    [Fact]
    public void APickupThatHidesItselfIsTakenOnceByTwoCollidersInOneStep()
    {
        var pickup = Spawn(new SphereCollider { IsTrigger = true }, new Vector3(0, 1, 0)).Owner.Add(new Ear { Hides = true });
        // The crate now has two colliders inside the trigger in the same step. The first call
        // hides the pickup, after which neither a second "entered" nor a "left" may arrive.
        Crate(new(0, 1, 0)).Owner.Add(new SphereCollider());
        Frames(3);
        Assert.Equal(["entered"], pickup.Heard);
    }

    sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Counts held contacts and held triggers together.
        /// </summary>
        public int Holds { get; private set; }

        /// <summary>
        /// Set at every beginning, so after a second one it holds the latest.
        /// </summary>
        public Contact First { get; private set; }

        public bool Hides { get; init; }

        public void OnContactBegan(in Contact contact)
        {
            First = contact;
            Heard.Add("began");
        }

        public void OnContactHeld(in Contact contact) => Holds++;

        public void OnContactEnded(in Contact contact) => Heard.Add("ended");

        public void OnTriggerEntered(Collider other)
        {
            Heard.Add("entered");
            // Switches the object off from inside the call, while the step's other events may
            // still be waiting.
            Owner.Active = !Hides;
        }

        public void OnTriggerHeld(Collider other) => Holds++;

        public void OnTriggerLeft(Collider other) => Heard.Add("left");
    }
}
