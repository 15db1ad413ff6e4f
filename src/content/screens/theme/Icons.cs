/*
 * Holds icons as path strings in SVG's notation, where capital letters take absolute points and
 * small ones take steps from the last point. An icon's first path is drawn as lines of LineWidth
 * and its Solid path is filled; either may be left out, and a shape that needs both an edge and a
 * filling stands in both. Circle, Box and Cog write the shapes that recur. Each returns a closed
 * outline that starts with its own M, so it can be joined before or after another complete
 * outline.
 */
using static System.FormattableString;

namespace Lumo.Content.Screens;

/// <summary>The game's drawn icons, on a grid of 24 with y down. A filled shape inside another is a hole.</summary>
public static class Icons
{
    // Getting about the screens.
    public static readonly Icon Play = new("M8 5L19 12L8 19Z", "M8 5L19 12L8 19Z");
    /// <summary>
    /// The triangle stands in both paths, which fills it and draws its edge. The bars are lines
    /// only.
    /// </summary>
    public static readonly Icon PlayPause = new("M4 6L12 12L4 18ZM16 6V18M20.5 6V18", "M4 6L12 12L4 18Z");
    public static readonly Icon Next = new("M6 6L15 12L6 18ZM19 6V18", "M6 6L15 12L6 18Z");
    /// <summary>
    /// Next mirrored: each x becomes 24 - x, so 6, 15 and 19 turn into 18, 9 and 5.
    /// </summary>
    public static readonly Icon Previous = new("M18 6L9 12L18 18ZM5 6V18", "M18 6L9 12L18 18Z");
    public static readonly Icon Close = new("M6.5 6.5L17.5 17.5M17.5 6.5L6.5 17.5", LineWidth: 2.4f);
    public static readonly Icon Check = new("M4.5 12.5L9.8 17.8L19.5 6.8", LineWidth: 2.6f);
    /// <summary>
    /// One chevron makes all four arrows. Right is this one with 24 - x for x, Up is this one with
    /// x and y swapped, and Down is Right with them swapped. A change to one has to be carried over
    /// to the others.
    /// </summary>
    public static readonly Icon Left = new("M15 5L8 12L15 19", LineWidth: 2.8f);
    public static readonly Icon Right = new("M9 5L16 12L9 19", LineWidth: 2.8f);
    public static readonly Icon Up = new("M5 15L12 8L19 15", LineWidth: 2.8f);
    public static readonly Icon Down = new("M5 9L12 16L19 9", LineWidth: 2.8f);
    /// <summary>
    /// The shaft ends at x 5, just short of the head's tip at 4.5, so that its end doesn't stick
    /// out beyond the tip.
    /// </summary>
    public static readonly Icon Back = new("M19.5 12H5M11 5.5L4.5 12L11 18.5", LineWidth: 2.3f);
    public static readonly Icon Pointer = new(Solid: "M12 2.5L20 21L12 16.8L4 21Z");
    public static readonly Icon Home = new("M3 11.5L12 3.5L21 11.5M5.5 10V20H10V14.5H14V20H18.5V10");
    public static readonly Icon Menu = new("M4.5 6.5H19.5M4.5 12H19.5M4.5 17.5H19.5", LineWidth: 2.3f);
    /// <summary>
    /// The flags 1 0 choose the long way round, through the bottom, which leaves a gap 9.6 wide at
    /// the top for the bar. With 0 0 only a shallow arc would join the two ends.
    /// </summary>
    public static readonly Icon Power = new("M12 3V11.5M7.2 6.4A8 8 0 1 0 16.8 6.4", LineWidth: 2.2f);
    public static readonly Icon Restart = new("M5.6 8A7.6 7.6 0 1 1 4.6 14M4.6 3.6V8.6H9.6", LineWidth: 2.2f);
    /// <summary>
    /// The circle lies within the cog and so becomes the hole for the axle.
    /// </summary>
    public static readonly Icon Settings = new(Solid: Cog(teeth: 8, root: 7.6f, tip: 10.2f) + Circle(12, 12, 3.4f));
    public static readonly Icon Info = new(Circle(12, 12, 9.3f) + "M12 11.3V16.6", Circle(12, 7.7f, 1.3f));
    public static readonly Icon Warning = new("M12 3.5L21.8 20H2.2ZM12 10V13.8", Circle(12, 16.9f, 1.2f));
    public static readonly Icon Bin = new("M4 6.5H20M9 6.5V3.5H15V6.5M6 6.5L7 20.5H17L18 6.5M10.2 10.5V16.5M13.8 10.5V16.5");
    public static readonly Icon Pencil = new("M4 20L5 15L16 4L20 8L9 19ZM13.5 6.5L17.5 10.5");
    public static readonly Icon Expand = new("M4 9.5V4H9.5M14.5 4H20V9.5M20 14.5V20H14.5M9.5 20H4V14.5");
    /// <summary>
    /// The shackle's legs run down to y 10.5, half a unit into the body that begins at 10, so no
    /// gap shows between them. The circle inside the body is the keyhole.
    /// </summary>
    public static readonly Icon Lock = new(
        "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5", Box(4.5f, 10, 15, 11.5f, 2.5f) + Circle(12, 15.7f, 1.8f));
    public static readonly Icon Eye = new(
        "M2 12Q6.5 5.5 12 5.5Q17.5 5.5 22 12Q17.5 18.5 12 18.5Q6.5 18.5 2 12Z", Circle(12, 12, 3.2f));

