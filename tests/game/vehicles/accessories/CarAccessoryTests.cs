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
        foreach (var (seconds, height) in new[] { (0.5f, atAQuarter), (1, atThreeQuarters) })
        {
            Seconds(seconds);
            Assert.Equal(2 * (height + 1), flare.Brightness, 0.08f);
            Near.Equal(new Vector3(1, 1, height + 1), flare.Color.Rgb, 0.04f);
        }
    }

    [Theory]
    [InlineData(50, 100, 89.5f)]
    [InlineData(-5, 100, 199)]
    [InlineData(500, 100, -20)]
    [InlineData(50, 0, 199)]
    public void TheNeedleStaysOnItsDial(float speed, float max, float degrees)
    {
        var needle = Spawn(new v_car_speedometer()).Owner;
        v_car_speedometer.ShowSpeed(speed, 0, max);
        Assert.Equal(0, Maths.Turn(degrees, needle.LocalAngles.Z), 0.01f);
    }
}
