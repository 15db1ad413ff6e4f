using Xunit.Sdk;

namespace Lumo.Tests;

public sealed class CameraWatchTests : Yard
{
    [Fact]
    public void AWallBetweenTheCameraAndThePlayerFailsAJourneyOnceItStaysForMoreThanAMoment()
    {
        Pilot.Wait(1);
        Rig.Camera.Enabled = false;
        var (eye, subject) = (Rig.Camera.Owner.Position, Rig.Camera.Subject);
        Block(new Place((eye + subject) / 2), new Vector3(3));

        Pilot.Frames();
        Pilot.Sightlines.Verify();

        Pilot.Frames(5);
        Assert.Throws<FailException>(Pilot.Sightlines.Verify);
    }
}
