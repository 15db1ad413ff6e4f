/*
 * Furnishes the inside of a fine car, in its trim mesh. CarDesign calls Draw after its own
 * mirrored pass has ended, so Draw mirrors the seats itself and puts the one steering wheel at the
 * driver's true X. DrawSeat and DrawWheel each tilt the mesh for their later parts, and the tilt
 * ends when they return.
 */
namespace Lumo.Content.Models;

/// <summary>What shows through the glass and the open door: seats, dashboard, wheel and instruments.</summary>
static class CarCabin
{
    /// <param name="seat">Where the driver's hips rest.</param>
    /// <param name="scuttle">The section at the front of the door, where the dashboard is.</param>
    public static void Draw(MeshBuilder mesh, Vector3 seat, Section scuttle, Surface upholstery, Surface glow)
    {
        // Width is half the body's, so a Width of 1 gives 1.6 across a body 2 wide.
        var inner = scuttle.Width * 1.6f;
        var depth = scuttle.Belt - scuttle.Floor;
        mesh.BothSides(side => DrawSeat(side, seat with { X = -seat.X }, scuttle.Belt - seat.Y + 0.06f, upholstery))
            .Box(CarFittings.Lining, new(0, scuttle.Floor + depth / 2, seat.Z - 0.72f), new(inner, depth - 0.06f, 0.5f))
            .Box(CarFittings.Black, new(0, scuttle.Floor + depth / 2, scuttle.Z + 0.25f), new(inner * 0.75f, depth - 0.1f, 0.05f))
            .Box(CarFittings.Black, new(0, seat.Y, seat.Z + 0.3f), new(0.18f, 0.24f, 1));

        // The smaller Z keeps the dashboard near the driver when the scuttle is far ahead: a seat
        // at -0.12 and a scuttle at 0.92 give 0.78.
        var dash = new Vector3(0, scuttle.Belt - 0.07f, MathF.Min(scuttle.Z, seat.Z + 0.9f));
        mesh.Plate(CarFittings.Black, dash + Vector3.UnitZ * 0.08f, inner, 0.2f, 0.42f)
            .Box(glow, dash + new Vector3(0, -0.04f, -0.135f), new(inner * 0.9f, 0.012f, 0.012f))
            .Plate(glow, dash + new Vector3(0, 0.08f, -0.14f), 0.26f, 0.13f);
        DrawWheel(mesh, new Vector3(seat.X, dash.Y + 0.02f, seat.Z + 0.48f), dash.Z);
    }

    static void DrawSeat(MeshBuilder mesh, Vector3 hips, float back, Surface upholstery)
    {
        mesh.Plate(upholstery, hips + new Vector3(0, -0.07f, 0.12f), 0.48f, 0.14f, 0.52f);
        // The cushion above is drawn first because it stays level; from here Y runs up the leaning
        // back.
        using var reclined = mesh.At(hips - Vector3.UnitZ * 0.19f, pitch: -16);
        mesh.Plate(upholstery, new(0, back / 2, 0), 0.48f, back, 0.12f)
            .Plate(upholstery.Shade(0.6f), new(0, back / 2, 0.02f), 0.2f, back * 0.9f, 0.1f)
            .Plate(upholstery, new(0, back + 0.08f, 0), 0.24f, 0.15f, 0.1f);
    }

    static void DrawWheel(MeshBuilder mesh, Vector3 hub, float dashZ)
    {
        // Drawn before the tilt, since both ends are in the car's own coordinates.
        mesh.Rod(CarFittings.Black, hub, new Vector3(hub.X, hub.Y - 0.1f, dashZ), 0.035f);
        using var tilted = mesh.At(hub, pitch: -70);
        var rim = Solids.Circle(default, 0.16f, 8);
        for (var i = 0; i < rim.Length; i++)
        {
            // The remainder closes the ring: side 7 runs from point 7 back to point 0.
            mesh.Rod(CarFittings.Steel, rim[i], rim[(i + 1) % rim.Length], 0.02f, 4);
        }

        mesh.Box(CarFittings.Chrome, default, new(0.3f, 0.02f, 0.05f));
    }
}