    // Money and the outside world.
    public static readonly Icon Money = new(
        Circle(12, 12, 9.8f) + "M14.9 9.3C14 7 9.2 7.2 9.2 9.8C9.2 12.6 15 11.3 15 14.3C15 17 9.8 17 9 14.6M12 6V7.6M12 16.4V18",
        LineWidth: 1.8f);
    public static readonly Icon Cash = new(
        Box(2.5f, 6, 19, 12, 2) + Circle(12, 12, 2.6f), Circle(6, 12, 1) + Circle(18, 12, 1), 1.8f);
    public static readonly Icon Advert = new(Box(2.5f, 4.5f, 19, 13, 2.5f) + "M8 21H16", "M10 7.8L15.6 11L10 14.2Z");
    public static readonly Icon News = new(
        Box(3, 4.5f, 18, 15, 2) + "M14.5 9H17.5M14.5 12.2H17.5M6.8 15.8H17.5", Box(6, 8, 6, 5, 0.8f), 1.8f);
    public static readonly Icon Share = new(
        "M6 12L17.5 5.5M6 12L17.5 18.5", Circle(6, 12, 3.1f) + Circle(17.5f, 5.5f, 3.1f) + Circle(17.5f, 18.5f, 3.1f));
    /// <summary>
    /// The second half of the chain is the first turned half round about the grid's centre: the
    /// point 11 7 becomes 13 17. Move a point in one half and its partner at 24 - x, 24 - y has to
    /// move too.
    /// </summary>
    public static readonly Icon Link = new(
        "M9.3 14.7L14.7 9.3M11 7L12.8 5.2A4.2 4.2 0 0 1 18.8 11.2L17 13M13 17L11.2 18.8A4.2 4.2 0 0 1 5.2 12.8L7 11");
    public static readonly Icon Mail = new(Box(3, 5.5f, 18, 13, 2) + "M3.8 7L12 13.2L20.2 7");
    public static readonly Icon Star = new(
        Solid: "M12 2L15 8.6L22.2 9.4L16.8 14.3L18.3 21.4L12 17.8L5.7 21.4L7.2 14.3L1.8 9.4L9 8.6Z");
    public static readonly Icon Music = new(
        "M9.2 17.5V5.8L19.2 3.6V15.3M9.2 9.4L19.2 7.2", Circle(7, 17.7f, 3.2f) + Circle(17, 15.5f, 3.2f));

