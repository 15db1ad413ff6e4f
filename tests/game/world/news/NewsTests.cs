/*
 * Checks which news items open by themselves, how the panel steps through them, what is remembered
 * as viewed, and how clips play or fail. Open builds an inactive panel with its parts, spawns a
 * manager for it and leaves the panel in a field for the test to read. Viewed items are kept in
 * the preferences as one comma-separated text of id and version, such as "a_v1,b_v2", and that
 * text outlives a restart.
 */
using Lumo.Content;
using Lumo.Content.News;
using Lumo.Engine.Video;

namespace Lumo.Tests;

public sealed class NewsTests : EngineTest
{
    /// <summary>
    /// Set by Open and replaced by each further call, so nothing may read it before the first one.
    /// </summary>
    NewsPanel panel = null!;

    static VideoClip Film => NewsStories.Create()[0].videoClip!;

    [Fact]
    public void OnlyUnseenVersionsOpenByThemselvesAndByHandEverythingShows()
    {
        // Must be written before Open, whose manager decides what to show as it starts. Item a was
        // seen at this version, b only at version 1, and the one with an empty id does not open by
        // itself.
        Preferences.Write("ViewedNews_", "a_v1,b_v1");
        var manager = Open(Item("a"), Item("b", version: 2), Item(""));
        Assert.Equal(["b"], panel.newsItems.Select(item => item.newsID));
        Assert.False(panel.nextButton!.Interactable);

        manager.OnNewsPanelClosed();
        manager.ForceShowAllNews();
        // Stepping back from index 0 wraps round to the last of the three, index 2.
        panel.PreviousNews();
        Assert.Equal((3, 2, true), (panel.GetNewsCount(), panel.GetCurrentIndex(), panel.nextButton.Interactable));

        manager.OnNewsPanelClosed();
        Restart();
        Open(Item("a"), Item("b", version: 2), Item(""));
        // The new version is added and the old entry stays. The item with the empty id leaves no
        // entry and does not open the panel again.
        Assert.Equal(("a_v1,b_v1,b_v2", false), (Preferences.ReadText("ViewedNews_"), panel.Owner.Active));
    }

    [Fact]
    public void ItemsAreMarkedOneByOneAndCanAllBeForgotten()
    {
        var manager = Open(Item("a"), Item("b"));
        panel.AddNewsItem(Item("c"));
        panel.GoToNewsIndex(2);
        // Index 3 is out of range for three items and is ignored, so c stays the current one.
        // Marking it twice must count once.
        panel.GoToNewsIndex(3);
        manager.MarkCurrentNewsAsViewed();
        manager.MarkCurrentNewsAsViewed();
        Assert.True(manager.GetDebugInfo() is { totalNews: 3, unseenNews: 2, viewedNews: 1, viewedIDs: ["c_v1"] });
        Assert.Equal((true, false), (manager.IsNewsViewed("c", 1), manager.IsNewsViewed("c", 2)));

        manager.ClearAllViewedNews();
        Assert.Equal((0, ""), (manager.GetViewedNewsCount(), Preferences.ReadText("ViewedNews_")));
    }

    [Fact]
    public void RemovingTheShownLastItemShowsTheOneBefore()
    {
        Open(Item("a"), Item("b"));
        panel.NextNews();
        // The shown item was the last, so the index has to move back to 0. With one item left
        // there is nothing to step to.
        panel.RemoveNewsItem(1);
        Assert.Equal(("About a", false), (panel.descriptionText!.Text, panel.nextButton!.Interactable));

        panel.ClearAllNews();
        // Stepping through an empty list must change nothing and not throw.
        panel.NextNews();
        panel.PreviousNews();
        Assert.Equal(("", null), (panel.descriptionText.Text, panel.GetCurrentNewsItem()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipRunsThroughItsFramesAndLoopsIfAsked(bool loops)
    {
        Open(Item("film", clip: Film));
        var player = panel.videoPlayer!;
        player.Loop = loops;
        Seconds(1);
        // About 20 frames are due after one second. The next wait runs past the clip's end, where
        // a looping clip is back below frame 20 and the other has stopped.
        Assert.InRange(player.Frame, 19, 21);

        Seconds(1.5f);
        Assert.Equal((loops, loops), (player.IsPlaying, player.Frame < 20));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(3000)]
    public void ADamagedClipLeavesTheTextAndNoStalePicture(int bytesKept)
    {
        var start = new byte[bytesKept];
        // ReadExactly throws if the film is shorter than the row asks, so the largest row needs a
        // film of at least 3000 bytes.
        Film.Open().ReadExactly(start);
        // The whole clip comes first, so a picture left over from it would show when the damaged
        // one is opened.
        Open(Item("whole", clip: Film), Item("cut", clip: new VideoClip("cut", () => new MemoryStream(start))));
        panel.NextNews();
        Seconds(0.2f);
        Assert.Equal(("About cut", false), (panel.descriptionText!.Text, panel.videoRawImage!.Owner.Active));
        Assert.Single(Machine.Logged(LogLevel.Warning), line => line.Contains("\"cut\""));
    }

    [Fact]
    public void EveryStoryHasItsPicture()
    {
        foreach (var picture in NewsStories.Create().Select(item => item.imageSprite).OfType<TextureSprite>())
        {
            // Four bytes are expected for each pixel.
            Assert.Equal(picture.Texture.Width * picture.Texture.Height * 4, picture.Texture.Pixels.Length);
        }
    }

    /// <summary>
    /// The media type follows from whether a clip is given.
    /// </summary>
    static NewsItem Item(string id, int version = 1, VideoClip? clip = null) => new()
    {
        newsID = id,
        version = version,
        description = $"About {id}",
        videoClip = clip,
        mediaType = clip is null ? NewsItem.MediaType.Image : NewsItem.MediaType.Video,
    };

    NewsVisibilityManager Open(params NewsItem[] items)
    {
        // The panel starts inactive, so if it is active after Open, the manager opened it.
        var root = new SceneObject("News") { Active = false };
        panel = root.Add(new NewsPanel
        {
            newsItems = [.. items],
            descriptionText = root.Element("Words", Spot.Full).Add(new Label()),
            nextButton = root.Element("Next", Spot.Full).Add(new Button()),
            videoRawImage = root.Element("Screen", Spot.Full).Add(new Image()),
            videoPlayer = root.AddChild("Video").Add(new VideoPlayer()),
            videoRenderTexture = new Texture(Footage.Welcome.Size.Width, Footage.Welcome.Size.Height),
        });
        var manager = Spawn(new NewsVisibilityManager { newsPanel = World.Spawn(root), newsPanelScript = panel });
        Frames(2);
        return manager;
    }
}
