using Lumo.Content.City;

namespace Lumo.Playtest;

/// <summary>Carries the view through the streets at a car's pace, the same way in every run.</summary>
sealed class CityTour
{
    const float Speed = 25, EyeHeight = 3, LookAhead = 14;

    readonly Vector3[] route = Route();
    readonly SceneObject camera = World.Spawn(new SceneObject("Bench camera").With(new Camera()));
    float travelled;

    /// <summary>Call before each frame.</summary>
    public void Advance()
    {
        travelled += Speed * Clock.Step;
        camera.Position = At(travelled) + Vector3.Up * EyeHeight;
        camera.Face(At(travelled + LookAhead) + Vector3.Up);
    }

    /// <summary>Up through the middle of the town, across it, and back by the ring road.</summary>
    static Vector3[] Route()
    {
        float[] xs = [.. RoadNetwork.Junctions.Select(junction => junction.Position.X).Distinct().Order()];
        float[] zs = [.. RoadNetwork.Junctions.Select(junction => junction.Position.Z).Distinct().Order()];
        var (midX, midZ) = (xs[xs.Length / 2], zs[zs.Length / 2]);
        return
        [
            new(midX, 0, zs[0]), new(midX, 0, zs[^2]), new(xs[1], 0, zs[^2]), new(xs[1], 0, midZ), new(xs[^1], 0, midZ),
            new(xs[^1], 0, zs[1]), new(xs[^2], 0, zs[1]), new(xs[^2], 0, zs[0]),
        ];
    }

    Vector3 At(float distance)
    {
        for (var leg = 0; ; leg++)
        {
            var (from, to) = (route[leg % route.Length], route[(leg + 1) % route.Length]);
            var length = Vector3.Distance(from, to);
            if (distance <= length)
            {
                return Vector3.Lerp(from, to, distance / length);
            }

            distance -= length;
        }
    }
}
