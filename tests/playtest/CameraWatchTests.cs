/*
 * Puts a wall or a ball halfway between the camera and the player, and checks that the pilot's
 * sightline watch lets it pass for one frame but fails after six, unless its material gives way.
 */
using Xunit.Sdk;

namespace Lumo.Tests;

public sealed class CameraWatchTests : Yard
{
    [Theory]
    [InlineData("a wall", true)]
    [InlineData("a crown, which has no shape", true)]
    [InlineData("a crown that gives way", false)]
    public void WhatHidesThePlayerFromTheCameraFailsAJourneyOnceItStaysForMoreThanAMoment(string what, bool fails)
    {
        Pilot.Wait(1);
        // Switched off so that the camera doesn't move and the middle worked out below stays on
        // the line of sight.
        Rig.Camera.Enabled = false;
        var (eye, subject) = (Rig.Camera.Owner.Position, Rig.Camera.Subject);
        var middle = (eye + subject) / 2;
        if (what == "a wall")
        {
            Block(new Place(middle), new Vector3(3));
        }
        else
        {
            var crown = MeshBuilder.Make(mesh => mesh.Ball(Surface.Matt(0xFF9CC4), Vector3.Zero, new Vector3(1)));
            World.Spawn(new SceneObject("Crown", new Place(middle)))
                .Add(new MeshView(crown, new Material { GivesWay = what.Contains("gives way") }));
        }

        Pilot.Frames();
        // Nothing may fail yet, not even for the wall: one frame is still within the moment
        // allowed.
        Pilot.Sightlines.Verify();

        Pilot.Frames(5);
        if (fails)
        {
            Assert.Throws<FailException>(Pilot.Sightlines.Verify);
        }
        else
        {
            Pilot.Sightlines.Verify();
        }
    }
}
