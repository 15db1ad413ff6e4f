namespace Lumo.Kits.Dialogue;

/// <summary>One visit to a node. Its texts are a copy, so they can be rewritten without changing the graph.</summary>
public sealed class Speech(SpeechNode node)
{
    public SpeechNode Node => node;

    public string[] Texts { get; } = [.. node.Remarks.Select(remark => remark.Text)];

    /// <summary>The line being said, or the choice to follow.</summary>
    public int Index { get; set; }

    /// <summary>The node is announced once more, because an action after it waits for the next step.</summary>
    public bool IsPausedByAction => PausedAt is not null;

    public string Text => Texts[Index];

    public Remark Remark => node.Remarks[Index];

    internal ActionNode? PausedAt { get; set; }
}
