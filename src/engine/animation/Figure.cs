namespace Lumo.Engine.Animation;

/// <summary>
/// A jointed model, drawn in one call. It lives on a child of the character's object, because sitting down moves it. Its mesh is
/// modelled at rest, with each vertex naming its joint.
/// </summary>
public sealed class Figure(Skeleton skeleton) : Component
{
    readonly Place[] joints = new Place[skeleton.Count];
    readonly Vector3[] turns = new Vector3[skeleton.Count];
    readonly List<(int Joint, Vector3 Offset, SceneObject Mount)> mounts = [];
    Pose? pose;
    SceneObject?[]? drivers;

    public Skeleton Skeleton => skeleton;

    /// <summary>For each joint, from the mesh at rest to the mesh as posed: what the view draws with.</summary>
    public Matrix4x4[] Skin { get; } = [.. Enumerable.Repeat(Matrix4x4.Identity, skeleton.Count)];

    /// <summary>Where the root joint goes as a pose becomes <see cref="Pose.Seated"/>.</summary>
    public SceneObject? Seat { get; set; }

    /// <summary>Where the feet are while not seated, if that is not the character's own place.</summary>
    public SceneObject? Foothold { get; set; }

    /// <summary>A joint's place in the world, as last posed.</summary>
    public Place PlaceOf(int joint) => new(Owner.ToWorld(joints[joint].Position), Owner.Rotation * joints[joint].Rotation);

    /// <summary>Adds Euler angles to whatever pose a joint is given, until others are set.</summary>
    public void Turn(int joint, Vector3 angles) => turns[joint] = angles;

    /// <summary>Makes a child that moves with a joint, to hang things on.</summary>
    public SceneObject Mount(string name, int joint, Vector3 offset)
    {
        var mount = Owner.AddChild(name, skeleton.RestPosition(joint) + offset);
        mounts.Add((joint, offset, mount));
        return mount;
    }

    /// <summary>Puts an object where the joint is and lets it lead the joint from now on, as a ragdoll's bone does.</summary>
    public void HandOver(int joint, SceneObject driver)
    {
        driver.Place = PlaceOf(joint);
        (drivers ??= new SceneObject?[skeleton.Count])[joint] = driver;
    }

    internal void Strike(Pose struck)
    {
        pose = struck;
        Settle(struck.Seated);
        Bend();
    }

    protected override void OnWake() => Bend();

    protected override void OnLateFrame()
    {
        if (drivers is not null)
        {
            Bend();
        }
    }

    void Settle(float seated)
    {
        if (Owner.Parent is not { } character)
        {
            return;
        }

        if (!Seat.Exists() || (seated <= 0 && !Foothold.Exists()))
        {
            (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            return;
        }

        var standing = (Foothold.OrNull() ?? character).Place;
        var sitting = Seat.Position - Seat.Rotation.Apply(skeleton.RestPosition(0) * Owner.Scale);
        Owner.Place = new Place(
            Vector3.Lerp(standing.Position, sitting, seated), Quaternion.Slerp(standing.Rotation, Seat.Rotation, seated));
    }

    void Bend()
    {
        for (var joint = 0; joint < joints.Length; joint++)
        {
            var (position, rotation) = joints[joint] = drivers?[joint].OrNull() is { } driver
                ? new Place(Owner.ToLocal(driver.Position), Owner.Rotation.Inverse() * driver.Rotation)
                : Posed(joint);
            Skin[joint] = Matrix4x4.CreateFromQuaternion(rotation) with
            {
                Translation = position - rotation.Apply(skeleton.RestPosition(joint)),
            };
        }

        foreach (var (joint, offset, mount) in mounts)
        {
            mount.LocalPosition = joints[joint].Position + joints[joint].Rotation.Apply(offset);
            mount.LocalRotation = joints[joint].Rotation;
        }
    }

    Place Posed(int joint)
    {
        var (parent, offset) = skeleton[joint];
        var rotation = Rotations.Euler((pose?.Angles[joint] ?? Vector3.Zero) + turns[joint]);
        return parent < 0
            ? new Place(offset + (pose?.Shift ?? Vector3.Zero), rotation)
            : new Place(joints[parent].Position + joints[parent].Rotation.Apply(offset), joints[parent].Rotation * rotation);
    }
}
