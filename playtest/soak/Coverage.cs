using System.Text.Json.Nodes;

namespace Lumo.Playtest;

/// <summary>What a soak has reached, as counts by subject. The soak prefers what it has done least.</summary>
public sealed class Coverage
{
    const string Clicks = "widgets";

    readonly SortedDictionary<string, SortedDictionary<string, int>> subjects = new(StringComparer.Ordinal);
    readonly HashSet<string> running = [], seen = [];

    public void Count(string subject, string name) => Of(subject)[name] = Of(subject).GetValueOrDefault(name) + 1;

    /// <summary>A weight that falls the more often this has been counted.</summary>
    public float Novelty(string subject, string name) => 1f / (1 + Of(subject).GetValueOrDefault(name));

    public void Worked(SceneObject widget) => Count(Clicks, PathOf(widget));

    public float Novelty(SceneObject widget) => Novelty(Clicks, PathOf(widget));

    /// <summary>After each frame.</summary>
    public void Observe()
    {
        if (Clock.Frame % Clock.FramesPerSecond == 0)
        {
            Count("seconds in scenes", SceneFlow.CurrentName);
            if (Situation.Travel is { } travel)
            {
                Count("seconds of travel", travel);
            }
        }

        foreach (var modal in World.All<Modal>())
        {
            Notice("panels opened", modal.Owner.Name, modal.IsRunning && Canvas.Shows(modal.Owner));
        }

        running.RemoveWhere(name => !seen.Contains(name));
        seen.Clear();
    }

    /// <summary>Races, missions, purchases and teleports, as the game itself has noted them.</summary>
    public void ReadAnalytics()
    {
        foreach (var entry in File.Exists(Analytics.FilePath) ? File.ReadLines(Analytics.FilePath) : [])
        {
            var noted = JsonNode.Parse(entry)!;
            var name = string.Join(':', noted["name"]!.ToString().Split(':').Take(2));
            Count("noted by the game", $"{name} {noted["status"]}".TrimEnd());
        }
    }

    public void Print(TextWriter to)
    {
        foreach (var (subject, counts) in subjects)
        {
            to.WriteLine(subject == Clicks
                ? $"{subject}: {counts.Count} different ones, worked {counts.Values.Sum()} times"
                : $"{subject}: {string.Join(", ", counts.Select(entry => $"{entry.Key} {entry.Value}"))}");
        }
    }

    static string PathOf(SceneObject widget) => $"{widget.Root.Name}/{widget.Parent?.Name}/{widget.Name}";

    /// <summary>Counts a spell of something once, as it begins.</summary>
    void Notice(string subject, string name, bool now)
    {
        if (now && seen.Add(name) && running.Add(name))
        {
            Count(subject, name);
        }
    }

    SortedDictionary<string, int> Of(string subject) =>
        subjects.TryGetValue(subject, out var counts) ? counts : subjects[subject] = new(StringComparer.Ordinal);
}
