namespace Lumo.Engine;

/// <summary>A fault outside the game that the player should hear of, in the game's own words.</summary>
public sealed record Notice(string Title, string Text);

/// <summary>
/// The notices of a run, in order. The interface shows them once it is drawn, so none waits on the player before the first
/// frame or keeps the game from quitting; each is also logged.
/// </summary>
public static class Notices
{
    public static IReadOnlyList<Notice> Posted => Runtime.Current.Notices;

    public static void Post(string title, string text) => Post(Runtime.Current.Notices, new Notice(title, text));

    internal static void Post(List<Notice> notices, Notice notice)
    {
        Log.Warning($"{notice.Title}. {notice.Text}");
        notices.Add(notice);
    }
}
