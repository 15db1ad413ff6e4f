namespace Lumo.Content.City;

/// <summary>A rectangular floor plan at some height, centred on its mason, from which a building goes on upwards.</summary>
readonly record struct Storeys(Mason Mason, float Width, float Depth, Random Dice)
{
    public static int BaysOf(float wallLength) => Math.Clamp((int)MathF.Round(wallLength / 3), 1, FacadePainter.Bays);

    public Storeys Above(float height) => this with { Mason = Mason.Shift(0, height, 0) };

    public Storeys Inset(float margin) => this with { Width = Width - 2 * margin, Depth = Depth - 2 * margin };

    public Storeys Turned() => new(Mason.Shift(0, 0, 0, turn: 90), Depth, Width, Dice);

    /// <summary>The middle of each wall's foot, facing outwards.</summary>
    public (Mason Face, float Length)[] Walls() =>
    [
        (Mason.Shift(0, 0, Depth / 2), Width), (Mason.Shift(Width / 2, 0, 0, 90), Depth),
        (Mason.Shift(0, 0, -Depth / 2, 180), Width), (Mason.Shift(-Width / 2, 0, 0, 270), Depth),
    ];

    /// <summary>Builds a solid ground floor with every wall dressed alike, and returns the plan on top of it.</summary>
    public Storeys GroundFloor(uint wall, Action<Frontage> dress)
    {
        Mason.Solid(0, 0, 0, Width, Building.GroundFloor, Depth);
        foreach (var (face, length) in Walls())
        {
            dress(new Frontage(face, length, wall, Dice));
        }

        return Above(Building.GroundFloor);
    }

    /// <summary>Builds solid storeys and returns the plan on top of them.</summary>
    public Storeys Raise(int count, Facade facade, uint tint)
    {
        const int Sheet = FacadePainter.Storeys;
        const float Across = FacadePainter.Bays;
        foreach (var (face, length) in Walls())
        {
            var bays = BaysOf(length);
            for (var done = 0; done < count; done += Sheet)
            {
                int rows = Math.Min(Sheet, count - done), top = Dice.Next(Sheet - rows + 1);
                var left = Dice.Next(FacadePainter.Bays - bays + 1);
                var windows = CityAtlas.Of(facade).Part(left / Across, (float)top / Sheet, bays / Across, (float)rows / Sheet);
                face.Panel(0, done * Building.Storey, 0, length, rows * Building.Storey, windows, tint);
            }
        }

        if (count > 0)
        {
            Mason.Solid(0, 0, 0, Width, count * Building.Storey, Depth);
        }

        return Above(count * Building.Storey);
    }

    /// <summary>A string course or a neon tube all round.</summary>
    public void Band(float y, float height, Ink ink)
    {
        foreach (var (face, length) in Inset(-0.1f).Walls())
        {
            face.Panel(0, y, 0, length, height, ink);
        }
    }

    public void CornerLights(float height, Ink ink)
    {
        foreach (var (face, length) in Walls())
        {
            face.Box(length / 2, 0, 0, 0.35f, height, 0.35f, ink);
        }
    }
}
