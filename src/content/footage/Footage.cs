using SkiaSharp;

namespace Lumo.Content;

/// <summary>A picture or a clip of the game itself, which <c>playtest film</c> takes and stores under its name.</summary>
public sealed record Footage(string Name, SKSizeI Size)
{
    static readonly SKSizeI NewsClip = new(640, 360), NewsPicture = new(960, 540), MenuTile = new(576, 324);

    public static readonly Footage Welcome = new("welcome", NewsClip);
    public static readonly Footage Market = new("market", NewsPicture);
    public static readonly Footage Helicopter = new("helicopter", NewsPicture);
    public static readonly Footage Photos = new("photos", NewsPicture);
    public static readonly Footage Garage = new("garage", MenuTile);
    public static readonly Footage Street = new("street", MenuTile);
    public static readonly Footage Cat = new("cat", MenuTile);
    public static readonly Footage Skyline = new("skyline", MenuTile);

    public Stream Open() => typeof(Footage).Assembly.GetManifestResourceStream($"footage/{Name}.webp")!;

    /// <summary>A new one each time, so that the decoded picture goes with the scene that shows it.</summary>
    public Texture Still() => Texture.FromPixels(Size.Width, Size.Height, () =>
    {
        using var file = Open();
        using var picture = SKBitmap.Decode(file, new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888));
        return picture.Bytes;
    });
}