    // Tools and places.
    public static readonly Icon Map = new("M3 6.5L9 4L15 6.5L21 4V17.5L15 20L9 17.5L3 20ZM9 4V17.5M15 6.5V20");
    /// <summary>
    /// The arc spans 14.8, twice its radius of 7.4, and so is a half circle about 12 9.4, the point
    /// where the hole is centred too.
    /// </summary>
    public static readonly Icon Pin = new(
        Solid: "M12 22.5C7 16.5 4.6 13 4.6 9.4A7.4 7.4 0 0 1 19.4 9.4C19.4 13 17 16.5 12 22.5Z" + Circle(12, 9.4f, 2.8f));
    public static readonly Icon Tablet = new(Box(5, 2.5f, 14, 19, 2.6f) + "M10.5 18H13.5");
    /// <summary>
    /// The lens is among the lines here, so it is drawn as a ring and cuts no hole.
    /// </summary>
    public static readonly Icon Camera = new(
        "M3 8.5Q3 7 4.5 7H7.3L9 4.5H15L16.7 7H19.5Q21 7 21 8.5V18Q21 19.5 19.5 19.5H4.5Q3 19.5 3 18Z" + Circle(12, 13, 3.4f));
    public static readonly Icon Target = new(Circle(12, 12, 7) + "M12 2V6M12 18V22M2 12H6M18 12H22", Circle(12, 12, 2.3f));
    public static readonly Icon Clock = new(Circle(12, 13.3f, 8) + "M12 9V13.5L15 15M9.5 2.2H14.5");
    /// <summary>
    /// The three filled blocks of 5 by 5 are every other square of a grid of 3 by 2, and touch only
    /// at their corners.
    /// </summary>
    public static readonly Icon Flag = new("M5 3V21.5M5 4H20V14H5", "M5 4H10V9H5ZM15 4H20V9H15ZM10 9H15V14H10Z", 1.7f);
    /// <summary>
    /// The cup's round bottom reaches y 9.5 + 5.5 = 15, so the stem, which starts at 14, begins
    /// inside it.
    /// </summary>
    public static readonly Icon Trophy = new(
        "M7 6H3.5Q3.5 11.5 8 11.5M17 6H20.5Q20.5 11.5 16 11.5M12 14V20M8 20.5H16", "M6.5 3H17.5V9.5A5.5 5.5 0 0 1 6.5 9.5Z");
    public static readonly Icon City = new(
        Solid: "M1.5 21.5V11H7V21.5ZM8.3 21.5V5L16 2V21.5ZM17.3 21.5V8.5H22.5V21.5Z" + Box(10.3f, 7, 3.7f, 1.6f, 0)
        + Box(10.3f, 10.5f, 3.7f, 1.6f, 0) + Box(10.3f, 14, 3.7f, 1.6f, 0));
    public static readonly Icon Garage = new(
        "M3 20.5V9L12 3.8L21 9V20.5M7 20.5V11.5H17V20.5M7 14.7H17M7 17.9H17", LineWidth: 1.9f);
    public static readonly Icon Fuel = new(
        "M3 21H15M14 12.5H15.3Q16.8 12.5 16.8 14V16.6A1.9 1.9 0 0 0 20.6 16.6V8.6L17.6 5.6", "M4 21V5Q4 3 6 3H12Q14 3 14 5V21Z"
        + Box(6.2f, 5.4f, 5.6f, 4.6f, 0.7f), 1.8f);
    public static readonly Icon Paint = new(
        "M17 5.7H20.5V11.5H11V15", Box(3, 2.7f, 14.5f, 6, 1.6f) + Box(9, 14.5f, 4, 7.5f, 1.3f), 1.8f);
    /// <summary>
    /// The second string carries on the same outline, as it starts with L and not M. It has to stay
    /// right behind the first, and any further shape has to come after its Z.
    /// </summary>
    public static readonly Icon Wrench = new(
        Solid: "M17.6 2.7A6 6 0 0 0 9.9 10.4L3 17.3A2.6 2.6 0 0 0 6.7 21L13.6 14.1A6 6 0 0 0 21.3 6.4L17.6 10.1"
        + "L14.7 9.3L13.9 6.4Z");
    public static readonly Icon Teleport = new("M12 15V3.5M8 7.3L12 3.3L16 7.3M7.5 14.2C0 16 3 21 12 21C21 21 24 16 16.5 14.2");

