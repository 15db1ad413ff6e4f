using Core;

namespace Lumo.Tests;

/// <summary>Once the city has settled, a drive or a flight through it leaves next to no garbage for the collector.</summary>
public sealed class TourAllocationTests : PilotTest
{
    /// <summary>On the game's thread, without a window, which allocates nothing of its own.</summary>
    const double MostBytesAFrame = 64;

    const int SettlingFrames = 600, DrivenFrames = 3900;

    [Theory]
    [InlineData("drive")]
    [InlineData("flight")]
    public void ATourOfTheCityAllocatesLittleAFrame(string tour)
    {
        Pilot.Start(SceneNames.City).Frames(2);
        Action play;
        if (tour == "drive")
        {
            var drive = new CityTour(Pilot);
            drive.Drive(SettlingFrames);
            play = () => drive.Drive(DrivenFrames);
        }
        else
        {
            var flight = new CityFlight(Pilot);
            flight.TakeOff();
            play = flight.Fly;
        }

        var perFrame = Allocation.Of(play).GameThread;

        Assert.True(perFrame <= MostBytesAFrame, $"The {tour} allocated {perFrame:0.#} bytes a frame.");
    }
}
