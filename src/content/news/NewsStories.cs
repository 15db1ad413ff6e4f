/*
 * Supplies the in-game news as a fresh list on each call of Create. Each entry pairs a piece of
 * footage with its text, and one of two helpers turns the pair into an item: Clip for a moving
 * picture, Picture for a still.
 */
using Lumo.Engine.Video;

namespace Lumo.Content.News;

/// <summary>The news. An item's id is the name of its footage.</summary>
public static class NewsStories
{
    public static List<NewsItem> Create() =>
    [
        Clip(Footage.Welcome, "The streets are open! Collect your first car from the garage, or borrow one from the traffic, "
            + "and see how far the wet asphalt takes you."),
        Picture(Footage.Market, "The Neon Market has lit its lanterns. Shoppers keep dropping their cash between the stalls, "
            + "and finders are keepers."),
        Picture(Footage.Helicopter, "A helicopter waits on the pad east of the plaza. Hold Space until the rotor bites, "
            + "then try the rooftop race."),
        Picture(Footage.Photos, "Seen something worth keeping? Press P in the city for a free camera, or F12 anywhere. "
            + "Every photo is saved with and without the interface."),
    ];

    /// <summary>
    /// Hands footage.Open to the VideoClip and marks the item as video. Picture sets no media type,
    /// so its items keep the default of NewsItem, and it calls Still while the list is being built.
    /// </summary>
    static NewsItem Clip(Footage footage, string words) => new()
    {
        newsID = footage.Name,
        description = words,
        mediaType = NewsItem.MediaType.Video,
        videoClip = new VideoClip(footage.Name, footage.Open),
    };

    static NewsItem Picture(Footage footage, string words) => new()
    {
        newsID = footage.Name,
        description = words,
        imageSprite = footage.Still(),
    };
}
