using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>One wall of a building at street level, and what hangs on it. Its mason faces the street.</summary>
sealed class Frontage(Mason mason, float length, uint wall, Random dice)
{
    const float Height = Building.GroundFloor, UsualUnit = 6.8f;

    readonly int units = Math.Max(1, (int)MathF.Round(length / UsualUnit));

    float UnitWidth => length / units;

    public void Blank() => mason.Panel(0, 0, 0, length, Height, wall);

    /// <summary>Each shop is chosen by where it stands along its street, so that neighbours differ across buildings too.</summary>
    public Frontage Shops(Storefront[] shops, bool lobby = false)
    {
        for (var unit = 0; unit < units; unit++)
        {
            var shop = shops[(Slot(unit) % shops.Length + shops.Length) % shops.Length];
            if (lobby && unit == units / 2)
            {
                Unit(unit, CityAtlas.Lobby, Lamp, 0.42f);
            }
            else
            {
                Unit(unit, CityAtlas.Of(shop), dice.Next(2) == 0 ? shop.Sign : shop.Interior, 0.48f);
            }
        }

        return this;
    }

    public Frontage Homes() => Repeat(CityAtlas.House);

    public Frontage LoadingBays() => Repeat(CityAtlas.LoadingBay);

    public Frontage Awnings()
    {
        const float Top = 3.15f, Lip = 2.65f, Valance = Lip - 0.22f, Reach = 1.4f;
        for (var unit = 0; unit < units; unit++)
        {
            if (dice.Next(4) == 0)
            {
                continue;
            }

            var cloth = new Ink(dice.Pick(Cloth), 0.35f);
            var awning = mason.Near.Shift(Middle(unit), 0, 0);
            var stripes = dice.Next(2) == 0 ? 1 : 9;
            var width = (UnitWidth - 0.9f) / stripes;

            // Solid, so that the camera keeps out of it; its valance hangs above the heads of those who walk under it.
            awning.Solid(0, Valance, Reach / 2, UnitWidth - 0.9f, Top - Valance, Reach);
            for (var i = 0; i < stripes; i++)
            {
                float x = (i - stripes / 2f) * width, next = x + width;
                var ink = i % 2 == 0 ? cloth : new Ink(Chalk, 0.35f);
                awning.Sheet(new(next, Lip, Reach), new(next, Top, 0), new(x, Top, 0), new(x, Lip, Reach), ink);
                awning.Panel(x + width / 2, Valance, Reach, width, Lip - Valance, ink);
            }
        }

        return this;
    }

    public Frontage Canopy(Ink edge)
    {
        mason.Block(0, Height, 0.6f, length - 0.4f, 0.35f, 1.2f, Iron);
        mason.Panel(0, Height + 0.1f, 1.23f, length - 0.4f, 0.13f, edge);
        return this;
    }

    /// <summary>Tall neon signs that stand out from the wall, to be read along the street.</summary>
    public Frontage Blades(int most)
    {
        for (var i = 0; i < most; i++)
        {
            if (dice.Next(4) == 0)
            {
                continue;
            }

            var (picture, neon) = dice.Pick(CityAtlas.Blades);
            float height = 4.2f + dice.NextSingle() * 1.6f, width = height / 4, y = Height + 0.5f + dice.NextSingle() * 0.6f;
            var blade = mason.Shift(i == 0 ? length / 2 - 0.9f : 2 - length / 2, y, 0.25f + width / 2, turn: 90);
            blade.Signboard(width, height, picture);
            blade.Solid(0, 0, 0, width, height, 0.2f);
            blade.Pool(0, 0, 0, neon, 9, 0.55f);
        }

        return this;
    }

    /// <summary>Now and then, a lit poster on the upper storeys.</summary>
    public Frontage Screen()
    {
        var width = MathF.Min(length - 5, 9);
        if (width > 4 && dice.Next(3) == 0)
        {
            mason.Shift(0.4f, Height + 1, 0.2f)
                .Signboard(width, width * SignPainter.PosterShape, dice.Pick(CityAtlas.Posters));
        }

        return this;
    }

    public Frontage Lanterns()
    {
        for (var unit = 0; unit < units; unit++)
        {
            mason.Near.PaperLantern(new(Middle(unit) + UnitWidth / 2 - 0.25f, 3.3f, 0.5f), Lantern);
        }

        return this;
    }

    public Frontage WallLamp()
    {
        var lamp = mason.Near.Shift(length / 2 - 0.3f, 3.3f, 0.5f);
        lamp.Beam(new(0, 0.2f, -0.5f), new(0, 0.6f, 0), 0.06f, Iron);
        lamp.Lathe(0, 0, 0, 4, Lamp, (0.1f, 0), (0.2f, 0.4f));
        lamp.Lathe(0, 0.4f, 0, 4, Iron, (0.27f, 0), (0, 0.22f));
        lamp.Halo(0, 0.2f, 0, Lamp, 1.6f);
        return this;
    }

    public Frontage Balconies(int storeys)
    {
        var bays = Storeys.BaysOf(length);
        var rail = dice.Pick([Chalk, Teal, Iron]);
        for (var bay = 1; bay < bays; bay += 3)
        {
            for (var storey = 0; storey < storeys; storey++)
            {
                float x = (bay + 0.5f) * length / bays - length / 2, y = Height + storey * Building.Storey + 0.1f;
                mason.Near.Block(x, y, 0.5f, 2.7f, 0.95f, 1, rail);
            }
        }

        return this;
    }

    float Middle(int unit) => (unit + 0.5f) * UnitWidth - length / 2;

    /// <summary>
    /// Counts half units along the street's axis. Neighbouring shops stand one to four of them apart, never five, so from a list
    /// of five no two neighbours are alike, whichever buildings they belong to.
    /// </summary>
    int Slot(int unit)
    {
        var middle = mason.ToWorld(new(Middle(unit), 0, 0));
        var facing = mason.Frame.Rotation.Apply(Vector3.UnitZ);
        // Each of the four ways that a front can face starts the count elsewhere, so that a street's two sides differ.
        var (position, way) = MathF.Abs(facing.Z) > MathF.Abs(facing.X)
            ? (middle.X, facing.Z > 0 ? 0 : 2)
            : (middle.Z, facing.X > 0 ? 1 : 3);
        return (int)MathF.Floor(position / (UsualUnit / 2)) + way;
    }

    Frontage Repeat(Picture picture)
    {
        for (var unit = 0; unit < units; unit++)
        {
            Unit(unit, picture, Lamp, 0.3f);
        }

        return this;
    }

    void Unit(int unit, Picture picture, Ink light, float strength)
    {
        mason.Panel(Middle(unit), 0, 0, UnitWidth, Height, picture, wall);
        mason.Pool(Middle(unit), 2, 1.5f, light, 6, strength);
    }
}
