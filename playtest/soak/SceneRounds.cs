using System.Reflection;
using Core;

namespace Lumo.Playtest;

/// <summary>Goes round and round the scenes in one run, to find what each visit leaves behind.</summary>
public static class SceneRounds
{
    /// <summary>Art is made, and pools and tables reach their size, in the first rounds.</summary>
    const int WarmUpRounds = 3;

    /// <summary>Far less than any scene takes.</summary>
    const long ToleratedBytesARound = 30_000;

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Layers = ["Lumo.Engine", "Lumo.Kits", "Lumo.Game", "Lumo.Content"];

    /// <summary>Fails if the last round ends with more than the warm-up did, and else gives the figures.</summary>
    public static string StayLevel(Pilot pilot, int rounds)
    {
        pilot.Send(InputEvent.ReleaseAll);
        var (before, after) = (Go(pilot, WarmUpRounds), Go(pilot, rounds));
        var figures = $"listeners {before.Listeners} -> {after.Listeners}, components {before.Components} -> {after.Components}, "
            + $"kilobytes {before.Bytes / 1000} -> {after.Bytes / 1000}";
        Assert.True(
            after.Listeners <= before.Listeners && after.Components <= before.Components
                && after.Bytes <= before.Bytes + rounds * ToleratedBytesARound,
            $"Going round the scenes leaves something behind: {figures}.");
        return figures;
    }

    /// <summary>Each round ends in the first scene, where the count is taken.</summary>
    static (int Listeners, int Components, long Bytes) Go(Pilot pilot, int rounds)
    {
        var catalog = Runtime.Current.Options.Scenes;
        var scenes = catalog.Scenes.Select(scene => scene.Name).Where(name => name != SceneNames.Preloading);
        foreach (var scene in Enumerable.Repeat(scenes.Reverse(), rounds).SelectMany(round => round))
        {
            SceneTransitionData.NextSceneName = scene;
            SceneFlow.Load(catalog.Find(SceneNames.Preloading)?.Name ?? scene);
            pilot.Frames().UntilScene(scene).Wait(0.5f);
        }

        // Notices and sounds that are under way come to their end.
        pilot.Wait(10).Machine.Log.Clear();
        var components = World.All<Component>().ToArray();
        var statics = Layers.SelectMany(layer => Assembly.Load(layer).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        var listeners = statics.Sum(type => ListenersIn(type, null)) + components.Sum(live => ListenersIn(live.GetType(), live));
        return (listeners, components.Length, GC.GetTotalMemory(forceFullCollection: true));
    }

    static int ListenersIn(Type type, object? instance) =>
        type.GetFields(Declared | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Sum(field => ((Delegate?)field.GetValue(instance))?.GetInvocationList().Length ?? 0);
}
