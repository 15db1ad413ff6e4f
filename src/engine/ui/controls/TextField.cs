/*
 * Edits a list of runes around a caret and publishes it as a string to the label and the Changed
 * listeners. A click puts the field into the interface's shared Focused property, so at most one
 * field has the focus. Type applies a frame's keys to the runes, and OnLateFrame then shows the
 * caret, placeholder and focus mark. Insert touches only runes and caret, so Publish must follow
 * before Text shows the edit.
 */
using System.Text;

namespace Lumo.Engine.Ui;

/// <summary>A text that the player edits after a click on it. While it has the focus, keys type and do nothing else.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1.1f;

    readonly List<Rune> letters = [];
    string text = "";
    /// <summary>
    /// Index in letters where the next rune goes, from 0 to letters.Count.
    /// </summary>
    int caret;
    float lastEdit;

    public required Label Label { get; init; }

    /// <summary>Shows while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Shows while the field has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>In characters as the player counts them.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Whether the player is typing in any field.</summary>
    public static bool IsTyping => Runtime.Current.Interface.Focused is not null;

    /// <summary>Raised on a real change only, whether the player or code made it.</summary>
    public UiEvent<string> Changed { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            letters.Clear();
            caret = 0;
            Insert(value);
            Publish();
        }
    }

    bool HasFocus => Runtime.Current.Interface.Focused == this;

    internal static void BlurUnless(SceneObject? element)
    {
        if (Runtime.Current.Interface.Focused is { } focused && focused.Owner != element)
        {
            focused.Blur();
        }
    }

    /// <summary>Takes this frame's typing.</summary>
    internal void Type()
    {
        var before = (caret, letters.Count);
        Insert(Keys.IsHeld(Key.Control) && Keys.Strikes(Key.V) ? App.Host.Clipboard : Keys.Typed);
        if (Keys.Strikes(Key.Backspace) && caret > 0)
        {
            letters.RemoveAt(--caret);
        }

        if (Keys.Strikes(Key.Delete) && caret < letters.Count)
        {
            letters.RemoveAt(caret);
        }

        caret += (Keys.Strikes(Key.Right) ? 1 : 0) - (Keys.Strikes(Key.Left) ? 1 : 0);
        // Home wins over End. The clamp holds the caret in range: Right after the last of 3
        // letters gives 4, then 3.
        caret = Keys.Strikes(Key.Home) ? 0 : Keys.Strikes(Key.End) ? letters.Count : Math.Clamp(caret, 0, letters.Count);
        // Caret and count can match after a real edit: in "abc" with the caret at 2, typing x with
        // Delete and Left gives "abx", again 2 and 3. The typed length catches that.
        if (before != (caret, letters.Count) || Keys.Typed.Length > 0)
        {
            lastEdit = Clock.RealNow;
            Guard.Run(Publish);
        }

        var leavingKey = Keys.WentDown(Key.Enter) ? Key.Enter : Keys.WentDown(Key.Escape) ? Key.Escape : Key.None;
        // Within a modal the key stays unclaimed, though the field still loses the focus.
        if (leavingKey != Key.None && Owner.FindAbove<Modal>() is null)
        {
            Keys.Claim(leavingKey);
        }

        if (leavingKey != Key.None || !Interactable || !Canvas.Shows(Owner))
        {
            Blur();
        }
    }

    protected override void OnClick() => Focus();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        FocusMark?.Active = HasFocus;
        Placeholder?.Enabled = text.Length == 0;
        // Counted from the last edit, so the caret shows for the first 0.55 seconds after each
        // one.
        Label.Caret = HasFocus && (Clock.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2 ? caret : null;
    }

    void Focus()
    {
        Runtime.Current.Interface.Focused = this;
        (caret, lastEdit) = (letters.Count, Clock.RealNow);
    }

    void Blur()
    {
        if (HasFocus)
        {
            Runtime.Current.Interface.Focused = null;
        }
    }

    void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            // A full field drops further runes, as it does control characters other than a line
            // feed, which becomes a space.
            if (letters.Count < MaxLength && (!Rune.IsControl(letter) || letter.Value == '\n'))
            {
                letters.Insert(caret++, letter.Value == '\n' ? new Rune(' ') : letter);
            }
        }
    }

    void Publish()
    {
        var edited = string.Concat(letters);
        if (edited == text)
        {
            return;
        }

        // Stored before the event, so a listener reads the new Text, and one that sets the same
        // text again raises nothing.
        Label.Text = text = edited;
        Changed.Invoke(text);
    }
}
