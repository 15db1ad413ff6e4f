using Lumo.Engine.Video;

/// <summary>One piece of news: a picture or a clip, and a few words.</summary>
public sealed class NewsItem
{
    public MediaType mediaType;
    public Sprite? imageSprite;
    public VideoClip? videoClip;
    public string description = "";

    /// <summary>An item without one never counts as unseen.</summary>
    public string newsID = "";

    /// <summary>Raise it to show the item again.</summary>
    public int version = 1;

    public enum MediaType
    {
        Image,
        Video,
    }

    /// <summary>What is stored once the item has been seen.</summary>
    public string ViewId => ViewIdOf(newsID, version);

    public static string ViewIdOf(string newsID, int version) => $"{newsID}_v{version}";
}