    // Vehicles and their controls.
    public static readonly Icon Car = new(
        Solid: "M2.5 12L5.3 5.6Q5.8 4.5 7 4.5H17Q18.2 4.5 18.7 5.6L21.5 12V19Q21.5 20 20.5 20H18.5Q17.5 20 17.5 19"
        + "V17.8H6.5V19Q6.5 20 5.5 20H3.5Q2.5 20 2.5 19ZM5.5 10.6H18.5L16.8 6.5H7.2Z" + Circle(6.4f, 14.1f, 1.5f)
        + Circle(17.6f, 14.1f, 1.5f));
    public static readonly Icon Helicopter = new(
        "M5.5 4.5H22M14 4.5V8M2 8.5L3 11.5H9M9 20H20Q21.3 20 22 19M12 17V20M17.5 17V20",
        "M8 10Q8 8 10.5 8H15Q21.5 8.5 21.5 14.5Q21.5 17 18.5 17H13Q9 17 8 12.5ZM15.3 10V13.3H19.5Q18.8 10.4 15.3 10Z", 1.7f);
    public static readonly Icon Glider = new(
        Solid: "M12 2Q13.5 2.8 13.5 6V8L23 10.8V13L13.4 12L12.9 18L16 20V21.6L12 20.8L8 21.6V20L11.1 18L10.6 12"
        + "L1 13V10.8L10.5 8V6Q10.5 2.8 12 2Z");
    /// <summary>
    /// In the waves each T mirrors the control point before it: 4.9 18.7 above the line is followed
    /// by 9.7 22.3 below it, so that crests and troughs take turns.
    /// </summary>
    public static readonly Icon Boat = new(
        "M7.5 11.5V6.5H12.5L16 11M2.5 20.5Q4.9 18.7 7.3 20.5T12 20.5T16.7 20.5T21.5 20.5", "M2 11.8L23 10.3Q21.3 15 17.5 17H4Z",
        1.8f);
    public static readonly Icon Jetpack = new(
        "M10 8H14M10 12H14", "M4 15V6.2A3.2 3.2 0 0 1 10.4 6.2V15ZM13.6 15V6.2A3.2 3.2 0 0 1 20 6.2V15ZM5 16.5H9.4"
        + "Q9.4 20 7.2 22.6Q5 20 5 16.5ZM14.6 16.5H19Q19 20 16.8 22.6Q14.6 20 14.6 16.5Z");
    public static readonly Icon Wheel = new(Circle(12, 12, 9.2f) + "M3.3 10.8L12 12L20.7 10.8M12 12V21", Circle(12, 12.2f, 3));
    /// <summary>
    /// The slots are 1.6 wide with a radius of 0.8, which leaves no straight part at their ends and
    /// makes them fully round.
    /// </summary>
    public static readonly Icon Gas = new(
        Solid: Box(7, 2, 10, 20, 3) + Box(9.5f, 5.5f, 1.6f, 13, 0.8f) + Box(12.9f, 5.5f, 1.6f, 13, 0.8f));
    public static readonly Icon Brake = new(
        "M12 3V8", Box(3, 8, 18, 12.5f, 3) + Box(6, 11.3f, 12, 1.7f, 0.8f) + Box(6, 15.5f, 12, 1.7f, 0.8f), 3);
    /// <summary>
    /// The side curves have control points outside the grid, at x -0.4 and 24.4, but a curve goes
    /// only halfway towards its control point: they reach x 1.6 and 22.4.
    /// </summary>
    public static readonly Icon Handbrake = new(
        Circle(12, 12, 7.2f) + "M3.6 6Q-0.4 12 3.6 18M20.4 6Q24.4 12 20.4 18M10.2 15.6V8.6H12.6A2.1 2.1 0 0 1 12.6 12.8H10.2",
        LineWidth: 1.7f);
    public static readonly Icon Nitro = new(
        Solid: "M12.5 1.5Q13 6 16.5 9Q19.5 11.7 19.5 15A7.5 7.5 0 0 1 4.5 15Q4.5 11.5 7.2 8.8Q7.6 10.8 9 11.6"
        + "Q8.5 5.2 12.5 1.5ZM12 14Q9.3 16.3 9.3 18A2.7 2.7 0 0 0 14.7 18Q14.7 16.3 12 14Z");
    public static readonly Icon Lights = new(
        "M2.5 7.5H8.5M2.5 12H8.5M2.5 16.5H8.5", "M12.8 5Q22 5.5 22 12Q22 18.5 12.8 19Q11.3 19 11.3 12Q11.3 5 12.8 5Z");
    public static readonly Icon Speed = new("M5 19.5A9.5 9.5 0 1 1 19 19.5M12 13.5L16.3 8.3", Circle(12, 13.5f, 2.2f));
    public static readonly Icon Enter = new("M13.5 4H18Q20 4 20 6V18Q20 20 18 20H13.5M3.5 12H14.5M10.3 7.6L14.7 12L10.3 16.4");
    public static readonly Icon Exit = new("M10.5 4H6Q4 4 4 6V18Q4 20 6 20H10.5M9.5 12H20.5M16.3 7.6L20.7 12L16.3 16.4");
    public static readonly Icon Climb = new("M6 11.5L12 5.5L18 11.5M6 18.5L12 12.5L18 18.5", LineWidth: 2.6f);
    /// <summary>
    /// Climb upside down, with 24 - y for each y.
    /// </summary>
    public static readonly Icon Descend = new("M6 5.5L12 11.5L18 5.5M6 12.5L12 18.5L18 12.5", LineWidth: 2.6f);

