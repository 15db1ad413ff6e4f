namespace Lumo.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    // A figure's limbs swing, and it may sit or lie, well outside the mesh's resting pose.
    const float JointReach = 1.2f;

    int? measuredPose;
    Bounds bounds;

    public Mesh Mesh => mesh;

    public Material Material { get; set; } = material;

    /// <summary>Metres from the camera beyond which it is not drawn: for detail that only matters close by.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Multiplies the material's colour. Views of one mesh and material are drawn in one call whatever their tints.
    /// A jointed figure fades with its opacity, whatever the material.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>For a jointed figure: how each joint, of at most 48, moves its vertices within the object's own space.</summary>
    public Matrix4x4[]? Joints { get; set; }

    public bool CastsShadowsOnly { get; set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Joints is [var root, ..])
            {
                var middle = Owner.ToWorld(Vector3.Transform(Mesh.Bounds.Centre, root));
                var reach = Mesh.Bounds.Size.Length() / 2 * JointReach * Vector3.Abs(Owner.Scale);
                return new Bounds(middle - reach, middle + reach);
            }

            if (measuredPose != Owner.PoseVersion)
            {
                (measuredPose, bounds) = (Owner.PoseVersion, Mesh.Bounds.Transformed(Owner.Matrix));
            }

            return bounds;
        }
    }

    /// <summary>Whether it lies in view and range of an enabled camera, hidden or not. It needs no window.</summary>
    public bool IsSeen
    {
        get
        {
            foreach (var camera in World.All<Camera>())
            {
                if (IsRunning && camera is { Enabled: true, View: var view }
                    && Bounds is var box && box.DistanceTo(view.Position) <= Range && view.Frustum.Touches(box))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
