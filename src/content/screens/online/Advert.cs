/*
 * Holds the texts, wall colour and neon sign of each invented shop that the game advertises. The
 * list is fixed data: AdvertCards picks from it at random, for a full-screen poster and for a menu
 * banner alike, so each entry has to work in both sizes. A sign is made of two tubes, and each
 * tube turns its path into a thin line and a wider glow when it is constructed. The tubes' light
 * also colours the text around the sign, so a change there reaches beyond the drawing.
 */
namespace Lumo.Content.Screens;

/// <summary>What one of the city's shops has to say for itself. Its picture is a neon sign of two tubes.</summary>
sealed record Advert(string Shop, string Headline, string Pitch, string Where, uint Wall, Advert.Tube Main, Advert.Tube Trim)
{
    /// <summary>
    /// A line break in a headline is kept on the poster and replaced by a space on the banner, so
    /// "Soft buns.\nRough seas." reads as one line there. Long paths are joined from several
    /// strings with nothing between them. This works because every continuation begins with a
    /// command letter, M or C; one that began with a number would run into the last number of the
    /// string before it.
    /// </summary>
    public static readonly Advert[] All =
    [
        new("NOODLE COMET", "Faster than\nthe speed of slurp.", "Hand-pulled, dangerously hot, and gone in a streak of chilli.",
            "Under the lanterns in the Neon Market", 0x5A1020,
            new(0xFFE05A, "M3 13H21C21 17 18.5 19.6 15.5 20.4V22H8.5V20.4C5.5 19.6 3 17 3 13ZM9 13C8 11 10 9 9 6.4"
                + "M12 13C11 11 13 8.6 12 6M15 13C14 10.6 16 8.4 15 5.6"),
            new(0xFF7A6B, "M5 7L22 4.6M5 5.6L21.6 1.8M6.4 16.2L8.6 17.8L10.9 16.2L13.1 17.8L15.4 16.2L17.6 17.2")),
        new("Drizzle & Co", "Tomorrow: rain.\nWe are delighted.", "Umbrellas for a city that last saw a dry evening by accident.",
            "Downtown, beside the deepest puddle", 0x0E3A52,
            new(0x7FE9FF, "M3 14C3 9 7 6 12 6S21 9 21 14Q18 11.6 15 14Q12 11.6 9 14Q6 11.6 3 14Z"
                + "M9 14Q9 8.6 12 6Q15 8.6 15 14M12 6V4.6"),
            new(0xFFD27A, "M12 13V20A2 2 0 0 1 8 20M4 3L3.2 5.4M8 1.6L7.4 3.4M17 1.8L16.3 3.9M21.4 4.4L20.6 6.8M19.4 17L18.6 19.4"
                + "M4.4 17.4L3.8 19.2")),
        new("Halo Coffee", "It is always dusk.\nStay awake for it.",
            "Roasted by angels, or at least by Denise, who is very nice.",
            "Downtown, just off the plaza", 0x3A2014,
            new(0xFFF0D0, "M4.5 11H17.5V15A5 5 0 0 1 12.5 20H9.5A5 5 0 0 1 4.5 15Z"
                + "M17.5 12.4H19A2.4 2.4 0 0 1 19 17.2H17M3 22H19"),
            new(0xFFC24A, "M5.5 3.6A5.5 1.8 0 1 0 16.5 3.6A5.5 1.8 0 1 0 5.5 3.6M9 9.4Q8 8.2 9 7M13 9.4Q12 8.2 13 7"
                + "M11 17.6C7.4 15.2 9.4 12.8 11 14.6C12.6 12.8 14.6 15.2 11 17.6")),
        new("Lucky Moth", "Drawn to the light?\nSo are we.", "Lamps, bulbs and charms. Please close the door quickly behind you.",
            "The brightest window in the Neon Market", 0x2E1248,
            new(0xFF7AD5, "M11 12C8 7.6 3.4 7 1.8 8.2C2 12 4.4 14.4 8 14.8C5.4 16 4.6 19 5.6 21.4C8.6 21 10.4 19 11 16.6M13 12"
                + "C16 7.6 20.6 7 22.2 8.2C22 12 19.6 14.4 16 14.8C18.6 16 19.4 19 18.4 21.4C15.4 21 13.6 19 13 16.6"),
            new(0xFFE88A, "M12 9.6C13.4 11 13.4 17 12 19.4C10.6 17 10.6 11 12 9.6Q11.4 6.8 9 6M12 9.6Q12.6 6.8 15 6"
                + "M5 11A1 1 0 1 0 7 11A1 1 0 1 0 5 11M17 11A1 1 0 1 0 19 11A1 1 0 1 0 17 11M12 1.6V4.4M10.6 3H13.4")),
        new("BAO BOAT", "Soft buns.\nRough seas.", "Steamed on the hour. No dumpling has gone overboard since Tuesday.",
            "Moored, somehow, in the Neon Market", 0x0F3440,
            new(0xFFF4E4, "M6 14C5 9.6 8.4 7 10.6 5.6L10.8 3.8L12 4.8L13.2 3.8L13.4 5.6C15.6 7 19 9.6 18 14"
                + "M11 6.4L9.8 8.4M13 6.4L14.2 8.4M9.4 10.6V11M14.6 10.6V11M11 11.6Q12 12.8 13 11.6"),
            new(0xFF7A6B, "M2 14.6H22L18.6 19H5.4ZM2 21.6Q4 20 6 21.6T10 21.6T14 21.6T18 21.6T22 21.6")),
        new("Inkwick Books", "Get lost somewhere\nwithout traffic.",
            "Nine thousand stories, two armchairs and a cat who is not for sale.",
            "Down the crooked end of the Old Quarter", 0x16264E,
            new(0xB9D4FF, "M12 14C9 12 5.4 12 2.5 12.8V21C5.4 20.2 9 20.2 12 22"
                + "C15 20.2 18.6 20.2 21.5 21V12.8C18.6 12 15 12 12 14V22"
                + "M5 15.4Q7.4 15 9.6 16M5 18Q7.4 17.6 9.6 18.6M19 15.4Q16.6 15 14.4 16M19 18Q16.6 17.6 14.4 18.6"),
            new(0xFFD27A, "M13 2A4.2 4.2 0 1 0 16 8.6A3.8 3.8 0 0 1 13 2M19 3.4V6M17.7 4.7H20.3M4.6 6V8.4M3.4 7.2H5.8")),
    ];

    /// <summary>A bent glass tube: its light, and its line as path data on the icons' grid.</summary>
    public sealed class Tube(uint light, string path)
    {
        /// <summary>
        /// The light is given as 0xRRGGBB, so 0xFFE05A has red FF, green E0 and blue 5A. It carries
        /// no transparency; whoever draws with it adds that.
        /// </summary>
        public Color Light { get; } = Color.Hex(light);

        /// <summary>
        /// The bright core of the tube, drawn over the glow at full strength.
        /// </summary>
        public Icon Line { get; } = new(path, LineWidth: 0.62f);

        /// <summary>
        /// The same path at about 2.4 times the width of the line, so the glow shows evenly on both
        /// sides of the core once it is drawn faintly beneath it.
        /// </summary>
        public Icon Glow { get; } = new(path, LineWidth: 1.5f);
    }
}
