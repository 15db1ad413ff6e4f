/// <summary>Opens the news by itself with the items that are unseen, and remembers which have been seen.</summary>
public sealed class NewsVisibilityManager : Component
{
    public const string DefaultSaveKey = "ViewedNews_";

    public SceneObject? newsPanel;
    public NewsPanel? newsPanelScript;
    public bool checkOnStart = true;
    public bool autoShowUnseen = true;
    public bool resetViewedNewsOnStart;
    public string saveKey = DefaultSaveKey;

    /// <summary>
    /// Holds ViewId texts such as "a_v1", so raising an item's version to 2 makes it unseen again.
    /// </summary>
    List<string> viewedNewsIDs = [];

    /// <summary>
    /// Whichever list the panel holds now: while a temporary one is in place, the counts and marks
    /// below are of that one. Without a panel it is empty.
    /// </summary>
    List<NewsItem> Listed => newsPanelScript?.newsItems ?? [];

    public bool IsNewsViewed(string newsID, int version) => viewedNewsIDs.Contains(NewsItem.ViewIdOf(newsID, version));

    public int GetViewedNewsCount() => viewedNewsIDs.Count;

    public int GetUnseenNewsCount() => GetUnseenNews().Count;

    public DebugInfo GetDebugInfo() => new(Listed.Count, GetUnseenNewsCount(), viewedNewsIDs.Count, [.. viewedNewsIDs]);

    public void LoadViewedNews()
    {
        if (Preferences.ReadText(saveKey) is not "" and var stored)
        {
            viewedNewsIDs = [.. stored.Split(',')];
            Log.Debug($"Loaded {viewedNewsIDs.Count} viewed news IDs");
        }
    }

    /// <summary>
    /// One text with commas between the ids, which LoadViewedNews splits again, so a newsID must
    /// contain no comma.
    /// </summary>
    public void SaveViewedNews() => Preferences.Write(saveKey, string.Join(',', viewedNewsIDs));

    public void ClearAllViewedNews()
    {
        viewedNewsIDs.Clear();
        Preferences.Delete(saveKey);
        Log.Debug("Cleared all viewed news data");
    }

    public List<NewsItem> GetUnseenNews()
    {
        foreach (var nameless in Listed.Where(item => item.newsID == ""))
        {
            Log.Warning("News item without ID found: " + nameless.description);
        }

        // FindAll makes a new list, so the panel's own stays whole when this one is lent to it.
        return Listed.FindAll(IsUnseen);
    }

    public void CheckAndShowUnseenNews()
    {
        if (newsPanelScript is null)
        {
            Log.Warning("NewsPanel script not assigned!");
        }
        else if (GetUnseenNews() is { Count: > 0 } unseen)
        {
            Log.Debug($"Found {unseen.Count} unseen news items");
            ShowNewsPanel(unseen);
        }
        else
        {
            Log.Debug("No unseen news found");
            HideNewsPanel();
        }
    }

    public void ShowNewsPanel(List<NewsItem> unseen)
    {
        if (newsPanel is null)
        {
            return;
        }

        // Set before the panel is switched on, so that it opens on the first unseen item.
        newsPanelScript?.SetTemporaryNewsList(unseen);
        newsPanel.Active = true;
        // The panel opens either way; the flag decides only this second drawing, which can start a
        // clip that the closed panel could not.
        if (autoShowUnseen)
        {
            newsPanelScript?.ShowCurrentNews();
        }
    }

    public void HideNewsPanel()
    {
        if (newsPanel is not null)
        {
            newsPanel.Active = false;
            // Puts the full list back, so that the next check looks through all of the items
            // again.
            newsPanelScript?.RestoreOriginalNewsList();
        }
    }

    public void ShowNewsPanelManually()
    {
        newsPanel?.Active = true;
        newsPanelScript?.ShowCurrentNews();
    }

    public void ForceShowAllNews()
    {
        newsPanelScript?.RestoreOriginalNewsList();
        ShowNewsPanelManually();
    }

    public void MarkNewsAsViewed(NewsItem? item)
    {
        // Keeps an id from being stored twice, and leaves out items without one. Each new mark is
        // saved at once.
        if (item is not null && IsUnseen(item))
        {
            viewedNewsIDs.Add(item.ViewId);
            SaveViewedNews();
            Log.Debug("Marked news as viewed: " + item.ViewId);
        }
    }

    public void MarkCurrentNewsAsViewed() => MarkNewsAsViewed(newsPanelScript?.GetCurrentNewsItem());

    public void MarkAllCurrentNewsAsViewed() => Listed.ForEach(MarkNewsAsViewed);

    public void OnNewsPanelClosed()
    {
        // Marked before hiding, while Listed is still the temporary list; hiding brings the full
        // list back.
        MarkAllCurrentNewsAsViewed();
        HideNewsPanel();
    }

    protected override void OnStart()
    {
        // The order matters: the stored ids are loaded, then cleared if a reset is wanted, and
        // only then compared. After a reset the check finds each item with an id unseen.
        LoadViewedNews();
        if (resetViewedNewsOnStart)
        {
            ClearAllViewedNews();
        }

        if (checkOnStart)
        {
            CheckAndShowUnseenNews();
        }
    }

    bool IsUnseen(NewsItem item) => item.newsID != "" && !viewedNewsIDs.Contains(item.ViewId);

    public sealed record DebugInfo(int totalNews, int unseenNews, int viewedNews, List<string> viewedIDs);
}
