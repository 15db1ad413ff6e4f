using System.Runtime.CompilerServices;

namespace Lumo.Engine.Graphics;

/// <summary>
/// The space that a projection shows. Its tests may say yes to something just outside a corner, but never a wrong no.
/// </summary>
public readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="projection">From the world to a space where x, y and z all run from -w to w.</param>
    public Frustum(Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            planes[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(Vector3 centre, float radius) => Touches(centre, Vector3.Zero, radius);

    public bool Touches(in Bounds box) => Touches(box.Centre, box.Size / 2, 0);

    bool Touches(Vector3 centre, Vector3 halfSize, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), halfSize) + radius < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Plane first;
    }
}
