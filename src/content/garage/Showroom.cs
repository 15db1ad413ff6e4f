/*
 * Models the garage's hall and its turntable. Compose draws the fixed scenery once, and Build
 * wraps it in a scene object with lights and a car on the lift; the turntable is a separate
 * object, because it moves. The wall methods draw in the frame of the mason they get, where x runs
 * along the wall and positive z points into the room. Both the hall's scenery and the plate's mesh
 * are lazy and shared between calls, so a change to either shows in every scene that uses it.
 */
using Lumo.Content.City;
using Lumo.Content.Models;
using static Lumo.Content.City.Palette;

namespace Lumo.Content.Garage;

/// <summary>The garage's hall, seen along +Z: a turntable at the origin, before a window and two workshops.</summary>
static class Showroom
{
    /// <summary>
    /// Framing adds this to a vehicle's middle, so a higher plate lifts the camera's viewpoint with
    /// it.
    /// </summary>
    public const float StageHeight = 0.14f;

    /// <summary>
    /// Back and Front are positions on z: the hall is 25 deep, and its middle lies at -3.5.
    /// </summary>
    const float StageRadius = 3.7f, HalfWidth = 14, Back = 9, Front = -16, Height = 10;
    const float WindowHalf = 5.4f, Sill = 0.7f, Lintel = 4.1f;
    const int Round = 56;
    const uint Wall = 0x3C4166, DarkWall = 0x23263F;

    /// <summary>
    /// Places both the lift in Compose and the car in Build, so that the two move together.
    /// </summary>
    static readonly Place LiftBay = new(-11.6f, 0, 3.5f, yaw: 160);
    static readonly Material Polished = new() { Name = "Polished floor", Wetness = 1 };
    static readonly Lazy<Scenery> Hall = new(Compose);
    static readonly Lazy<Mesh> Plate = new(() => Chunk.Model(DrawPlate));

    public static SceneObject Build()
    {
        var hall = new SceneObject("Showroom").With(Air(), Hall.Value.CreateLights());
        foreach (var piece in Hall.Value.Pieces)
        {
            hall.Add(piece.CreateView());
        }

        var onTheLift = hall.AddChild("Customer's car", LiftBay.Offset(0, WorkshopGear.LiftHeight, 0));
        TrafficCarModels.MorvanePurple.Dress(onTheLift);

        hall.AddChild("Key lamp", new(-2, 4, -4)).Add(new Light { Color = Color.Hex(0xFFF4E6), Intensity = 0.25f, Range = 12 });
        hall.AddChild("Left lamp", new(-5, 2, 1)).Add(new Light { Color = Color.Hex(Cyan.Rgb), Intensity = 0.28f, Range = 9 });
        hall.AddChild("Right lamp", new(5, 2, 1)).Add(new Light { Color = Color.Hex(Magenta.Rgb), Intensity = 0.28f, Range = 9 });
        return hall;
    }

    /// <summary>The part that turns. It is solid, for the aircraft to throw their shadows on.</summary>
    public static SceneObject Turntable() => new SceneObject("Turntable").With(
        new MeshView(Plate.Value, Polished),
        new BoxCollider { Size = new(2 * StageRadius, 2 * StageHeight, 2 * StageRadius) },
        new Turntable(),
        new RotateObjectBySwipe { staticRotating = true, staticRotateSpeed = -9, fading = 60 });

    static Atmosphere Air() => new()
    {
        Zenith = new(0.12f, 0.16f, 0.45f),
        Haze = new(0.78f, 0.45f, 0.62f),
        SunsetYaw = -125,
        KeyElevation = 48,
        KeyLight = new(0.36f, 0.32f, 0.28f),
        SkyLight = new(0.55f, 0.58f, 0.74f),
    };

