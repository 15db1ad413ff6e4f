namespace Lumo.Engine.Animation;

/// <summary>Poses a figure by a graph, which others steer through its named parameters. An unknown name throws.</summary>
public sealed class Animator : Component
{
    // Beyond this many metres from the camera a figure is too small for a pose in every frame to show.
    const float Distant = 25;
    const int DistantFramesApart = 3, BehindFramesApart = 8;

    readonly Dictionary<string, float> values;
    readonly LayerPlayer[] layers;
    readonly List<string> triggers = [];
    readonly Pose pose;
    readonly Pose scratch;
    int framesToNextPose;
    float secondsOwed;

    public Animator(AnimationGraph graph, Figure figure)
    {
        var joints = figure.Skeleton.Count;
        Figure = figure;
        values = graph.Parameters.ToDictionary(name => name, _ => 0f);
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, joints))];
        (pose, scratch) = (new Pose(joints), new Pose(joints));
    }

    /// <summary>Raised with the name of each event that a playing clip passes.</summary>
    public event Action<string>? Announced;

    public Figure Figure { get; }

    // Before anything that looks at the posed figure.
    protected override int CallOrder => -100;

    public float Number(string name) => values[name];

    public bool Flag(string name) => values[name] != 0;

    public void SetNumber(string name, float value) =>
        values[name] = values.ContainsKey(name) ? value : throw new KeyNotFoundException($"{this} has no parameter \"{name}\".");

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    /// <summary>Sets a parameter for the next posing only, so a trigger that no state answers cannot go off later.</summary>
    public void Trigger(string name)
    {
        SetFlag(name, true);
        triggers.Add(name);
    }

    public int LayerIndex(string name) => Array.FindIndex(layers, layer => layer.Name == name);

    public void Weigh(int layer, float weight) => layers[layer].Weight = Maths.Saturate(weight);

    public string StateName(int layer = 0) => layers[layer].State.Name;

    internal void Raise(string name) => Announced?.Invoke(name);

    protected override void OnLateFrame()
    {
        secondsOwed += Clock.Delta;
        if (--framesToNextPose > 0 && triggers.Count == 0)
        {
            return;
        }

        foreach (var layer in layers)
        {
            layer.Play(this, secondsOwed, pose, scratch);
        }

        (framesToNextPose, secondsOwed) = (FramesApart(), 0);

        foreach (var name in triggers)
        {
            values[name] = 0;
        }

        triggers.Clear();
        Figure.Strike(pose);
    }

    int FramesApart()
    {
        if (Camera.Main?.Owner is not { } eye || Vector3.Distance(eye.Position, Owner.Position) <= Distant)
        {
            return 1;
        }

        return Vector3.Dot(Owner.Position - eye.Position, eye.Forward) < 0 ? BehindFramesApart : DistantFramesApart;
    }
}
