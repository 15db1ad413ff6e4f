/*
 * Keeps an index into the current list and draws through Refresh, which sets the index, shows that
 * item and updates the two step buttons. Both kinds of media go through StopVideo first, so a clip
 * ends before anything else is shown. NewsVisibilityManager can lend a temporary list of unseen
 * items, and the panel's own list is put aside until it is restored. The buttons are connected in
 * OnStart, and disabling the panel stops the clip.
 */
using Lumo.Engine.Video;

/// <summary>Shows one news item at a time, and steps round the list. Any of its references may be missing.</summary>
public sealed class NewsPanel : Component
{
    public Image? mediaImage;
    public Image? videoRawImage;

    /// <summary>On an object of its own, which is active only while a clip plays.</summary>
    public VideoPlayer? videoPlayer;

    public Texture? videoRenderTexture;
    public Label? descriptionText;
    public Button? previousButton, nextButton;
    public List<NewsItem> newsItems = [];
    /// <summary>
    /// When set, the picture is hidden as a clip is shown; a clip is stopped before a picture
    /// either way.
    /// </summary>
    public bool autoHideVideoOnImageSwitch = true;
    public bool loopVideos = true;

    // Put aside when a temporary list comes, and not at the start: a closed panel gets its first one before it has started.
    List<NewsItem>? originalNewsList;
    int currentIndex;

    public NewsItem? GetCurrentNewsItem() => newsItems.ElementAtOrDefault(currentIndex);

    public bool IsUsingTemporaryList() => originalNewsList is not null;

    public int GetCurrentIndex() => currentIndex;

    public int GetNewsCount() => newsItems.Count;

    public void ShowCurrentNews()
    {
        if (GetCurrentNewsItem() is not { } item)
        {
            return;
        }

        descriptionText?.Text = item.description;
        if (item.mediaType == NewsItem.MediaType.Video)
        {
            ShowVideo(item.videoClip);
        }
        else
        {
            ShowImage(item.imageSprite);
        }
    }

    public void UpdateButtonStates()
    {
        previousButton?.Interactable = newsItems.Count > 1;
        nextButton?.Interactable = newsItems.Count > 1;
    }

    public void ShowImage(Sprite? sprite)
    {
        StopVideo();
        mediaImage?.Sprite = sprite;
        mediaImage?.Owner.Active = sprite is not null;
    }

    public void ShowVideo(VideoClip? clip)
    {
        StopVideo();
        if (autoHideVideoOnImageSwitch)
        {
            mediaImage?.Owner.Active = false;
        }

        // A temporary list is set before the panel is switched on, so no clip starts then; a later
        // ShowCurrentNews starts it.
        if (clip is null || videoPlayer is not { } player || !Owner.IsLive)
        {
            return;
        }

        player.Owner.Active = true;
        (player.Clip, player.Target, player.Loop) = (clip, videoRenderTexture, loopVideos);
        player.Prepare();
        player.Play();

        // After a damaged clip the texture still holds another item's frame.
        videoRawImage?.Owner.Active = player.IsPlaying;
    }

    public void StopVideo()
    {
        videoPlayer?.Stop();
        videoPlayer?.Owner.Active = false;
        videoRawImage?.Owner.Active = false;
    }

    public void NextNews() => GoToNewsIndex(currentIndex + 1 < newsItems.Count ? currentIndex + 1 : 0);

    /// <summary>
    /// Wraps round: of three items, 0 leads to 3 - 1 = 2. An empty list gives -1, which
    /// GoToNewsIndex refuses.
    /// </summary>
    public void PreviousNews() => GoToNewsIndex((currentIndex > 0 ? currentIndex : newsItems.Count) - 1);

    public void GoToNewsIndex(int index)
    {
        if (index >= 0 && index < newsItems.Count)
        {
            Refresh(index);
        }
    }

    public void SetTemporaryNewsList(List<NewsItem> list)
    {
        // Only the first temporary list puts the panel's own aside; a second must not overwrite it
        // with the first.
        originalNewsList ??= newsItems;
        newsItems = list;
        Refresh(0);
    }

    public void RestoreOriginalNewsList()
    {
        if (originalNewsList is not null)
        {
            (newsItems, originalNewsList, currentIndex) = (originalNewsList, null, 0);
            // The item isn't redrawn here: the callers hide the panel or call ShowCurrentNews.
            UpdateButtonStates();
        }
    }

    public void AddNewsItem(NewsItem item)
    {
        newsItems.Add(item);
        UpdateButtonStates();
    }

    public void RemoveNewsItem(int index)
    {
        if (index >= 0 && index < newsItems.Count)
        {
            newsItems.RemoveAt(index);
            // Of three items with the last one showing, removing it gives min(2, 1) = 1; an
            // emptied list gives max(0, -1) = 0.
            Refresh(Math.Max(0, Math.Min(currentIndex, newsItems.Count - 1)));
        }
    }

    public void ClearAllNews()
    {
        newsItems.Clear();
        // Blanked by hand, because ShowCurrentNews returns early on an empty list and would leave
        // the last item standing.
        ShowImage(null);
        descriptionText?.Text = "";
        Refresh(0);
    }

    protected override void OnStart()
    {
        if (videoRenderTexture is not null)
        {
            videoRawImage?.Sprite = videoRenderTexture;
        }

        previousButton?.Clicked.Add(PreviousNews);
        nextButton?.Clicked.Add(NextNews);
        StopVideo();
        Refresh(currentIndex);
    }

    protected override void OnDisabled() => StopVideo();

    void Refresh(int index)
    {
        currentIndex = index;
        ShowCurrentNews();
        UpdateButtonStates();
    }
}
