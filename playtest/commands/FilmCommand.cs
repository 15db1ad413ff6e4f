/*
 * Plays one scripted journey in a real window and keeps each view as a scaled bitmap under the
 * view's name; after the journey, Run writes each name to its own file. The script and the drawing
 * meet in two values: Next sets the size and returns the name, and the view that follows makes
 * Draw use both. Next must therefore run just before its view, which it does as an argument of
 * that call.
 */
using Core;
using Lumo.Content;
using Lumo.Content.City;
using Lumo.Content.Models;
using Lumo.Content.Templates;
using Lumo.Desktop;
using SkiaSharp;

namespace Lumo.Playtest;

/// <summary>Films the <see cref="Footage"/> in the real game, and writes them as WebP files.</summary>
sealed class FilmCommand(GameWindow window) : IScreen
{
    const int ClipFrames = 45, StepsPerFrame = 3;
    const int Quality = 80;
    const float Far = 400;

    readonly Dictionary<string, List<SKBitmap>> takes = [];

    SKSizeI size;

    /// <summary>
    /// With no frame owed, drawing is left to the named views. Draw relies on that, since a null
    /// view would fail as a dictionary key.
    /// </summary>
    public bool OwesFrame => false;

    public Vector2 Size => window.Size;

    public static int Run(string folder)
    {
        using var window = new GameWindow();
        var command = new FilmCommand(window);
        new Journey(nameof(FilmCommand), nameof(Film), command.Film).Play(command);
        foreach (var (id, frames) in command.takes)
        {
            // The pattern matches a list of exactly one bitmap, which becomes a still; a view
            // taken repeatedly, as in the loop of FilmTheNews, becomes an animation.
            using var file = frames is [var still] ? still.Encode(SKEncodedImageFormat.Webp, Quality) : Animate(frames);
            Disk.Replace(Path.GetFullPath(Path.Combine(folder, id + ".webp")), file.AsSpan());
            Console.WriteLine($"{id}: {frames.Count} frames, {file.Size / 1024} KB");
        }

        return 0;
    }

    public void Draw(string? view)
    {
        var path = Path.Combine(App.DataFolder, "take.png");
        var hidden = new HiddenCanvases();
        hidden.HideAll();
        // The canvases are hidden only around the save, so the interface stays out of the picture
        // and is back before play goes on.
        window.Save(path);
        hidden.Restore();

        // The full picture is released at once, while the smaller copy stays in the takes until
        // Run has encoded it.
        using var full = SKBitmap.Decode(path);
        takes.TryAdd(view!, []);
        takes[view!].Add(full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>
    /// Each picture lasts as long as the play it stands for. At 60 steps a second, 3 steps make 50
    /// ms, so a clip of 45 pictures runs for 2.25 seconds at natural speed.
    /// </summary>
    static SKData Animate(List<SKBitmap> frames) => SKWebpEncoder.EncodeAnimated(
        [.. frames.Select(frame => new SKWebpEncoderFrame(frame, TimeSpan.FromSeconds(StepsPerFrame * Clock.Step)))],
        new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))!;

    /// <summary>Sets the size of the next take, and gives the name of its view.</summary>
    string Next(Footage footage)
    {
        size = footage.Size;
        return footage.Name;
    }

    void Film(Pilot pilot)
    {
        FilmTheNews(pilot);
        FilmTheMenu(pilot);
    }

    void FilmTheMenu(Pilot pilot)
    {
        pilot.Start(SceneNames.Garage).Wait(1);
        Display.Quality = Display.BestQuality;
        pilot.ViewFrom(Next(Footage.Garage), new(0, 1.7f, -6.2f), new(0, 1.4f, 0), fieldOfView: 38);

        pilot.Start(SceneNames.City).Wait(2).Hub.DisableCityCash();
        Display.Quality = Display.BestQuality;
        pilot.ViewFrom(Next(Footage.Skyline), new(232, 38, -140), new(60, 22, 0), fieldOfView: 44, far: Far);

        var street = new Place(-220, 0, -110, 180);
        CarTemplates.Quessanti.Spawn(street);
        pilot.StandAt(street.Offset(0, 0, 12)).Wait(1);
        pilot.ViewFrom(Next(Footage.Street), street.Offset(3, 1, 5.6f).Position, street.Offset(0, 1.3f, 0).Position, 42, Far);

        var seat = new Place(226, Island.KerbHeight, -80, 255);
        World.Spawn(CatModel.Dress(new SceneObject("Cat", seat)));
        pilot.ViewFrom(Next(Footage.Cat), seat.Offset(0, 0.22f, 1.1f).Position, seat.Offset(-0.1f, 0.38f, 0).Position, 46, Far);
    }

    void FilmTheNews(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        Display.Quality = Display.BestQuality;

        var tower = Landmarks.Pagoda.Place.Position;
        pilot.StandAt(new Place(tower + new Vector3(27, 0, 1), 270)).Wait(4);
        pilot.ViewFrom(Next(Footage.Market), tower + new Vector3(33, 1.8f, 3), tower + Vector3.Up * 6, far: Far);

        var pad = Places.Helipad.Place;
        pilot.ViewFrom(Next(Footage.Helicopter), pad.Offset(5.5f, 1.1f, 5.5f).Position, pad.Offset(0, 2.4f, -1).Position);
        pilot.ViewFrom(Next(Footage.Photos), new(-80, 6, -402), new(-122, 11, -358), far: Far);

        pilot.EnterCarAt(new Place(44, 0, -150));
        pilot.Press(Key.W).Wait(3.5f);
        for (var i = 0; i < ClipFrames; i++)
        {
            // Shift goes down once i passes 45 / 3 = 15, so from the seventeenth picture on. Two
            // steps are played here and one is left for the view, which makes the three that
            // Animate counts on.
            pilot.Set(i > ClipFrames / 3, Key.Shift).Frames(StepsPerFrame - 1).View(Next(Footage.Welcome));
        }
    }
}
