using System.Reflection;

namespace Lumo.Kits.Dialogue;

/// <summary>A step of a dialogue graph. Wherever a step names no next one, the conversation ends.</summary>
public abstract record DialogueNode(int Id)
{
    internal abstract IEnumerable<int?> Exits { get; }
}

/// <summary>What one side says: the character's lines, one after another, or the player's choices, all at once.</summary>
public sealed record SpeechNode(int Id, bool IsPlayer, IReadOnlyList<Remark> Remarks) : DialogueNode(Id)
{
    public string Tag { get; init; } = "";

    public Sprite? Sprite { get; init; }

    public IReadOnlyDictionary<string, int> Extras { get; init; } = new Dictionary<string, int>();

    internal override IEnumerable<int?> Exits => Remarks.Select(remark => remark.Next);
}

/// <param name="Next">Where a choice leads, or the last of a character's lines.</param>
public sealed record Remark(string Text, SoundClip? Voice, int? Next);

/// <summary>Calls a method of a component on the character's object.</summary>
public sealed record ActionNode(int Id, MethodInfo Method, object[] Arguments, int? Next) : DialogueNode(Id)
{
    /// <summary>Whether the conversation waits here, on what was last said, instead of going straight on.</summary>
    public bool Pauses { get; init; }

    internal override IEnumerable<int?> Exits => [Next];

    internal void PerformOn(SceneObject character)
    {
        foreach (var component in character.Components.ToArray().Where(Method.DeclaringType!.IsInstanceOfType))
        {
            Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
        }
    }
}