    static Scenery Compose()
    {
        var city = new Cityscape();
        var middle = city.At(0, 0);
        // Turned to face the room, which also mirrors x: a shift of -9.7 here lands at +9.7 in the
        // hall. That is why Magenta goes with the negative side on this wall, yet with the
        // positive side on the floor and for the lamps.
        var back = middle.Shift(0, 0, Back, turn: 180);
        Stage(middle);
        Window(back);
        Skyline(back);
        foreach (var side in (int[])[-1, 1])
        {
            // Fills what the window leaves of the back wall: from 5.4 to 14 on either side, so 8.6
            // wide around 9.7.
            Panelling(back.Shift(side * (HalfWidth + WindowHalf) / 2, 0, 0), HalfWidth - WindowHalf, side < 0 ? Magenta : Cyan);
            // The turn against the side makes each wall face inwards.
            Panelling(middle.Shift(side * HalfWidth, 0, (Back + Front) / 2, -side * 90), Back - Front, Violet);
        }

        WorkshopGear.Mechanics(back.Shift(8.6f, 0, 0));
        WorkshopGear.Painters(back.Shift(-8.6f, 0, 0));
        WorkshopGear.Corners(back.Shift(0, 0, 1.6f));
        WorkshopGear.Lift(city.At(LiftBay));
        WorkshopGear.Stores(middle.Shift(11, 0, 4, turn: 215));
        // The floor is a model of its own, as it needs the polished material.
        return Cityscape.Finish([new(Chunk.Model(DrawFloor), Polished)], city);
    }

    static void DrawFloor(Mason floor)
    {
        const float Tile = 2;
        // A dark base 0.01 below the tiles. It shows through the gaps of 0.04 between them as
        // joints.
        floor.Floor(0, -0.01f, (Back + Front) / 2, 2 * HalfWidth, Back - Front, 0x14162A);
        for (var x = -HalfWidth; x < HalfWidth; x += Tile)
        {
            for (var z = Back; z > Front; z -= Tile)
            {
                floor.Floor(x + Tile / 2, 0, z - Tile / 2, Tile - 0.04f, Tile - 0.04f, 0x2A2E4C);
            }
        }
    }

    static void DrawPlate(Mason plate)
    {
        const int Marks = 36;
        plate.Lathe(0, 0, 0, Round, 0x30365A, (StageRadius, 0), (StageRadius, StageHeight), (0, StageHeight));
        // Raised by 0.004, so that the markings do not share a plane with the plate and flicker.
        var top = plate.Shift(0, StageHeight + 0.004f, 0);
        // Two points at one height make a flat ring, here 0.05 wide.
        top.Lathe(0, 0, 0, Round, Daylight, (StageRadius, 0), (StageRadius - 0.05f, 0));
        top.Lathe(0, 0, 0, Round, 0x5A6290, (StageRadius - 0.6f, 0), (StageRadius - 0.64f, 0));
        for (var i = 0; i < Marks; i++)
        {
            // Marks stand 10 degrees apart and every third is long, which gives twelve long ones,
            // at 0, 30, 60 and so on.
            var major = i % 3 == 0;
            top.Shift(0, 0, 0, i * 360f / Marks)
                .Floor(0, 0, StageRadius - 0.32f, 0.05f, major ? 0.3f : 0.14f, major ? Cyan : 0x7880B0);
        }
    }

    static void Stage(Mason middle)
    {
        // The fixed surround slopes up to half the plate's height and ends at its radius, so the
        // plate can turn inside it and still stands 0.07 proud.
        middle.Lathe(0, 0, 0, Round, 0x1A1C30, (StageRadius + 0.45f, 0), (StageRadius + 0.3f, 0.07f), (StageRadius, 0.07f));
        middle.Lathe(0, 0.005f, 0, Round, Cyan, (StageRadius + 0.53f, 0), (StageRadius + 0.44f, 0.02f));
        middle.Pool(0, 5, 0, Daylight, 7, 0.12f);
        foreach (var side in (int[])[-1, 1])
        {
            middle.Floor(side * 6.4f, 0.01f, -4, 0.07f, 20, side < 0 ? Cyan : Magenta);
        }
    }

