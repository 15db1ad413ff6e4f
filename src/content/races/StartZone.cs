/*
 * Makes the place where a race is offered: a trigger volume, its glow, and a turning flag with the
 * race's name. Build returns the zone unattached; CityRaces adds it to the scene and then gives it
 * its MissionTrigger. The board's mesh and the painted signs are kept in static fields and shared
 * between builds, while each zone gets a glow mesh of its own radius.
 */
using System.Collections.Concurrent;
using Lumo.Content.City;
using UI;

namespace Lumo.Content.Races;

/// <summary>A circle of light under a turning flag and sign, and the trigger that fills it.</summary>
static class StartZone
{
    /// <summary>
    /// The trigger's height is 4 for driven races and 30 for flown ones, so that an aircraft above
    /// the circle still counts as inside. A turn in 9 seconds is 40 degrees a second.
    /// </summary>
    const float DrivenHeight = 4, FlownHeight = 30, SecondsATurn = 9;

    /// <summary>Metres. The sign hangs high enough to show above the name boards of the buildings behind it from the car.</summary>
    const float FlagHeight = 8.5f;
    /// <summary>
    /// Pixels, in the same proportion as SignSize: 384 / 8 and 72 / 1.5 both give 48 a metre.
    /// Changing one without the other stretches the letters.
    /// </summary>
    const int SignWidth = 384, SignHeight = 72;

    /// <summary>
    /// Keyed by the course's name alone, so two courses of one name would share a sign.
    /// </summary>
    static readonly ConcurrentDictionary<string, Texture> Letterings = [];

    /// <summary>Metres.</summary>
    static readonly Vector2 SignSize = new(8, 1.5f);

    static Mesh Board => field ??= BuildBoard();

    public static SceneObject Build(Course course)
    {
        var zone = new SceneObject($"{course.Name} zone", course.Start.Place) { Layer = Layers.IgnoreRaycast };
        // The hull of the two circles is a prism with 12 sides. Its corners lie on the radius and
        // its flat sides a little within: about 5.8 for a radius of 6.
        var top = Vector3.Up * (course.IsFlown ? FlownHeight : DrivenHeight);
        zone.With(
            new HullCollider
            {
                Points = [.. Solids.Circle(Vector3.Zero, course.ZoneRadius, 12), .. Solids.Circle(top, course.ZoneRadius, 12)],
                IsTrigger = true,
            },
            new MeshView(RaceModels.ZoneGlow(course.ZoneRadius), RaceModels.Haze) { Tint = course.Color });
        // Board and flag share one object, so a single tween turns both. Linear easing keeps the
        // speed even where one turn runs into the next.
        zone.AddChild("Flag", Vector3.Up * FlagHeight).With(
            new MeshView(Board, new Material { Texture = Lettering(course) }),
            new MeshView(RaceModels.Flag, RaceModels.Solid),
            new CustomObjectTweener
            {
                tweenMethod = CustomUITweener.TweenMethod.Rotate,
                vector = new Vector3(0, 360, 0),
                rotateMode = Turning.AboutOwnAxes,
                ease = Ease.Linear,
                duration = SecondsATurn,
                loopsCount = Tween.Endless,
            });
        zone.AddChild("Halo", Vector3.Up * (FlagHeight + 1)).Add(new Flare { Color = course.Color, Size = 9, Brightness = 0.5f });
        return zone;
    }

    /// <summary>Painted once a run, when a sign first comes into view; every later city shows the same.</summary>
    static Texture Lettering(Course course) =>
        Letterings.GetOrAdd(course.Name, _ => Texture.FromPixels(SignWidth, SignHeight, () => Paint(course)));

    static byte[] Paint(Course course)
    {
        using var brush = new Brush(SignWidth, SignHeight, seed: 0);
        brush.Fill(0x10122a);
        brush.Rect(4, 4, SignWidth - 8, SignHeight - 8, Ink.Lit(course.Rgb), round: 8, stroke: 5);
        brush.Text(course.Name.ToUpperInvariant(), SignWidth / 2f, SignHeight / 2f, 42, SignWidth - 40, Ink.Lit(0xd8d8e4));
        // Four bytes a pixel, with rows of 384 * 4 = 1536 bytes, which CopyTo is told as well.
        var pixels = new byte[SignWidth * SignHeight * 4];
        brush.CopyTo(pixels, SignWidth * 4);
        return pixels;
    }

    static Mesh BuildBoard()
    {
        var mesh = new MeshBuilder();
        // The board reaches from 2.4 to 0.9 below the flag's origin, so its top meets the foot of
        // the pole. The second pass, turned by 180 degrees, makes the name readable from behind,
        // and the 0.02 offset keeps the two faces from coinciding.
        var corner = new Vector3(-SignSize.X / 2, -0.9f - SignSize.Y, -0.02f);
        foreach (var yaw in (float[])[0, 180])
        {
            using var side = mesh.At(Vector3.Zero, yaw: yaw);
            mesh.Picture(Color.White, corner, Vector3.Right * SignSize.X, Vector3.Up * SignSize.Y, Vector2.Zero, Vector2.One);
        }

        return mesh.Build();
    }
}
