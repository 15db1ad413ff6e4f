/*
 * Checks that the needle shows half speed at 89.5 degrees, midway between 199 at rest and -20 at
 * full speed, and passes neither end, even when the maximum is 0.
 */
namespace Lumo.Tests;

public sealed class SpeedometerTests : EngineTest
{
    [Theory]
    [InlineData(50, 100, 89.5f)]
    [InlineData(-5, 100, 199)]
    [InlineData(500, 100, -20)]
    [InlineData(50, 0, 199)]
    public void TheNeedleStaysOnItsDial(float speed, float max, float degrees)
    {
        var needle = Spawn(new v_car_speedometer()).Owner;
        v_car_speedometer.ShowSpeed(speed, 0, max);
        // Comparing by the turn between the angles lets -20 and 340 count as equal.
        Assert.Equal(0, Maths.Turn(degrees, needle.LocalAngles.Z), 0.01f);
    }
}
