namespace Lumo.Content.Models;

/// <summary>The shape of one kind of car and where things attach to it, from the ground under its middle.</summary>
public abstract class CarDesign
{
    const int FirstDoorBand = 2;
    const float LiningDepth = 0.025f;
    const float DecalLift = 0.008f;

    Mesh[]? pieces;

    public abstract Hull Hull { get; }

    public abstract DoorCut Door { get; }

    /// <summary>Where the driver's hips rest.</summary>
    public abstract Vector3 Seat { get; }

    /// <summary>The right front wheel's or pad's centre; the others mirror it.</summary>
    public abstract Vector3 Corner { get; }

    /// <summary>The right one of each pair.</summary>
    public abstract Vector3 Headlamp { get; }

    public abstract Vector3 TailLamp { get; }

    public abstract Vector3 Nozzle { get; }

    /// <summary>The colour of its light strips, its pads and the glow on the road beneath it.</summary>
    public abstract Color Neon { get; }

    /// <summary>None on a hover car.</summary>
    public virtual WheelDesign? Wheel => null;

    /// <summary>The small rotor on the side of a hover pad.</summary>
    public Mesh Gyro => field ??= CarFittings.Rotor(Glow);

    public Vector2 Footprint => new(2 * Hull.Sections.Max(section => section.Width), Hull.Sections[^1].Z - Hull.Sections[0].Z);

    protected Surface Glow => new(Neon, Glow: 1);

    protected abstract Surface SecondColor { get; }

    protected abstract Surface Upholstery { get; }

    public Mesh this[CarPiece piece] => (pieces ??= BuildPieces())[(int)piece];

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3 CornerAt(int index) => Corner * new Vector3(index % 2 == 0 ? -1 : 1, 1, index < 2 ? 1 : -1);

    /// <summary>The whole car in one mesh of few triangles, wheels and all, to which more may be added.</summary>
    public MeshBuilder Coarse(Color paint)
    {
        var sketch = Draw(CarSketch.Coarse(paint));
        for (var index = 0; Wheel is not null && index < 4; index++)
        {
            using var placed = sketch.Trim.At(CornerAt(index));
            Wheel.Draw(sketch.Trim, fine: false);
        }

        return sketch.Trim;
    }

    /// <summary>Everything on the right side but the hull's panels and the cabin; it is mirrored.</summary>
    protected abstract void DrawFittings(CarSketch sketch);

    /// <summary>Lays a lamp, stripe or vent on the hull, between two (section, rail) places.</summary>
    protected void Decal(MeshBuilder mesh, Surface surface, Vector2 from, Vector2 to, CarSketch sketch)
    {
        var steps = (to - from) * (sketch.IsFine ? 3 : 1);
        Hull.Cover(mesh, surface, from, to, (int)MathF.Ceiling(steps.X), (int)MathF.Ceiling(steps.Y), DecalLift * 2);
    }

    Mesh[] BuildPieces()
    {
        var sketch = Draw(CarSketch.Fine());
        CarCabin.Draw(sketch.Trim, Seat, Hull.Sections[Door.To], Upholstery, Glow);
        return [.. Enum.GetValues<CarPiece>().Select(piece => sketch[piece].Build())];
    }

    CarSketch Draw(CarSketch sketch)
    {
        sketch.BothSides(left =>
        {
            for (var band = 0; band < Section.Bands; band++)
            {
                DrawBand(sketch, band, left);
            }

            if (sketch.IsFine)
            {
                DrawDoorFurniture(sketch, left);
            }

            DrawFittings(sketch);
        });
        return sketch;
    }

    void DrawBand(CarSketch sketch, int band, bool left)
    {
        var steps = sketch.IsFine && band > 0 ? 2 : 1;
        var last = Hull.Sections.Count - 1;
        for (var span = 0; span < last; span++)
        {
            var inDoor = left && span >= Door.From && span < Door.To && band >= FirstDoorBand && band < Door.TopRail;
            var letter = Hull.Sections[span].Panels[band];
            var (mesh, surface) = PanelOf(sketch, letter, inDoor);
            Vector2 from = new(span, band), to = from + Vector2.One;
            Hull.Cover(mesh, surface, from, to, steps, steps);
            if (sketch.IsFine && letter != 'o' && Math.Abs(span - Door.From) <= 3)
            {
                Hull.Cover(sketch[inDoor ? CarPiece.DoorTrim : CarPiece.Trim], CarFittings.Lining, from, to, 1, 1, -LiningDepth);
            }
        }

        foreach (var end in (ReadOnlySpan<int>)[0, last])
        {
            var (mesh, surface) = PanelOf(sketch, Hull.Sections[end].Panels[band], inDoor: false);
            Hull.Cap(mesh, surface, nose: end == last, band, steps);
        }
    }

    (MeshBuilder, Surface) PanelOf(CarSketch sketch, char letter, bool inDoor) => letter switch
    {
        '#' => (sketch[inDoor ? CarPiece.DoorPaint : CarPiece.Paint], sketch.Lacquer),
        'o' => (sketch[inDoor ? CarPiece.DoorGlass : CarPiece.Glass], sketch.Pane),
        _ => (sketch[inDoor ? CarPiece.DoorTrim : CarPiece.Trim], letter == '=' ? SecondColor : CarFittings.Black),
    };

    /// <summary>The shut lines, the window frame, the handle and the mirror, which on the left move with the door.</summary>
    void DrawDoorFurniture(CarSketch sketch, bool left)
    {
        const float Seam = 0.025f;
        var trim = sketch[left ? CarPiece.DoorTrim : CarPiece.Trim];
        void Frame(Vector2 from, Vector2 to)
        {
            Hull.Cover(trim, CarFittings.Black, from, to, to.X - from.X > 1 ? 4 : 1, 2, DecalLift);
            Hull.Cover(trim, CarFittings.Black, from, to, to.X - from.X > 1 ? 4 : 1, 2, -DecalLift);
        }

        foreach (var edge in (ReadOnlySpan<float>)[Door.From, Door.To - Seam])
        {
            Hull.Cover(trim, CarFittings.Black, new(edge, FirstDoorBand), new(edge + Seam, 4), 1, 4, DecalLift);
            Frame(new(edge - Seam, 4), new(edge + 2 * Seam, Door.TopRail));
        }

        Frame(new(Door.From, Door.TopRail - 0.07f), new(Door.To, Door.TopRail));
        trim.Ball(CarFittings.Chrome, Hull.At(Door.From + 0.3f, 3.45f), new(0.022f, 0.02f, 0.1f), 6, smooth: true);
        var stalk = Hull.At(Door.To - 0.2f, 4);
        var mirror = stalk + new Vector3(0.15f, 0.08f, -0.02f);
        trim.Rod(CarFittings.Black, stalk, mirror, 0.018f, 4)
            .Plate(CarFittings.Chrome, mirror - Vector3.UnitZ * 0.05f, 0.15f, 0.08f);
        sketch[left ? CarPiece.DoorPaint : CarPiece.Paint].Ball(
            sketch.Lacquer, mirror, new(0.1f, 0.06f, 0.055f), 8, smooth: true);
    }
}

/// <summary>The driver's door: the sections it lies between, the rail it reaches up to, and how it opens.</summary>
/// <param name="Open">Its (pitch, yaw, roll) about the hinge when wide open.</param>
public readonly record struct DoorCut(int From, int To, int TopRail, Vector3 Hinge, Vector3 Open);