    // People.
    public static readonly Icon Person = new(Solid: Circle(12, 7.3f, 4.3f) + "M3.8 21Q3.8 13.6 12 13.6Q20.2 13.6 20.2 21Z");
    public static readonly Icon Jump = new("M12 16V4M6.5 9.3L12 3.8L17.5 9.3M5 20.5H19", LineWidth: 2.5f);
    public static readonly Icon Sprint = new(
        "M6.5 10L9.5 7.3L13.7 8.2L16 11.5L19.5 12M13.7 8.2L11 14L14.8 16.5L13.7 21.3M11 14L8.8 17.3L4.3 17.6",
        Circle(15.7f, 4, 2.3f), 2.2f);
    public static readonly Icon Talk = new(
        Solid: "M5.5 3.5H18.5Q22 3.5 22 7V13.5Q22 17 18.5 17H11.5L6.5 21.5V17H5.5Q2 17 2 13.5V7Q2 3.5 5.5 3.5Z"
        + Circle(7.5f, 10.3f, 1.4f) + Circle(12, 10.3f, 1.4f) + Circle(16.5f, 10.3f, 1.4f));
    public static readonly Icon Heart = new(
        Solid: "M12 21C6 16.6 2.3 13 2.3 8.8C2.3 3 9.7 1.6 12 6.6C14.3 1.6 21.7 3 21.7 8.8C21.7 13 18 16.6 12 21Z");
    public static readonly Icon Bolt = new(Solid: "M14.2 1.5L4.5 13.8H10.8L9.6 22.5L19.5 9.8H13Z");
    /// <summary>
    /// The chin's control points lie at y 23, yet the curve gets no lower than (14 + 3 * 23 + 3 *
    /// 23 + 14) / 8 = 20.75. The nose and the eyes lie inside the head and are holes.
    /// </summary>
    public static readonly Icon Cat = new(
        Solid: "M3.6 2.8L9 6.6Q12 5.8 15 6.6L20.4 2.8L20.6 10.3Q21.6 12 21.6 14C21.6 23 2.4 23 2.4 14"
        + "Q2.4 12 3.4 10.3ZM10.5 16H13.5L12 17.9Z" + Circle(8, 13, 1.5f) + Circle(16, 13, 1.5f));

    /// <summary>
    /// The toes must stay clear of the pad and of each other, since a filled shape within another
    /// is cut out.
    /// </summary>
    public static readonly Icon Paw = new(
        Solid: "M12 12.2C15.4 12.2 18.6 15.9 18.6 18.5C18.6 21.2 16.2 21.3 12 20.3C7.8 21.3 5.4 21.2 5.4 18.5C5.4 15.9 8.6 12.2 12 12.2Z"
        + Circle(4.8f, 10.4f, 2.1f) + Circle(9.1f, 5.8f, 2.3f) + Circle(14.9f, 5.8f, 2.3f) + Circle(19.2f, 10.4f, 2.1f));

    /// <summary>
    /// Goes round in two half circles from the leftmost point, because an arc that ends where it
    /// starts draws nothing. Circle(12, 12, 7) gives M5 12, an arc by 14 0 and one by -14 0.
    /// Invariant keeps the decimal point in a culture that writes a comma, which would break the
    /// path.
    /// </summary>
    static string Circle(float x, float y, float r) =>
        Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z");

    /// <summary>
    /// Runs clockwise from the end of the top left corner, with each side shortened by both radii:
    /// Box(2.5f, 6, 19, 12, 2) starts at 4.5 6 and goes 15 right and 8 down between its corners.
    /// The radius may be at most half the shorter side, or the straight parts turn back on
    /// themselves. A radius of 0 gives square corners.
    /// </summary>
    static string Box(float x, float y, float width, float height, float r) =>
        Invariant($"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}")
        + Invariant($"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z");

    /// <summary>
    /// Gives each tooth four corners, placed by their share of the step from one tooth to the next.
    /// The shares have to rise and stay between -0.5 and 0.5, or neighbouring teeth would overlap.
    /// </summary>
    static string Cog(int teeth, float root, float tip)
    {
        (float Share, float Radius)[] tooth = [(-0.3f, root), (-0.17f, tip), (0.17f, tip), (0.3f, root)];
        // With 8 teeth a step is 45 degrees, so the first tooth has its corners at -13.5, -7.65,
        // 7.65 and 13.5 degrees, and the next starts at 31.5. The first point, for a root of 7.6,
        // comes to 19.39 10.23. The order of the two from clauses keeps the corners of a tooth
        // together.
        var points =
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = (index + corner.Share) * MathF.Tau / teeth
            select Invariant($"{12 + corner.Radius * MathF.Cos(angle):0.##} {12 + corner.Radius * MathF.Sin(angle):0.##}");
        // Z draws the last edge, from the last tooth back to the first.
        return $"M{string.Join('L', points)}Z";
    }
}
