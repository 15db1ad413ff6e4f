/*
 * Lets a flare's light follow each wave shape and compares its brightness and colour with the
 * expected height at two moments.
 */
namespace Lumo.Tests;

public sealed class CarAccessoryTests : EngineTest
{
    [Theory]
    [InlineData(enWaveFunctions.sinus, 1, -1)]
    [InlineData(enWaveFunctions.triangle, 0, 0)]
    [InlineData(enWaveFunctions.square, 1, -1)]
    [InlineData(enWaveFunctions.sawtooth, 0.25f, 0.75f)]
    [InlineData(enWaveFunctions.inverted_saw, 0.75f, 0.25f)]
    public void AFlareFollowsItsWaveInOneChannel(enWaveFunctions wave, float atAQuarter, float atThreeQuarters)
    {
        var flare = Spawn(new Flare { Brightness = 2 });
        flare.Owner.Add(new v_car_randomLight { waveFunction = wave, colorChannel = enColorchannels.blue, offset = 1 });
        // The waits add up, so the samples fall at 0.5 and 1.5 seconds.
        foreach (var (seconds, height) in new[] { (0.5f, atAQuarter), (1, atThreeQuarters) })
        {
            Seconds(seconds);
            // The offset of 1 is added to the wave before it scales the brightness: a sawtooth at
            // a quarter gives 2 * (0.25 + 1) = 2.5. In the colour only blue follows.
            Assert.Equal(2 * (height + 1), flare.Brightness, 0.08f);
            Near.Equal(new Vector3(1, 1, height + 1), flare.Color.Rgb, 0.04f);
        }
    }
}
