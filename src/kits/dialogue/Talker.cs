namespace Lumo.Kits.Dialogue;

/// <summary>Gives a character a conversation. Disabling it ends one that is under way.</summary>
public sealed class Talker : Component
{
    public required DialogueGraph Graph { get; init; }

    public required string SpeakerName { get; init; }

    public Sprite? PlayerPortrait { get; set; }

    public Sprite? OwnPortrait { get; set; }

    /// <summary>Where the next conversation begins, in place of the graph's first node.</summary>
    public int? OpeningNode { get; set; }

    /// <summary>Called with true as a conversation begins, and with false as it ends.</summary>
    public Action<bool>? TalkingChanged { get; set; }

    public bool IsTalking => Conversation is not null;

    internal Conversation? Conversation
    {
        get;
        set
        {
            field = value;
            TalkingChanged?.Invoke(IsTalking);
        }
    }

    protected override void OnDisabled() => Conversation?.End();
}
