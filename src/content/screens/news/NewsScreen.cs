/*
 * Builds the news dialog and ties it to the button that opens it. The NewsPanel gets the stories
 * and every widget it fills: a picture surface, a video surface, a text and two arrows. A
 * visibility manager holds the dialog and the panel, and both opening and closing go through it.
 * PageNumber reads the panel on its own and keeps the count in the title up to date.
 */
using Lumo.Content.News;
using Lumo.Engine.Video;

namespace Lumo.Content.Screens;

/// <summary>The news viewer: a picture between two arrows, over its words.</summary>
public static class NewsScreen
{
    /// <summary>
    /// The media area has a ratio of 16:9, and the dialog is as wide as the media and its padding:
    /// 672 + 2 * 28 = 728.
    /// </summary>
    const float MediaWidth = 672, MediaHeight = 378, CardPadding = 28, Arrow = 52;

    public static void AddTo(Scene scene, Button opener)
    {
        // Behind the other dialogs, so that a question which comes with it is answered first.
        var dialog = new Dialog("City news", width: MediaWidth + 2 * CardPadding, order: CanvasOrder.Dialogs - 1);
        scene.Add(dialog.Root);

        var media = dialog.Content.Box("Media", Spot.Line(MediaHeight), Theme.Well, Theme.ControlRadius).Owner;
        // The icon is added before the two surfaces that fill the same area, so it lies beneath
        // them as a backdrop.
        media.Picture(Icons.News, Spot.Centred(96, 96), Theme.Track);
        var panel = dialog.Root.Add(new NewsPanel
        {
            newsItems = NewsStories.Create(),
            mediaImage = Surface(media),
            videoRawImage = Surface(media),
            videoPlayer = dialog.Root.AddChild("Video").Add(new VideoPlayer()),
            videoRenderTexture = new Texture(Footage.Welcome.Size.Width, Footage.Welcome.Size.Height),
            descriptionText = dialog.Content.Text("", Spot.Line(56), TextStyle.Body),
            previousButton = media.IconButton("Previous news", Icons.Left, Spot.At(Anchor.Left, 14, 0, Arrow, Arrow))
                .Keys(new Shortcut(Key.Left, Key.PadLeft)),
            nextButton = media.IconButton("Next news", Icons.Right, Spot.At(Anchor.Right, -14, 0, Arrow, Arrow))
                .Keys(new Shortcut(Key.Right, Key.PadRight)),
        });
        var page = dialog.Title.Owner.Text("", Spot.Full, TextStyle.Strong with { Color = Theme.MutedText }, Anchor.Right);
        page.Owner.Add(new PageNumber(panel, page));

        var manager = scene.Add("News", new NewsVisibilityManager { newsPanel = dialog.Root, newsPanelScript = panel });
        // The button does not close the dialog itself; its click goes to the manager, which is
        // thereby told that the player closed the news.
        dialog.Confirm("Close", closes: false).OnClick(manager.OnNewsPanelClosed).Keys(Shortcut.Cancel);
        opener.OnClick(manager.ForceShowAllNews);
    }

    /// <summary>
    /// The surface starts without a picture and fills the whole media area, so the image and the
    /// video share one place.
    /// </summary>
    static Image Surface(SceneObject media)
    {
        var image = media.Picture(null, Spot.Full);
        (image.Radius, image.Covers) = (Theme.ControlRadius, true);
        return image;
    }

    sealed class PageNumber(NewsPanel panel, Label label) : Component
    {
        (int Index, int Count) shown;

        /// <summary>
        /// The text is rebuilt only when the index or the count has changed. The index counts from
        /// zero, so index 0 of 3 reads "1 / 3". Since the remembered pair starts as (0, 0), an
        /// empty list reported that way leaves the label blank.
        /// </summary>
        protected override void OnLateFrame()
        {
            var page = (panel.GetCurrentIndex(), panel.GetNewsCount());
            if (page != shown)
            {
                shown = page;
                label.Text = $"{shown.Index + 1} / {shown.Count}";
            }
        }
    }
}
