/*
 * Builds a tall tower in receding tiers and a painted landing pad, at spots taken from Landmarks
 * and Places. The tower is a chain of Storeys plans: each step works on the plan returned by the
 * one before, so a detail has to be added while the variable stands at the right level. The pad is
 * flat paint on a disc, with lights, a gateway and a windsock around it.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The spire behind the plaza, and the helipad.</summary>
static class Downtown
{
    public static void Build(Cityscape city)
    {
        Spire(city);
        Helipad(city.At(Places.Helipad.Place));
    }

    static void Spire(Cityscape city)
    {
        var (site, dice) = (Landmarks.Spire, new Random(2));
        var foot = new Storeys(city.At(site.Place), site.Width, site.Depth, dice);
        var plan = foot.GroundFloor(Chalk, front => front.Shops(Storefront.Downtown, lobby: true).Canopy(Cyan))
            .Raise(2, Facade.Ribbon, White);
        new FlatRoof(plan).Deck(Chalk);
        plan.Mason.Shift(0, 0.8f, site.Depth / 2 - 0.6f).NameBoard(24, CitySign.Lumo);
        // The tiers above go to the mason that city.Tower gives for the same frame, so they carry
        // on from where the lower storeys stopped.
        plan = plan with { Mason = city.Tower(plan.Mason.Frame) };
        foreach (var (inset, storeys, neon) in new[] { (5f, 8, Cyan), (2.5f, 5, Violet), (2.5f, 4, Magenta), (2.5f, 2, Magenta) })
        {
            plan = plan.Inset(inset);
            // The corner lights are measured up from the tier's foot, so they come before Raise.
            // The band at -0.8 is measured down from its top, so it comes after.
            plan.CornerLights(storeys * Building.Storey, neon);
            plan = plan.Raise(storeys, Facade.CurtainWall, 0xD0D8FF);
            plan.Band(-0.8f, 0.5f, neon);
            new FlatRoof(plan).Deck(Steel);
        }

        plan.Mason.Lathe(0, 0, 0, 4, Daylight with { Glow = 0.8f }, (4.5f, 0), (1, 7), (0, 22));
        plan.Mason.Column(0, 16, 3.5f, 0.3f);
        plan.Mason.Halo(0, 22, 0, Beacon, 6);
    }

    static void Helipad(Mason mason)
    {
        const float Lift = RoadMarkings.Lift;
        mason.Lathe(0, Lift, 0, 24, 0x3C5058, (11, 0), (0, 0));
        var paint = mason.Shift(0, Lift, 0);
        paint.Circle(8.5f, 0.6f, RoadMarkings.YellowPaint);
        paint.Circle(11, 0.18f, Cyan);
        // Painted, not lit: a glowing letter this size burns white in the glow to anyone who stands on the pad.
        paint.Floor(-2, Lift, 0, 0.9f, 7, RoadMarkings.WhitePaint);
        paint.Floor(2, Lift, 0, 0.9f, 7, RoadMarkings.WhitePaint);
        // The uprights, 0.9 wide at -2 and 2, leave a gap from -1.55 to 1.55, which the bar fills
        // exactly with its 3.1.
        paint.Floor(0, Lift, 0, 3.1f, 0.9f, RoadMarkings.WhitePaint);
        for (var i = 0; i < 8; i++)
        {
            // Turn first, then step out: the second shift follows the turned axes, so the markers
            // stand 45 degrees apart, 1 beyond the pad's rim of 11.
            var marker = mason.Shift(0, 0, 0, i * 45).Shift(0, 0, 12);
            marker.Lathe(0, 0, 0, 4, Lime, (0.2f, 0), (0, 0.3f));
            marker.Halo(0, 0.25f, 0, Lime, 1.4f);
        }

        mason.Pool(0, 3, 0, Daylight, 22, 0.4f);
        mason.Pool(21, 3, 0, Lamp, 16, 0.7f);
        mason.Pool(-21, 3, 0, Lamp, 16, 0.7f);
        mason.Shift(-24, 0, 15.5f).Gateway(8, 3.2f, CitySign.Helipad, Steel);
        Airfield.Windsock(mason.Shift(-26, 0, -13));
    }
}
