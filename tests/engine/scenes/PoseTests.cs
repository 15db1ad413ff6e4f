/*
 * Checks the conventions for angles and how world poses follow from local ones through a family of
 * objects. The later tests move parents and then read their descendants, since a pose that is
 * remembered must be renewed after a move anywhere above it.
 */
namespace Lumo.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void AnglesTurnTheWayTheySay()
    {
        Near.Equal(Vector3.Right, Rotations.Euler(0, 90, 0).Apply(Vector3.Forward));
        Near.Equal(Vector3.Down, Rotations.Euler(90, 0, 0).Apply(Vector3.Forward));
        Near.Equal(Vector3.Up, Rotations.Euler(0, 0, 90).Apply(Vector3.Right));
        // Opposite directions have no single axis to turn about, so this case can't come from
        // their cross product.
        Near.Equal(-Vector3.Up, Rotations.Between(Vector3.Up, Vector3.Down).Apply(Vector3.Up));
    }

    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same axis and can't be told apart, so that case
    /// has a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(20, -135, 170)]
    [InlineData(-89, 10, -30)]
    [InlineData(90, 40, 0)]
    public void AnglesSurviveTheRoundTrip(float pitch, float yaw, float roll) =>
        Near.Equal(new Vector3(pitch, yaw, roll), Rotations.Euler(pitch, yaw, roll).Angles(), 0.05f);

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenHandedOver()
    {
        var car = World.Spawn(new SceneObject("Car", new Place(10, 0, 0, yaw: 90)) { LocalScale = new Vector3(2) });
        var driver = car.AddChild("Seat", new Vector3(0, 0, 1)).AddChild("Driver");
        // The seat's offset (0, 0, 1) is doubled by the scale and turned by the yaw to (2, 0, 0),
        // then added to the car's x of 10.
        Near.Equal(new Vector3(12, 0, 0), driver.Position);
        var version = driver.PoseVersion;

        car.Position += Vector3.Up;
        Assert.NotEqual(version, driver.PoseVersion);
        // Leaving the parent must turn the world pose into the local one, and it takes the driver
        // out of the car's destruction below.
        driver.AttachTo(null);
        car.Destroy();
        Frames();

        Near.Equal(new Vector3(12, 1, 0), driver.Position);
        Near.Equal(Vector3.Right, driver.Forward);
        Near.Equal(new Vector3(2), driver.Scale);
        Assert.True(driver.IsLive);
    }

    [Fact]
    public void APoseReadAnywhereInAFamilyFollowsEveryMoveAbove()
    {
        var root = World.Spawn(new SceneObject("Root"));
        var child = root.AddChild("Child", Vector3.UnitX);
        SceneObject[] family = [root, child, child.AddChild("Grandchild", Vector3.UnitY), root.AddChild("Sibling", Vector3.UnitZ)];
        var random = new Random(3);

        for (var round = 0; round < 200; round++)
        {
            // The sibling at index 3 is never moved itself, so it changes through the root alone.
            family[random.Next(3)].LocalPosition += new Vector3(random.Next(-2, 3), random.Next(-2, 3), random.Next(-2, 3));
            // Reading about half of the family leaves the others unread over several moves, which
            // is where a stale pose would show.
            foreach (var member in family.Where(_ => random.Next(2) == 0))
            {
                Assert.Equal(LocalsUpTo(member), member.Position);
            }
        }

        // Adding up local positions is enough because nothing here is turned or scaled, and whole
        // numbers allow an exact comparison.
        static Vector3 LocalsUpTo(SceneObject member) => member.LocalPosition + (member.Parent is { } up ? LocalsUpTo(up) : default);
    }
}
