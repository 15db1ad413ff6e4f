namespace Lumo.Game.Vehicles;

/// <summary>Room for a vehicle to stand: level ground at street height, with nothing on it up to the vehicle's roof.</summary>
public sealed class OpenGround
{
    /// <summary>In metres above the street from which the ground is felt for under an aircraft: over every roof and treetop.</summary>
    const float Sky = 150;

    /// <summary>In metres above the ground: a kerbstone or a dropped leaf is no obstacle.</summary>
    const float Sill = 0.15f;

    /// <summary>Street heights, in metres: the ground found must lie between them, or it is a roof, a bench or water.</summary>
    public required float Lowest, Highest;

    /// <summary>Whether a vehicle with this footprint could stand at the place, and the place on the ground if so.</summary>
    /// <param name="footprint">Half its width and half its length, in metres.</param>
    /// <param name="roof">
    /// In metres above the ground: a car needs room only up to its roof, and may stand under an awning. None for an aircraft,
    /// which needs the open sky.
    /// </param>
    public Place? Under(Place place, Vector2 footprint, float? roof)
    {
        var radius = roof is { } height ? MathF.Min(footprint.X, (height - Sill) / 2) : footprint.X;
        var reach = MathF.Max(0, footprint.Y - radius);
        var pieces = (int)MathF.Ceiling(reach / radius);
        var foot = float.NegativeInfinity;
        for (var i = -pieces; i <= pieces; i++)
        {
            var centre = place.Position + place.Forward.Flat().Unit() * (pieces == 0 ? 0 : reach * i / pieces);
            if ((roof is null ? UnderTheSky(centre, radius) : UnderARoof(centre, radius)) is not { } ground)
            {
                return null;
            }

            foot = MathF.Max(foot, ground);
        }

        return place with { Position = place.Position with { Y = foot } };
    }

    float? UnderTheSky(Vector3 point, float radius)
    {
        var above = point with { Y = Highest + Sky };
        if (!PhysicsWorld.Sweep(above, radius, Vector3.Down, Sky + Highest - Lowest - radius, out var hit, triggers: false))
        {
            return null;
        }

        var foot = above.Y - hit.Distance - radius;
        return foot >= Lowest && foot <= Highest ? foot : null;
    }

    float? UnderARoof(Vector3 point, float radius)
    {
        var above = point with { Y = Highest + Sill };
        if (!PhysicsWorld.Ray(above, Vector3.Down, Highest - Lowest + Sill, out var hit, triggers: false))
        {
            return null;
        }

        var foot = hit.Point.Y;
        return PhysicsWorld.Touches(point with { Y = foot + Sill + radius }, radius, triggers: false) ? null : foot;
    }
}
