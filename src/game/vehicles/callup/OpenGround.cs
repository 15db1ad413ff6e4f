namespace Lumo.Game.Vehicles;

/// <summary>Room for a vehicle to stand: level ground at street height, open to the sky, with nothing on it.</summary>
public sealed class OpenGround
{
    /// <summary>In metres above the street from which the ground is felt for: over every roof and treetop.</summary>
    const float Sky = 150;

    /// <summary>Street heights, in metres: the ground found must lie between them, or it is a roof, a bench or water.</summary>
    public required float Lowest, Highest;

    /// <summary>Whether a vehicle with this footprint could stand at the place, and the place on the ground if so.</summary>
    /// <param name="footprint">Half its width and half its length, in metres.</param>
    public Place? Under(Place place, Vector2 footprint)
    {
        // Spheres as wide as the vehicle, from its nose to its tail.
        var (radius, reach) = (footprint.X, MathF.Max(0, footprint.Y - footprint.X));
        var pieces = (int)MathF.Ceiling(reach / radius);
        var foot = float.NegativeInfinity;
        for (var i = -pieces; i <= pieces; i++)
        {
            var centre = place.Position + place.Forward.Flat().Unit() * (pieces == 0 ? 0 : reach * i / pieces);
            if (GroundUnder(centre, radius) is not { } ground)
            {
                return null;
            }

            foot = MathF.Max(foot, ground);
        }

        return place with { Position = place.Position with { Y = foot } };
    }

    float? GroundUnder(Vector3 point, float radius)
    {
        var above = point with { Y = Highest + Sky };
        if (!PhysicsWorld.Sweep(above, radius, Vector3.Down, Sky + Highest - Lowest - radius, out var hit, triggers: false))
        {
            return null;
        }

        var foot = above.Y - hit.Distance - radius;
        return foot >= Lowest && foot <= Highest ? foot : null;
    }
}
