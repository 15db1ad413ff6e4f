/*
 * Lays out the airfield in one pass. Build is where it starts: it hands each part a Mason already
 * placed and turned, or the whole city where a part, such as the runway, sets out its own pieces.
 * The helpers keep no state and only add shapes to what they are given, measuring from that
 * Mason's origin. The hangar is the most involved, an arch cut into staves with both ends closed
 * by Stave.
 */
using static Lumo.Content.City.Palette;
using static Lumo.Content.City.RoadMarkings;

namespace Lumo.Content.City;

/// <summary>The airstrip with its lights, the hangar, the control tower and the terminal.</summary>
static class Airfield
{
    public static void Build(Cityscape city)
    {
        Runway(city);
        Hangar(city.At(Landmarks.Hangar.Place));
        ControlTower(city.At(Landmarks.ControlTower.Place));
        Terminal(city.At(Landmarks.Terminal.Place));
        Taxiways(city);
        Aircraft.Balloon(city.At(140, 284), height: 7, 0xFF5848);
        Aircraft.Balloon(city.At(163, 296), height: 12, 0x38B8E0);
        Aircraft.Balloon(city.At(-215, 296), height: 10, 0xE050B0);
        city.At(-44, 260, 180).Gateway(18, 5.5f, CitySign.Airstrip, Steel);
        Airship.Build(city.At(20, 284, 270));
        Windsock(city.At(-182, 304));
        for (var x = Island.Apron.West + 20; x < 70; x += 42)
        {
            var flood = city.At(x, Island.Apron.South + 1);
            flood.PostLamp(7);
            flood.Pool(0, 7, 16, Lamp, 28, 0.5f);
        }

        // The fixed seed gives the same containers and posters on each run. Both are handed these
        // dice, so a change in how many numbers the stack takes also changes the posters.
        var dice = new Random(12);
        Harbour.ContainerStack(city.At(10, 272), 3, 1, dice);
        foreach (var x in (int[])[-215, 160, 215])
        {
            city.At(x, 268, 180).Billboard(13, 4, dice.Pick(CityAtlas.Posters));
        }
    }

    public static void Windsock(Mason mason)
    {
        mason.Block(0, 0, 0, 0.15f, 6, 0.15f, Chalk);
        for (var i = 0; i < 4; i++)
        {
            mason.Beam(new(i * 0.6f, 5.7f - i * 0.1f, 0), new(i * 0.6f + 0.6f, 5.6f - i * 0.1f, 0), 0.6f - i * 0.1f,
                new(i % 2 == 0 ? 0xFF6830 : White, 0.6f));
        }

        mason.Halo(0, 6.2f, 0, Beacon, 1.5f);
    }

    static void Runway(Cityscape city)
    {
        var strip = Island.Runway;
        for (var x = strip.West; x <= strip.East; x += 20)
        {
            // Turned by 90, so the Mason's Z runs along the strip and its X across it.
            var mason = city.At(x, strip.Centre.Z, 90);
            // An exact match: the east end gets its bars and green lamps only if the strip's
            // length is a multiple of 20.
            var isEnd = x == strip.West || x == strip.East;
            if (isEnd)
            {
                for (var bar = -9f; bar <= 9; bar += 3)
                {
                    // Seven bars, each covering 2 to 16 along the strip from the end. The sign
                    // mirrors the offset, which relies on west being negative and east positive.
                    mason.Floor(bar, Lift, -MathF.Sign(x) * 9, 1.4f, 14, WhitePaint);
                }
            }
            else
            {
                mason.Floor(0, Lift, 0, 0.6f, 8, WhitePaint);
                mason.Floor(-11, Lift, 0, 0.3f, 20, WhitePaint);
                mason.Floor(11, Lift, 0, 0.3f, 20, WhitePaint);
                mason.Floor(0, Lift, 10, 0.3f, 0.6f, Lamp);
                mason.Pool(0, 1, 0, Lamp, 15, 0.3f);
            }

            foreach (var side in (float[])[-strip.Depth / 2, strip.Depth / 2])
            {
                var ink = isEnd ? Lime : Cyan;
                mason.Lathe(side, 0, 0, 4, ink, (0.25f, 0), (0, 0.3f));
                mason.Halo(side, 0.3f, 0, ink, 2);
                mason.Pool(side, 1, 0, ink, 6, 0.6f);
            }
        }
    }

    /// <summary>One line along the apron and one from the gate, picked out in blue lamps.</summary>
    static void Taxiways(Cityscape city)
    {
        const float Pitch = 12, Line = 309, Gate = -44;
        // Half a pitch in, because Stretch paints to both sides of its middle; so the first piece
        // begins exactly at the apron's edge.
        for (var x = Island.Apron.West + Pitch / 2; x < Island.Apron.East; x += Pitch)
        {
            Stretch(city.At(x, Line, 90));
        }

        for (var z = Line - Pitch / 2; z > Island.Apron.South; z -= Pitch)
        {
            Stretch(city.At(Gate, z));
        }

        static void Stretch(Mason mason)
        {
            mason.Floor(0, Lift, 0, 0.25f, Pitch, YellowPaint);
            for (var side = -3.5f; side < 4; side += 7)
            {
                mason.Near.Floor(side, Lift / 2, 0, 0.15f, Pitch / 2, WhitePaint);
                mason.Near.Floor(side, Lift, Pitch / 2, 0.3f, 0.3f, Violet);
                mason.Halo(side, 0.15f, Pitch / 2, Violet, 1.1f);
            }
        }
    }

