namespace Lumo.Kits.Dialogue;

/// <summary>Gives a character a conversation. Disabling it ends one that is under way.</summary>
public sealed class Talker : Component
{
    public required DialogueGraph Graph;
    public required string SpeakerName;
    public Sprite? PlayerPortrait, OwnPortrait;

    /// <summary>Where the next conversation begins, in place of the graph's first node.</summary>
    public int? OpeningNode;

    /// <summary>Called with true as a conversation begins, and with false as it ends.</summary>
    public Action<bool>? TalkingChanged;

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
