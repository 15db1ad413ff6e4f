using System.Text;

namespace Lumo.Engine;

/// <summary>A fault outside the game that the player should hear of, in the game's own words.</summary>
public sealed record Notice(string Title, string Text);

/// <summary>
/// The notices of a run, in order. The interface shows them once it is drawn, so none waits on the player before the first
/// frame or keeps the game from quitting; each is also logged.
/// </summary>
public static class Notices
{
    /// <summary>The most characters of a text from outside that a notice quotes.</summary>
    public const int QuoteLength = 48;

    public static IReadOnlyList<Notice> Posted => Runtime.Current.Notices;

    /// <summary>
    /// A text from outside the game in quotes, on one line and short enough to read: line breaks and other controls are shown
    /// as they are written in JSON, and a long one is cut with an ellipsis.
    /// </summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            if (quoted.Length > QuoteLength && !char.IsLowSurrogate(letter))
            {
                return quoted.Append("…\"").ToString();
            }

            _ = letter switch
            {
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                _ when char.IsControl(letter) => quoted.Append($"\\u{(int)letter:x4}"),
                _ => quoted.Append(letter),
            };
        }

        return quoted.Append('"').ToString();
    }

    public static void Post(string title, string text) => Post(Runtime.Current.Notices, new Notice(title, text));

    internal static void Post(List<Notice> notices, Notice notice)
    {
        Log.Warning($"{notice.Title}. {notice.Text}");
        notices.Add(notice);
    }
}
