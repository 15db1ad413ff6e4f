namespace Lumo.Kits.Dialogue;

/// <summary>Walks one character's graph at a time, and announces what is said.</summary>
public sealed class Conversation
{
    /// <summary>Raised for each line, and for each set of choices.</summary>
    public event Action<Speech>? NodeChanged;

    /// <summary>Raised with an action node's id, once it has been performed.</summary>
    public event Action<int>? ActionPerformed;

    /// <summary>Raised with the last thing said, if anything was.</summary>
    public event Action<Speech?>? Ended;

    public Talker? Assigned { get; private set; }

    public Speech? Current { get; private set; }

    public bool IsActive => Assigned is not null;

    public void Begin(Talker character)
    {
        End();
        var start = character.Graph[character.OpeningNode ?? character.Graph.Start];
        Assigned = character;
        character.Conversation = this;
        GoTo(start.Id);
    }

    /// <summary>Goes to the next line, or follows the choice that <see cref="Speech.Index"/> names.</summary>
    public void Next()
    {
        if (Current is not { } data)
        {
            return;
        }

        if (data.PausedAt is { } action)
        {
            GoTo(action.Next);
        }
        else if (!data.Node.IsPlayer && data.Index + 1 < data.Texts.Length)
        {
            data.Index++;
            NodeChanged?.Invoke(data);
        }
        else
        {
            GoTo(data.Remark.Next);
        }
    }

    public void End()
    {
        if (Assigned is { } character)
        {
            var last = Current;
            (Assigned, Current, character.Conversation) = (null, null, null);
            Ended?.Invoke(last);
        }
    }

    void GoTo(int? id)
    {
        // An action may end the conversation, by hiding the character.
        while (id is { } next && Assigned is { } character)
        {
            var node = character.Graph[next];
            if (node is not ActionNode action)
            {
                Current = new Speech((SpeechNode)node);
                NodeChanged?.Invoke(Current);
                return;
            }

            action.PerformOn(character.Owner);
            ActionPerformed?.Invoke(action.Id);
            if (action.Pauses && Current is { } said)
            {
                said.PausedAt = action;
                NodeChanged?.Invoke(said);
                return;
            }

            id = action.Next;
        }

        End();
    }
}
