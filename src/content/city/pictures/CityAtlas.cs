/*
 * Packs pictures into one square texture and remembers where each one lies. The static constructor
 * only reserves: Reserve picks a frame, stores it in Sheets with the action that will paint it,
 * and returns the texture coordinates. Paint later runs the stored actions in parallel, each on a
 * brush of its own, and copies the results into one pixel buffer. The Of methods look up what was
 * reserved, so they throw for a key that was not.
 */
using SkiaSharp;
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>Every picture of the city in one texture, so that a whole block is drawn in one call.</summary>
static class CityAtlas
{
    const int Size = 2048;

    /// <summary>
    /// A sheet's index is also its seed in Paint, so a reservation slipped in before others changes
    /// their random details and can move their frames.
    /// </summary>
    static readonly List<(SKRectI Frame, Action<Brush> Paint)> Sheets = [];
    static readonly Dictionary<Facade, Picture> Facades;
    static readonly Dictionary<Storefront, Picture> Shops;
    static readonly Dictionary<RoofTop, Picture> Roofs;
    static readonly Dictionary<CitySign, Picture> Signs;

    // Pictures are packed in rows, so they are reserved from the tallest to the lowest.
    static CityAtlas()
    {
        var facadeSize = (FacadePainter.Bays * FacadePainter.Cell, FacadePainter.Storeys * FacadePainter.Cell);
        Facades = Enum.GetValues<Facade>()
            .ToDictionary(facade => facade, facade => Reserve(facadeSize, brush => new FacadePainter(brush).Paint(facade)));

        Shops = Storefront.All.ToDictionary(shop => shop, shop => GroundFloor(painter => painter.Shop(shop)));
        Lobby = GroundFloor(painter => painter.Lobby());
        House = GroundFloor(painter => painter.House());
        LoadingBay = GroundFloor(painter => painter.LoadingBay());

        Blades =
        [
            Blade("HOTEL", Magenta), Blade("RAMEN", Amber), Blade("BAR", Cyan), Blade("DISCO", Violet), Blade("TEA", Lime),
            Blade("GAMES", Cyan), Blade("EAT", Lantern), Blade("LUMO", Magenta), Blade("JAZZ", Amber), Blade("FILM", Cyan),
        ];
        // The size reserved and the size given to the painter have to agree, since the brush is
        // only as large as the frame.
        ClockFace = Sign((192, 192), painter => painter.ClockFace(192));
        RoofTiles = Sign((216, 216), painter => painter.Courses(216, 12, 12));
        Posters =
        [
            Poster("ZEVIVOVOR", "Small car. No wheels.", 0x1858A0, 0x60F0FF),
            Poster("NOODLE COMET", "Hot bowls till dawn", 0xA82038, 0xFFD860),
            Poster("QUESSANTI", "Outrun the rain", 0x4820A0, 0xFF78D0),
            Poster("FIZZLUME", "The soda that glows", 0x107060, 0xB8FF70),
            Poster("RADIO 88.4", "Blue hour, all night", 0xA02888, 0xFFC080),
            Poster("HALO COFFEE", "Rise. Shine.", 0xB05820, 0xFFE8B0),
        ];
        var roofSize = (RoofPainter.Size, RoofPainter.Size);
        Roofs = Enum.GetValues<RoofTop>()
            .ToDictionary(roof => roof, roof => Reserve(roofSize, brush => new RoofPainter(brush).Paint(roof)));
        Ashlar = Sign((144, 144), painter => painter.Courses(144, 24, 12));
        Ribs = Sign((192, 64), painter => painter.Stripes(192, 22, Ink.Shade(0.22f)));
        Produce = Sign((162, 64), painter => painter.Produce(162, 64));
        // Signs are records and are found by value, so one missing from CitySign.All has no
        // picture here and its lookup throws.
        Signs = CitySign.All.ToDictionary(sign => sign, sign => Sign(SignPainter.NameSize, painter => painter.Name(sign)));
        var blank = Reserve((64, 64), brush => brush.Fill(White));
        // Faces without a picture sample this one point. It lies 32 pixels from the edges of the
        // blank square, well away from the colours of neighbouring pictures.
        PlainUv = (blank.Min + blank.Max) / 2;
    }

