namespace Lumo.Content.Models;

/// <summary>Makes an object a person: a jointed figure with a look, and the animator that moves it.</summary>
public static class PersonModel
{
    public const float Height = 1.76f, Radius = 0.3f, Mass = 50;

    /// <summary>Of the figure's child that carries the patch of shadow.</summary>
    public const string ShadowName = "Shadow";

    static readonly Material Cloth = new() { Name = "Person" };
    static readonly Dictionary<Look, Mesh> Meshes = [];

    public static Animator Dress(
        SceneObject person, Look look, float range = float.PositiveInfinity, AnimationGraph? animations = null)
    {
        if (!Meshes.TryGetValue(look, out var mesh))
        {
            var builder = new MeshBuilder();
            new BodyShape(builder, look).Build();
            new HeadShape(builder, look).Build();
            Meshes[look] = mesh = builder.Build();
        }

        var model = person.AddChild("Figure");
        model.LocalScale = new Vector3(look.Size);
        var figure = model.Add(new Figure(HumanSkeleton.Bones));
        model.Add(new MeshView(mesh, Cloth) { Joints = figure.Skin, Range = range });
        model.AddChild(ShadowName).Add(new ContactShadow { Size = new Vector2(0.7f * look.Size) });
        return person.Add(new Animator(animations ?? HumanAnimations.Graph, figure));
    }

    /// <summary>Adds the body and the capsule that a <see cref="HumanoidMover"/> needs.</summary>
    public static void MakeSolid(SceneObject person) => person.With(
        new Body { Mass = Mass, Frozen = Axes.Rotation },
        new CapsuleCollider { Radius = Radius, Height = Height, Centre = Vector3.Up * Height / 2, Friction = 0 });

    /// <summary>With a little light of its own, so that people stand out at dusk even with the sky behind them.</summary>
    internal static Surface Dyed(uint rgb) => Surface.Glowing(rgb, glow: 0.2f);

    /// <summary>A level ring of eight points, flatter in front and behind. The face after its last point is the front.</summary>
    internal static Vector3[] Oval(float y, float halfWidth, float halfDepth, float z = 0, float x = 0)
    {
        Vector2[] right = [new(0.62f, 1), new(1, 0.42f), new(1, -0.42f), new(0.62f, -1)];
        return [.. right.Concat(right.Select(p => -p)).Select(p => new Vector3(x + p.X * halfWidth, y, z + p.Y * halfDepth))];
    }

    /// <summary>A flat, convex patch that faces forward, from (x, y) corners that go from +X round through +Y.</summary>
    internal static void Patch(this MeshBuilder mesh, Surface surface, float z, params Vector2[] corners) =>
        mesh.Face(surface, [.. corners.Select(corner => new Vector3(corner, z))]);

    internal static Vector2[] Oblong(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
}
