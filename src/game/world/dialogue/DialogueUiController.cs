using Core;
using Lumo.Kits.Dialogue;

/// <summary>Begins, advances and ends conversations, and shows each line or set of choices.</summary>
public sealed partial class DialogueUiController : Component
{
    const string NameMark = "[NAME]";

    /// <summary>The extra variable that keeps a node's own portrait for one of its lines.</summary>
    const string PortraitLine = "sprite";

    public required SceneObject dialogueContainer;
    public required Canvas dialogueCanvas;
    public Canvas[] forDisableDuringDialogueCanvases = [];
    public required SceneObject npcContainer, playerContainer;
    public required Label npcText, npcLabel, playerLabel;
    public required Image npcSprite, playerSprite;

    /// <summary>The first child of each carries its label. Choices beyond the last button are not offered.</summary>
    public List<Button> maxPlayerChoices = [];

    public required SoundSource audioSource;

    public Conversation Conversation { get; } = new();

    /// <summary>Advances the conversation under way, or else begins this one.</summary>
    public void Interact(Talker dialogue)
    {
        if (Conversation.IsActive)
        {
            CallNext();
        }
        else
        {
            dialogueCanvas.Enabled = true;
            Begin(dialogue);
        }
    }

    public void Interact() => CallNext();

    public void CallNext()
    {
        if (IsTyping)
        {
            CutTextAnim();
        }
        else
        {
            Conversation.Next();
        }
    }

    public void SelectChoice(int choice)
    {
        Conversation.Current?.Index = choice;
        Interact();
    }

    public void Begin(Talker dialogue)
    {
        npcText.Text = npcLabel.Text = playerLabel.Text = "";
        Conversation.ActionPerformed += ActionHandler;
        Conversation.NodeChanged += UpdateUI;
        Conversation.Ended += EndDialogue;
        Conversation.Begin(dialogue);

        // A graph of actions alone is over already.
        if (Conversation.IsActive)
        {
            Switching.SetEnabled(forDisableDuringDialogueCanvases, false);
            dialogueContainer.Active = true;
        }
    }

    public void UpdateUI(Speech data)
    {
        npcText.Text = "";
        maxPlayerChoices.ForEach(ClearChoice);
        npcSprite.Sprite = playerSprite.Sprite = null;
        (npcContainer.Active, playerContainer.Active) = (!data.Node.IsPlayer, data.Node.IsPlayer);
        PostConditions(data);
        if (data.Node.IsPlayer)
        {
            ShowChoices(data, Conversation.Assigned!);
        }
        else
        {
            ShowLine(data, Conversation.Assigned!);
        }
    }

    public void EndDialogue(Speech? data = null)
    {
        Conversation.ActionPerformed -= ActionHandler;
        Conversation.NodeChanged -= UpdateUI;
        Conversation.Ended -= EndDialogue;
        _textAnimator?.Stop();
        dialogueContainer.Active = dialogueCanvas.Enabled = false;
        Switching.SetEnabled(forDisableDuringDialogueCanvases, true);
        Conversation.End();
    }

    /// <summary>The interface shows nothing for an action, which calls the character directly.</summary>
    public static void ActionHandler(int actionNodeID)
    {
    }

    public static void PostConditions(Speech data)
    {
        if (!data.IsPausedByAction)
        {
            ReplaceWord(data);
        }
    }

    /// <summary>In every text of the node, since choices all show at once.</summary>
    public static void ReplaceWord(Speech data)
    {
        for (var i = 0; i < data.Texts.Length; i++)
        {
            data.Texts[i] = data.Node.Remarks[i].Text.Replace(NameMark, PlayerInfo.Name);
        }
    }

    protected override void OnDisabled() => EndDialogue();

    void ShowChoices(Speech data, Talker character)
    {
        playerSprite.Sprite = data.Node.Sprite ?? character.PlayerPortrait;
        playerSprite.Enabled = playerSprite.Sprite is not null;
        if (data.Node.Tag != "")
        {
            playerLabel.Text = data.Node.Tag;
        }

        SetChoices(data.Texts);
    }

    void ShowLine(Speech data, Talker character)
    {
        var ownPortraitShows = !data.Node.Extras.TryGetValue(PortraitLine, out var line) || line == data.Index;
        npcSprite.Sprite = (ownPortraitShows ? data.Node.Sprite : null) ?? character.OwnPortrait;
        npcSprite.Enabled = npcSprite.Sprite is not null;
        npcLabel.Text = data.Node.Tag != "" ? data.Node.Tag : character.SpeakerName;
        SetLine(data.Text);
        if (data.Remark.Voice is { } voice)
        {
            audioSource.Play(voice);
        }
    }
}
