namespace Lumo.Game.Dialogue;

/// <summary>Writes a text into a label letter by letter.</summary>
static class Typewriter
{
    const int LettersPerTick = 4;

    /// <summary>The waits, in game time, that a routine passes on while the text appears.</summary>
    public static IEnumerable<Wait> Type(Label label, string text, float secondsPerLetter, SoundClip? tick)
    {
        var letters = WithLineBreaks(label, text);
        for (var count = 1; count <= letters.Length; count++)
        {
            if (char.IsHighSurrogate(letters[count - 1]))
            {
                continue;
            }

            if (count % LettersPerTick == 0)
            {
                SoundOutput.Play(tick);
            }

            label.SetText(letters.AsSpan(0, count));
            yield return Wait.Seconds(secondsPerLetter);
        }

        label.Text = text;
    }

    /// <summary>Breaks before each word that will not fit, so that it does not start on one line and jump to the next.</summary>
    static char[] WithLineBreaks(Label label, string text)
    {
        var letters = text.ToCharArray();
        foreach (var word in text.AsSpan().Split(' '))
        {
            var (start, end) = (word.Start.Value, word.End.Value);
            if (start > 0 && HeightOf(end) > HeightOf(start - 1))
            {
                letters[start - 1] = '\n';
            }
        }

        return letters;

        float HeightOf(int count)
        {
            label.SetText(letters.AsSpan(0, count));
            return label.NeededHeight;
        }
    }
}