    static void Terminal(Mason mason)
    {
        var plan = new Storeys(mason, Landmarks.Terminal.Width, Landmarks.Terminal.Depth, new(4));
        var roof = plan.GroundFloor(Chalk, front => front.Shops(Storefront.Downtown, lobby: true).Canopy(Cyan))
            .Raise(1, Facade.Ribbon, White);
        new FlatRoof(roof).Deck(Chalk).Clutter();
        roof.Mason.Shift(0, 0.6f, plan.Depth / 2 - 0.6f).NameBoard(12, CitySign.Airstrip);
    }

    static void Hangar(Mason mason)
    {
        const int Staves = 10;
        const float Rise = 11;
        var (half, front) = (Landmarks.Hangar.Width / 2, Landmarks.Hangar.Depth / 2);
        // Walks half an ellipse: i = 0 and i = 10 are the feet, i = 5 the crown at height 11. z
        // picks the end of the hall.
        Vector3 Arch(int i, float z) => Fittings.Radial(i / 2f / Staves) * new Vector3(half, Rise, 0) + new Vector3(0, 0, z);
        for (var i = 0; i < Staves; i++)
        {
            mason.Quad(Arch(i, -front), Arch(i + 1, -front), Arch(i + 1, front), Arch(i, front), 0xA8B8C8, CityAtlas.Ribs);
        }

        mason.Hull([.. Enumerable.Range(0, Staves + 1).SelectMany(i => new[] { Arch(i, -front), Arch(i, front) })]);
        // The same Mason turned half round, so one set of code with positive Z serves both ends.
        var back = mason.Shift(0, 0, 0, 180);
        foreach (var end in (Mason[])[mason, back])
        {
            for (var i = 0; i < Staves; i++)
            {
                Stave(end, Arch(i, front), Arch(i + 1, front));
                end.Beam(Arch(i, front), Arch(i + 1, front), 0.3f, Cyan);
            }

            // Panels stand slightly in front of the wall, at 0.02, 0.05 and 0.1, so that layers
            // don't lie in one plane and flicker.
            end.Panel(0, 0, front + 0.02f, 2 * half - 3, 0.9f, Iron);
        }

        for (var door = -2; door < 2; door++)
        {
            mason.Panel(door * 6 + 3, 0, front + 0.05f, 5.8f, 6.4f, CityAtlas.Ribs, 0xE09048);
            mason.Panel(door * 6 + 3, 4.2f, front + 0.1f, 4.6f, 1, Lamp);
        }

        mason.Shift(0, 7, front + 0.2f).NameBoard(12, CitySign.Airstrip);
        mason.Pool(0, 4, front + 4, Lamp, 18, 0.8f);

        // The back faces the heath and the approach: a row of lit windows high up, and a door with its own lamp.
        for (var pane = -3; pane <= 3; pane++)
        {
            back.Panel(pane * 3.4f, 6.2f, front + 0.05f, 2.6f, 1.4f, Lamp);
        }

        back.Panel(-8, 0, front + 0.05f, 1.6f, 2.6f, 0x3A4A5C);
        back.Panel(-8, 2.8f, front + 0.05f, 1.2f, 0.3f, Lamp);
        back.Pool(-8, 3, front + 3, Lamp, 12, 0.7f);
        back.Pool(0, 6, front + 6, Violet, 22, 0.35f);
    }

    /// <summary>One slice of a hangar's end wall under its arch: ribbed cladding up to the lower corner, and a plain cap above.</summary>
    static void Stave(Mason end, Vector3 outer, Vector3 inner)
    {
        const uint Cladding = 0x98A8BC;
        // The lower corner divides the slice. The second stave rises from about 3.4 to 6.5, so the
        // quad goes up to 3.4 and the triangle fills the rest; the first starts at 0, so its quad
        // has no height.
        var low = MathF.Min(outer.Y, inner.Y);
        end.Quad(outer with { Y = 0 }, outer with { Y = low }, inner with { Y = low }, inner with { Y = 0 }, Cladding, CityAtlas.Ribs);
        // The third point lies below whichever corner is higher, and the order keeps the same
        // winding on the rising and the falling side.
        end.Triangle(outer, inner, outer.Y < inner.Y ? inner with { Y = low } : outer with { Y = low }, Cladding);
    }

    static void ControlTower(Mason mason)
    {
        var top = new Storeys(mason, 6, 6, new(3)).Raise(4, Facade.Flats, White).Mason;
        // Heights count from the top of the storeys. The parts join end to end: red from -1 to
        // 0.8, the lit part up to 3.2, then the roof.
        top.Lathe(0, -1, 0, 8, Red, (3, 0), (5, 1), (5, 1.8f), (0, 1.8f));
        top.Lathe(0, 0.8f, 0, 8, Ink.Lit(0x88E0D0), (4, 0), (4.7f, 2.4f));
        top.Lathe(0, 3.2f, 0, 8, Chalk, (0, 0), (5.2f, 0), (5.2f, 0.4f), (0.2f, 1.2f), (0, 5));
        top.Column(0, 4, 5, 5);
        top.Halo(0, 8.2f, 0, Beacon, 4);
    }
}
