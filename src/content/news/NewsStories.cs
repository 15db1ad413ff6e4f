using Lumo.Engine.Video;
using SkiaSharp;

namespace Lumo.Content.News;

/// <summary>The news. An item's picture or clip is the file named after its id, which <c>playtest news</c> films.</summary>
public static class NewsStories
{
    public const string Welcome = "welcome", Market = "market", Helicopter = "helicopter", Photos = "photos";

    public static readonly SKSizeI PictureSize = new(960, 540), ClipSize = new(640, 360);

    /// <summary>New ones for each menu, so that the decoded pictures go when it does.</summary>
    public static List<NewsItem> Create() =>
    [
        Clip(Welcome, "The streets are open! Collect your first car from the garage, or borrow one from the traffic, "
            + "and see how far the wet asphalt takes you."),
        Picture(Market, "The Neon Market has lit its lanterns. Shoppers keep dropping their cash between the stalls, "
            + "and finders are keepers."),
        Picture(Helicopter, "A helicopter waits on the pad east of the plaza. Hold Space until the rotor bites, "
            + "then try the rooftop race."),
        Picture(Photos, "Seen something worth keeping? Press P in the city for a free camera, or F12 anywhere. "
            + "Every photo is saved with and without the interface."),
    ];

    static NewsItem Clip(string id, string words) => new()
    {
        newsID = id,
        description = words,
        mediaType = NewsItem.MediaType.Video,
        videoClip = new VideoClip(id, () => Open(id)),
    };

    static NewsItem Picture(string id, string words) => new()
    {
        newsID = id,
        description = words,
        imageSprite = Texture.FromPixels(PictureSize.Width, PictureSize.Height, () =>
        {
            using var file = Open(id);
            var format = new SKImageInfo(PictureSize.Width, PictureSize.Height, SKColorType.Rgba8888);
            using var picture = SKBitmap.Decode(file, format);
            return picture.Bytes;
        }),
    };

    static Stream Open(string id) => typeof(NewsStories).Assembly.GetManifestResourceStream($"news/{id}.webp")!;
}
