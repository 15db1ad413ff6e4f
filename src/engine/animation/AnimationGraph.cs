namespace Lumo.Engine.Animation;

/// <summary>The parameters and layers that animators follow. Built once and shared by any number of them.</summary>
public sealed class AnimationGraph(string[] parameters, params AnimationLayer[] layers)
{
    public IReadOnlyList<string> Parameters => parameters;

    /// <summary>Bottom first: each covers those below it by its weight.</summary>
    public IReadOnlyList<AnimationLayer> Layers => layers;
}

/// <summary>A state machine, with the weight and the state that it starts with.</summary>
public sealed record AnimationLayer(string Name, float Weight, MotionState Start);
