/*
 * Checks how opaque GivingWay.Opacity leaves a thing near the lens or between lens and subject,
 * from 0 for gone to 1 for whole.
 */
namespace Lumo.Tests;

public sealed class GivingWayTests
{
    // The lens at the origin, and the subject 8 m ahead of it.
    static readonly Vector3 Subject = new(0, 0, 8);

    [Theory]
    [InlineData(0, 0, 0.5f, true, 0)]
    [InlineData(0, 3, 4, true, 1)]
    [InlineData(0, 0, 4, true, 0)]
    [InlineData(1.35f, 0, 4, true, 0.5f)]
    [InlineData(0, 0, 4, false, 1)]
    [InlineData(0, 0, 7.5f, true, 0)]
    [InlineData(0, 0, 9, true, 1)]
    [InlineData(0, 0, -4, true, 1)]
    public void ItIsGoneRoundTheLensAndAlongTheLineUpToTheSubjectButWholeBehindIt(
        float x, float y, float z, bool follows, float opacity)
    {
        // Without a subject there is no line to clear, so a thing 4 m ahead stays whole.
        var drawn = GivingWay.Opacity(new Vector3(x, y, z), Vector3.Zero, follows ? Subject : null);
        Assert.Equal(opacity, drawn, 0.01f);
    }
}
