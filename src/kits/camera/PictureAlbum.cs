namespace Lumo.Kits.Cameras;

/// <summary>Takes pictures of the window into a folder of its own, under the data folder.</summary>
public sealed class PictureAlbum : Component
{
    public string Folder { get; init; } = "Pictures";

    public string Prefix { get; init; } = "Picture_";

    /// <summary>A picture's size over the window's.</summary>
    public int Scale { get; init; } = 1;

    /// <summary>Returns the file that the next drawn frame goes to.</summary>
    public string Capture() => WindowPictures.RequestDated(Path.Combine(Folder, Prefix), Scale);
}
