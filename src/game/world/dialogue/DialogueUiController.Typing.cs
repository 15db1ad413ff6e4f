/*
 * Puts a node's text on screen, either at once or through a typing routine kept in _textAnimator.
 * SetLine handles the character's line and SetChoices the player's options. While that routine
 * runs IsTyping is true, and CallNext then completes the text through CutTextAnim instead of
 * advancing the conversation.
 */
using Lumo.Game.Dialogue;

public sealed partial class DialogueUiController
{
    public bool npcAnimateText, playerAnimateText;

    /// <summary>In game seconds.</summary>
    public float npcSecsPerLetter, playerSecsPerLetter, choiceInterval;

    public SoundClip? typingSound;

    Routine? _textAnimator;

    public bool IsTyping => _textAnimator is { IsRunning: true };

    public void SetChoices(string[] choices)
    {
        // Zip stops at the shorter list, so buttons left over from a node with more choices would
        // otherwise stay visible.
        maxPlayerChoices.ForEach(button => button.Owner.Active = false);
        if (playerAnimateText)
        {
            _textAnimator = Run(AnimatePlayerText(choices));
        }
        else
        {
            WriteChoices(choices);
        }
    }

    public void CutTextAnim()
    {
        // Stopping comes first, or the routine's next letter would overwrite the full text written
        // below.
        _textAnimator?.Stop();
        var data = Conversation.Current!;
        if (data.Node.IsPlayer)
        {
            WriteChoices(data.Texts);
        }
        else
        {
            npcText.Text = data.Text;
        }
    }

    public IEnumerator<Wait> AnimateNpcText(string text) =>
        Typewriter.Type(npcText, text, npcSecsPerLetter, typingSound).GetEnumerator();

    public IEnumerator<Wait> AnimatePlayerText(string[] choices)
    {
        foreach (var (button, choice) in maxPlayerChoices.Zip(choices))
        {
            foreach (var wait in Typewriter.Type(Reveal(button), choice, playerSecsPerLetter, typingSound))
            {
                yield return wait;
            }

            // The pause follows the last choice too, so IsTyping stays true that much longer and a
            // press during it only rewrites the choices.
            yield return Wait.Seconds(choiceInterval);
        }
    }

    void SetLine(string text)
    {
        if (npcAnimateText)
        {
            _textAnimator = Run(AnimateNpcText(text));
        }
        else
        {
            npcText.Text = text;
        }
    }

    void WriteChoices(string[] choices)
    {
        foreach (var (button, choice) in maxPlayerChoices.Zip(choices))
        {
            Reveal(button).Text = choice;
        }
    }

    static Label Reveal(Button choice)
    {
        choice.Owner.Active = true;
        return LabelOf(choice);
    }

    static void ClearChoice(Button choice) => (LabelOf(choice).Text, LabelOf(choice).Color) = ("", Color.White);

    static Label LabelOf(Button choice) => choice.Owner.Children[0].Get<Label>();
}
