namespace Lumo.Desktop;

/// <summary>Chooses the few moving lights that a picture can afford.</summary>
static class Lamps
{
    /// <summary>Puts the nearest lights that reach into view in the frame's uniforms.</summary>
    public static void Choose(in Viewpoint view, ref FrameUniforms frame)
    {
        Span<float> distances = stackalloc float[FrameUniforms.MostLamps];
        distances.Fill(float.PositiveInfinity);
        var count = 0;
        foreach (var light in World.All<Light>())
        {
            if (!light.Enabled || light.Intensity <= 0 || !view.Frustum.Touches(light.Owner.Position, light.Range))
            {
                continue;
            }

            var farthest = 0;
            for (var slot = 1; slot < distances.Length; slot++)
            {
                farthest = distances[slot] > distances[farthest] ? slot : farthest;
            }

            var distance = Vector3.Distance(light.Owner.Position, view.Position);
            if (distance < distances[farthest])
            {
                distances[farthest] = distance;
                count = Math.Max(count, farthest + 1);
                Describe(light, frame.Lamps[(farthest * 3)..]);
            }
        }

        frame.LampCount.X = count;
    }

    static void Describe(Light light, Span<Vector4> rows)
    {
        var edge = light.Angle >= 360 ? -2 : MathF.Cos(light.Angle / 2 * Maths.ToRadians);
        rows[0] = new Vector4(light.Owner.Position, 1 / (light.Range * light.Range));
        rows[1] = new Vector4(-light.Owner.Forward, edge);

        // The hue is deepened as that of the fixed lamps is.
        var color = (light.Color * light.Color).Rgb * light.Intensity;
        rows[2] = new Vector4(color, light.Angle >= 360 ? 1 : 1.1f / (1 - edge));
    }
}
