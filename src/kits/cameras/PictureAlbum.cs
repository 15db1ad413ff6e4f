namespace Lumo.Kits.Cameras;

/// <summary>Takes pictures of the window into a folder of its own, under the data folder.</summary>
public sealed class PictureAlbum : Component
{
    static readonly string PathStart = Path.Combine("Pictures", "Picture_");

    /// <summary>Returns the file that the next drawn frame goes to.</summary>
    public string Capture() => WindowPictures.RequestDated(PathStart);
}
