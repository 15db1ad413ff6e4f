/*
 * Checks how bodies, their colliders and their joints move under the solver. A test places crates
 * with Crate, lets steps pass with Frames or Seconds, and compares the result with a value worked
 * out by hand. Several change an object between steps, by moving, scaling, attaching or switching
 * it off, because the solver keeps its own state and has to take up such changes. The tolerances
 * allow for stepping and for contacts that give a little.
 */
namespace Lumo.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesActInTheNextStepOnlyAndAtTheirPoint()
    {
        var body = Crate(new(0, 5, 0), new Body { Mass = 2, FeelsGravity = false, Inertia = new(4), AngularDamping = 0 });
        body.Owner.Rotation = Rotations.Yaw(90);
        // The body faces +X, so the local force gives 120 / 2 / 60 = 1 m/s along X in one step,
        // and the other one 2 m/s along Z. That one acts 1 m from the centre, which makes a torque
        // of 240 and 240 / 4 / 60 = 1 rad/s.
        body.AddLocalForce(new(0, 0, 120));
        body.AddForceAt(new(0, 0, 240), new(-1, 5, 0));
        Frames();
        Near.Equal(new(1, 0, 2), body.Velocity);
        Near.Equal(new(0, 1, 0), body.AngularVelocity);

        Seconds(0.5f);
        Near.Equal(new(1, 0, 2), body.Velocity);
        // 31 steps at 1 rad/s are 29.6 degrees on top of the first 90.
        Assert.Equal(119.6, body.Owner.Rotation.Heading(), 0.1);
    }

    [Fact]
    public void DampingIsPerSecondAndSlowBodiesKeepMoving()
    {
        var damped = Crate(new(0, 5, 0), new Body { FeelsGravity = false, LinearDamping = 0.5f, Velocity = new(0, 0, 10) });
        var slow = Crate(new(5, 5, 0), new Body { FeelsGravity = false, Velocity = new(0, 0, 0.1f) });
        Seconds(4);
        // Damping of 0.5 over 4 s leaves e to the -2, about 1.35 m/s. The slow body must not be
        // put to rest: it covers 0.1 * 4 = 0.4 m.
        Assert.Equal(10 * Math.Exp(-2), damped.Velocity.Z, 0.02);
        Assert.Equal(0.4, slow.Owner.Position.Z, 0.01);
    }

    [Fact]
    public void ABodyComesToRestOnItsCollidersWhereverItsCentreOfMassIs()
    {
        var body = Crate(new(300, 3, 300));
        Frames(5);
        // The centre of mass moves in mid-fall, yet the object must land at half its height. If
        // its position were taken from the centre of mass, it would be off by the shift.
        body.CentreOfMass = new(0.2f, -0.4f, 0);
        Seconds(3);
        Near.Equal(new(300, 0.5f, 300), body.Owner.Position, 0.03f);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.25f, 2.55f)]
    public void TheLowerFrictionDecidesAndFrozenAxesHold(float friction, float speedAfterASecond)
    {
        var body = Crate(new(0, 0.5f, 0), new Body { Frozen = Axes.Rotation | Axes.PositionX });
        // Gives the crate time to settle, so that friction works from the start of the measured
        // second.
        Seconds(0.5f);
        // With 0.25, friction takes 0.25 * 9.81 = 2.45 m/s from the 5 in a second, though the
        // ground has more. The speed along X and the torque act on frozen axes and must come to
        // nothing.
        body.Owner.Get<Collider>().Friction = friction;
        body.Velocity = new(5, 0, 5);
        body.AddTorque(new(0, 100, 0));
        Seconds(1);
        Near.Equal(new(0, 0, speedAfterASecond), body.Velocity, 0.15f);
        Near.Equal(Vector3.UnitZ, body.Owner.Forward);
    }

    [Fact]
    public void ASeatedBodyRidesAlongUnfeltAndFallsFromWhereItIsLetGo()
    {
        var car = Crate(new(0, 5, 0), new Body { FeelsGravity = false, Velocity = new(0, 0, 10) });
        // The rider overlaps the car, so it is made kinematic and stops colliding before it is
        // attached; otherwise the two would push each other apart.
        var rider = Crate(new(0, 5.2f, 0));
        (rider.IsKinematic, rider.Collides, rider.Frozen) = (true, false, Axes.All);
        rider.Owner.AttachTo(car.Owner);
        Seconds(1);
        Near.Equal(new(0, 5.2f, 10), rider.Owner.Position);
        // A body that doesn't collide must not be found by queries either.
        Assert.False(PhysicsWorld.Touches(rider.Owner.Position, 1, ignore: car));

        rider.Owner.AttachTo(null);
        // Moved clear of the car before it collides again. It then falls straight down: Z stays at
        // 10, so it keeps none of the car's speed.
        rider.Owner.Position += new Vector3(3, 0, 0);
        (rider.IsKinematic, rider.Collides, rider.Frozen) = (false, true, Axes.Rotation);
        Seconds(3);
        Near.Equal(new(3, 0.5f, 10), rider.Owner.Position, 0.03f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    public void ACollidersShapeKeepsToItsObjectOnASpinningBodyWhetherOrNotItMovesOnIt(float shiftPerFrame)
    {
        var body = Crate(new(0, 5, 0), new Body { FeelsGravity = false, Velocity = new(1, 0, 2), AngularVelocity = new(0, 2, 1) });
        var arm = body.Owner.AddChild("Arm", new Vector3(2, 0, 0));
        var sensor = arm.Add(new SphereCollider { Radius = 0.25f });

        for (var frame = 0; frame < 90; frame++)
        {
            Frames();
            arm.LocalPosition += new Vector3(0, 0, shiftPerFrame);
            // Read after the step and the arm's own move, so the bounds have to be right without
            // waiting for another step.
            Near.Equal(arm.Position, sensor.Bounds.Centre, 0.01f);
        }
    }

    /// <remarks>The solver moves the body's object in every step; the moves made between steps must reach the shape too.</remarks>
    [Fact]
    public void ACollidersShapeOnItsBodysOwnObjectFollowsEveryMoveMadeBetweenSteps()
    {
        // The parent is there so that a change to its scale must reach the collider as well.
        var holder = World.Spawn(new SceneObject("Holder"));
        var body = holder.AddChild("Ball", new Vector3(0, 5, 0))
            .Add(new Body { FeelsGravity = false, Velocity = new(1, 0, 2), AngularVelocity = new(0, 2, 1) });
        var ball = body.Owner.Add(new SphereCollider { Radius = 0.25f, Centre = new(1, 0, 0) });

        for (var frame = 1; frame <= 120; frame++)
        {
            Frames();
            // Every fifth frame changes nothing, which leaves the solver's own movement to be
            // checked alone.
            switch (frame % 5)
            {
                case 1:
                    body.Owner.Position += new Vector3(0, 0, 3);
                    break;
                case 2:
                    body.Owner.Rotation = Rotations.Yaw(frame * 7);
                    break;
                case 3:
                    body.Owner.LocalScale = Vector3.One * (1 + frame % 3 * 0.5f);
                    break;
                case 4:
                    holder.LocalScale = Vector3.One * (1 + frame % 2 * 0.25f);
                    break;
            }

            // The collider's centre is 1 m off the object's, so turning or scaling the object
            // moves it too; at the object's centre such a miss would not show.
            Near.Equal(body.Owner.ToWorld(ball.Centre), ball.Bounds.Centre, 0.01f);
            Assert.Equal(0.5f * body.Owner.Scale.X, ball.Bounds.Size.X, 0.01f);
        }
    }

    [Fact]
    public void AnObjectTakesOneBodyOnly()
    {
        var body = Crate(new(0, 5, 0));
        Assert.Throws<InvalidOperationException>(() => body.Owner.Add(new Body()));
    }

    [Fact]
    public void AHingesMotorTurnsItToItsLimits()
    {
        var frame = Crate(new(0, 5, 0), new Body { IsKinematic = true });
        var door = Crate(new(0, 5, 0.5f));
        // The anchor is in the door's own space and falls on the frame's centre, so the door
        // swings around it at half a metre.
        var hinge = door.Owner.Add(new Hinge { Connected = frame, Anchor = new(0, 0, -0.5f), MinAngle = 0, MaxAngle = 90 });
        (hinge.MotorSpeed, hinge.MotorTorque) = (120, 100);
        Seconds(2);
        // At 120 degrees a second the limit of 90 is reached well within 2 s, and the motor must
        // hold the door there: from +Z it has swung to +X.
        Near.Equal(new(0.5f, 5, 0), door.Owner.Position, 0.05f);

        hinge.MotorSpeed = -140;
        Seconds(2);
        Near.Equal(new(0, 5, 0.5f), door.Owner.Position, 0.05f);

        // A hinge whose other body is destroyed has to let go, so the door falls.
        frame.Owner.Destroy();
        Seconds(3);
        Assert.True(door.Owner.Position.Y < 1);
    }

    [Fact]
    public void AJointTakesHoldAnewWhenTheBodyThatItHangsFromIsSwitchedOffAndOnElsewhere()
    {
        var hook = Crate(new(0, 5, 0), new Body { Frozen = Axes.All });
        var weight = Crate(new(0, 3, 0));
        // The anchor, 2 m above the weight, is at the hook's centre to begin with.
        weight.Owner.Add(new BallJoint { Connected = hook, Anchor = new(0, 2, 0), Axis = Vector3.UnitY, SwingLimit = 5 });
        Seconds(1);

        hook.Owner.Active = false;
        // Moved while switched off, so the joint is made anew on waking. It must take the bodies
        // as they stand, with the hook 4 m aside; keeping the old hold would drag the weight along
        // to x 4.
        hook.Owner.Position = new(4, 5, 0);
        hook.Owner.Active = true;
        Seconds(2);

        Near.Equal(new(0, 3, 0), weight.Owner.Position, 0.05f);
    }

    [Fact]
    public void ALimbUnderAnotherBodyHangsAtItsSwingLimitOnceItIsLetGo()
    {
        var trunk = Crate(new(0, 5, 0), new Body { Mass = 50, Frozen = Axes.All });
        var limb = new Body { IsKinematic = true, AngularDamping = 2 };
        trunk.Owner.AddChild("Arm", new(1, 0, 0)).With(
            limb,
            new SphereCollider { Radius = 0.6f },
            new BallJoint { Connected = trunk, Anchor = -Vector3.UnitX, Axis = Vector3.UnitX, SwingLimit = 30 });
        Seconds(1);
        // From here gravity pulls the limb down by 30 degrees around the trunk's centre, 1 m away:
        // cos 30 = 0.866 across and sin 30 = 0.5 down.
        limb.IsKinematic = false;
        Seconds(3);
        Near.Equal(new(0.866f, 4.5f, 0), limb.Owner.Position, 0.05f);
    }

    [Fact]
    public void APushInEveryFrameDoesNotPileUpWhileTheWorldWaits()
    {
        var body = Crate(new(0, 5, 0), new Body { FeelsGravity = false });
        // Pushes in every frame, also in those where the paused world takes no step.
        body.Owner.Add(new Probe()).On["Frame"] = () => body.AddAcceleration(Vector3.Forward * 6);
        var pause = Spawn(new WorldPause());
        Seconds(10);

        pause.Enabled = false;
        Seconds(1);

        // One second at 6 m/s² gives 6 m/s. Had the pushes of the 10 s pause been kept, it would
        // be about 66.
        Assert.Equal(6, body.Velocity.Z, 0.15f);
    }
}