    /// <summary>
    /// Initialisers run before the body of the static constructor, while Sheets is still empty.
    /// Paint is therefore handed over as a method, and needs the reservations to be complete when
    /// it is called. GivingWay reads this property's texture, so it has to stay below it.
    /// </summary>
    public static Material Material { get; } =
        new() { Name = "City", Texture = Texture.FromPixels(Size, Size, Paint, permanent: true) };

    /// <summary>For what the camera passes through: trees, street furniture and posts.</summary>
    public static Material GivingWay { get; } = new() { Name = "City, giving way", Texture = Material.Texture, GivesWay = true };

    public static Vector2 PlainUv { get; }
    public static Picture Lobby { get; }
    public static Picture House { get; }
    public static Picture LoadingBay { get; }
    public static Picture ClockFace { get; }
    public static Picture RoofTiles { get; }
    public static Picture Ashlar { get; }
    public static Picture Ribs { get; }
    public static Picture Produce { get; }
    public static Picture[] Posters { get; }
    public static (Picture Picture, Ink Neon)[] Blades { get; }

    public static Picture Of(Facade facade) => Facades[facade];

    public static Picture Of(Storefront shop) => Shops[shop];

    public static Picture Of(RoofTop roof) => Roofs[roof];

    public static Picture Of(CitySign sign) => Signs[sign];

    static Picture GroundFloor(Action<GroundFloorPainter> paint) =>
        Reserve((GroundFloorPainter.Width, GroundFloorPainter.Height), brush => paint(new(brush)));

    static Picture Sign((int, int) size, Action<SignPainter> paint) => Reserve(size, brush => paint(new(brush)));

    static (Picture, Ink) Blade(string word, Ink neon) =>
        (Sign(SignPainter.BladeSize, painter => painter.Blade(word, neon.Rgb)), neon);

    static Picture Poster(string title, string slogan, uint ground, uint accent) =>
        Sign(SignPainter.PosterSize, painter => painter.Poster(title, slogan, ground, accent));

    /// <summary>
    /// Places a picture to the right of the last one, or at the left edge below everything so far
    /// if it would not fit. Facade sheets are 640 by 256 pixels: three end at 1920, and the fourth
    /// would reach 2560, past 2048, so it starts a row at a height of 256.
    /// </summary>
    static Picture Reserve((int Width, int Height) size, Action<Brush> paint)
    {
        var last = Sheets.Count > 0 ? Sheets[^1].Frame : default;
        var frame = last.Right + size.Width <= Size
            ? SKRectI.Create(last.Right, last.Top, size.Width, size.Height)
            : SKRectI.Create(0, Sheets.Max(sheet => sheet.Frame.Bottom), size.Width, size.Height);
        // Thrown from the static constructor, this reaches the first user of the class as a
        // TypeInitializationException.
        if (frame.Bottom > Size)
        {
            throw new InvalidOperationException("The city's atlas is full.");
        }

        Sheets.Add((frame, paint));
        // The coordinates stop half a pixel inside the frame, at the centres of its outermost
        // pixels, so that smoothing between pixels does not draw in the neighbouring picture.
        return new(
            new Vector2(frame.Left + 0.5f, frame.Top + 0.5f) / Size, new Vector2(frame.Right - 0.5f, frame.Bottom - 0.5f) / Size);
    }

    static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Sheets.Count, index =>
        {
            var (frame, paint) = Sheets[index];
            using var brush = new Brush(frame.Width, frame.Height, seed: index);
            paint(brush);
            // Frames do not overlap, so the threads write to different bytes of the shared buffer
            // without a lock. A frame at 640 across and 256 down starts at byte (256 * 2048 + 640)
            // * 4.
            brush.CopyTo(pixels.AsSpan((frame.Top * Size + frame.Left) * 4), Size * 4);
        });
        return pixels;
    }
}
