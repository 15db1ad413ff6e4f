namespace Lumo.Content.Models;

/// <summary>
/// The right half of a body, curved through its sections from tail to nose. A place on it is (section, rail), both fractional.
/// </summary>
/// <param name="roundness">0 keeps flat facets between the sections; 1 flows through them without a crease.</param>
public sealed class Hull(float roundness, params Section[] sections)
{
    const float Nudge = 0.01f;

    public IReadOnlyList<Section> Sections => sections;

    public Vector3 At(float section, float rail)
    {
        var span = Math.Clamp((int)section, 0, sections.Length - 2);
        Vector3 Across(int index) => Around(sections[Math.Clamp(index, 0, sections.Length - 1)], rail);
        return Curve(Across(span - 1), Across(span), Across(span + 1), Across(span + 2), section - span);
    }

    /// <summary>Covers a region with faces, <paramref name="lift"/> above the skin; below it, they look inwards.</summary>
    public void Cover(MeshBuilder mesh, Surface surface, Vector2 from, Vector2 to, int along, int around, float lift = 0)
    {
        var middle = (from + to) / 2;
        var corners = new int[along + 1, around + 1];
        for (var i = 0; i <= along; i++)
        {
            for (var j = 0; j <= around; j++)
            {
                var place = Vector2.Lerp(from, to, new Vector2(i / (float)along, j / (float)around));
                var normal = NormalAt(place, middle);
                var position = At(place.X, place.Y) + normal * lift;
                corners[i, j] =
                    lift < 0 ? mesh.Corner(position, -normal, surface) : mesh.Corner(position, normal, Shaded(surface, normal));
                if (i > 0 && j > 0)
                {
                    var (first, second) = (corners[i - 1, j], corners[i, j - 1]);
                    mesh.Join(corners[i - 1, j - 1], lift < 0 ? second : first, corners[i, j], lift < 0 ? first : second);
                }
            }
        }
    }

    /// <summary>Closes one band of the nose or the tail with flat strips that reach the centre line.</summary>
    public void Cap(MeshBuilder mesh, Surface surface, bool nose, int band, int steps)
    {
        var section = nose ? sections.Length - 1 : 0;
        for (var step = 0; step < steps; step++)
        {
            var (low, high) = (At(section, band + step / (float)steps), At(section, band + (step + 1f) / steps));
            (low, high) = nose ? (low, high) : (high, low);
            mesh.Face(Shaded(surface, Vector3.UnitZ), low with { X = 0 }, low, high, high with { X = 0 });
        }
    }

    /// <summary>Street light comes from all sides and flattens a body: panels are darker the less they face the sky.</summary>
    static Surface Shaded(Surface surface, Vector3 normal) =>
        surface.Glow < 1 ? surface.Shade(Maths.Mix(0.55f, 1, Maths.Progress(-0.5f, 0.6f, normal.Y))) : surface;

    /// <summary>Measured towards <paramref name="inside"/>, so that a crease along a region's border stays sharp.</summary>
    Vector3 NormalAt(Vector2 place, Vector2 inside)
    {
        var step = new Vector2(place.X > inside.X ? -Nudge : Nudge, place.Y > inside.Y ? -Nudge : Nudge);
        var here = At(place.X, place.Y);
        var along = (At(place.X + step.X, place.Y) - here) / step.X;
        var around = (At(place.X, place.Y + step.Y) - here) / step.Y;
        return Vector3.Cross(around, along).Unit();
    }

    Vector3 Around(Section section, float rail)
    {
        var band = Math.Clamp((int)rail, 0, Section.Bands - 1);
        Vector3 Rail(int index) => section.Rail(Math.Clamp(index, 0, Section.Bands));
        return Curve(Rail(band - 1), Rail(band), Rail(band + 1), Rail(band + 2), rail - band);
    }

    Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var chord = to - from;
        var bow = (Slope(from - before, chord) - chord) * (1 - t) - (Slope(after - to, chord) - chord) * t;
        return from + chord * t + bow * (t * (1 - t) * roundness);
    }

    /// <summary>The harmonic mean of two chords, and level at a peak: the curve never swings past its points.</summary>
    static Vector3 Slope(Vector3 neighbour, Vector3 chord)
    {
        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
        return neighbour == Vector3.Zero
            ? chord
            : new Vector3(Mean(neighbour.X, chord.X), Mean(neighbour.Y, chord.Y), Mean(neighbour.Z, chord.Z));
    }
}