    static void Window(Mason wall)
    {
        const int Panes = 5;
        const float Width = 2 * WindowHalf;
        wall.Box(0, 0, 0, Width, Sill, 0.7f, DarkWall, CityAtlas.Ribs);
        wall.Box(0, Lintel, 0, Width, Height - Lintel, 0.5f, DarkWall, CityAtlas.Ribs);
        // The sill's front lies at 0.35, half its depth, and the strip at 0.37 so as to stay
        // visible. The one under the lintel keeps the same margin, 0.27 over 0.25.
        wall.Panel(0, Sill - 0.1f, 0.37f, Width, 0.05f, Amber);
        wall.Panel(0, Lintel, 0.27f, Width, 0.06f, Amber);
        wall.Shift(0, Lintel + 0.22f, 0.4f).NameBoard(4.6f, CitySign.Garage);
        wall.Pool(0, 3, 1.5f, Amber, 7, 0.3f);
        // Four bars for five panes, at -3.24, -1.08, 1.08 and 3.24; the pillars below close the
        // two ends.
        for (var i = 1; i < Panes; i++)
        {
            wall.Box(Width * i / Panes - WindowHalf, Sill, 0, 0.09f, Lintel - Sill, 0.2f, Iron);
        }

        foreach (var side in (int[])[-1, 1])
        {
            var neon = side < 0 ? Magenta : Cyan;
            wall.Box(side * WindowHalf, 0, 0.2f, 0.7f, Height, 0.9f, DarkWall);
            wall.Box(side * WindowHalf, 0.25f, 0.68f, 0.14f, Height, 0.06f, neon);
            wall.Pool(side * WindowHalf, 2, 1.5f, neon, 6, 0.55f);
            for (var chevron = 0; chevron < 3; chevron++)
            {
                // The tips point to the name board in the middle: both arms run outwards from the
                // tip, one up and one down.
                Vector3 tip = new(side * (2.9f + chevron * 0.55f), Lintel + 0.66f, 0.3f), arm = new(side * 0.32f, 0.32f, 0);
                wall.Beam(tip, tip + arm, 0.07f, neon);
                wall.Beam(tip, tip + arm with { Y = -arm.Y }, 0.07f, neon);
            }
        }
    }

    /// <summary>Towers at a fraction of their size, which passes for distance.</summary>
    static void Skyline(Mason wall)
    {
        const float Ground = -4, Band = 1.5f;
        // A fixed seed keeps the view the same on each run. The spacing is drawn from the same
        // generator after each tower, so one more draw in the body shifts all the towers that
        // follow.
        var dice = new Random(11);
        Facade[] facades = [Facade.CurtainWall, Facade.Ribbed, Facade.Ribbon, Facade.Flats];
        for (var row = 0; row < 3; row++)
        {
            for (var x = -30f; x < 30; x += 3.2f + dice.NextSingle() * 2)
            {
                // Negative z is outside the window. The rows stand at -26, -35 and -44.
                var tower = wall.Shift(x, Ground, -26 - row * 9, turn: dice.Next(-25, 25));
                // Each row behind adds a band, so that it shows over the one in front: three to
                // five bands in the first row, five to seven in the last.
                var (width, bands) = (2 + dice.NextSingle(), dice.Next(3, 6) + row);
                var facade = CityAtlas.Of(facades[dice.Next(facades.Length)]).Part(0, 0, 0.6f, 1);
                for (var band = 0; band < bands; band++)
                {
                    tower.Box(0, band * Band, 0, width, Band, width, row == 2 ? 0x7868A8u : 0x484C84u, facade);
                }

                tower.Box(0, bands * Band, 0, width + 0.06f, 0.06f, width + 0.06f, Neons[dice.Next(Neons.Length)]);
                tower.Box(0, bands * Band, 0, width / 2, 0.2f + dice.NextSingle() * 0.6f, width / 2, 0x383A68);
            }
        }

        wall.Floor(0, Ground, -30, 90, 58, 0x181A38);
    }

    static void Panelling(Mason wall, float width, Ink neon)
    {
        const float Dado = 1.1f, Gallery = 4.4f, Bay = 2.15f;
        wall.Panel(0, 0, 0, width, Height, DarkWall);
        wall.Panel(0, 0, 0.03f, width, Dado, CityAtlas.Ribs, Wall);
        // Bays start from the wall's left end in its own frame. A width of 8.6 takes exactly four
        // of 2.15, so a change to Bay or to the window's width breaks that fit.
        for (var x = Bay / 2 - width / 2; x < width / 2; x += Bay)
        {
            wall.Panel(x, Dado + 0.06f, 0.03f, Bay - 0.06f, Gallery - Dado - 0.1f, Wall);
            // The pair of beams forms an upturned V, from the top of the iron ledge at Gallery +
            // 0.3 to the steel rail at Gallery + 1.5.
            wall.Beam(new(x - Bay / 2, Gallery + 0.3f, 0.3f), new(x, Gallery + 1.5f, 0.3f), 0.09f, Steel);
            wall.Beam(new(x + Bay / 2, Gallery + 0.3f, 0.3f), new(x, Gallery + 1.5f, 0.3f), 0.09f, Steel);
        }

        wall.Box(0, Gallery, 0.3f, width, 0.3f, 0.6f, Iron);
        wall.Box(0, Gallery + 1.5f, 0.3f, width, 0.16f, 0.4f, Steel);
        wall.Panel(0, Gallery + 0.1f, 0.62f, width, 0.08f, neon);
    }
}
