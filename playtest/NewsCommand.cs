/*
 * Plays a short journey in a real window and turns what it draws into one WebP file for each news
 * item. Run passes a command as the journey's screen, so the named views that Film asks of the
 * pilot come back to Draw, which keeps a resized bitmap of each in takes. The files are written
 * only after the journey has ended, so a fault in it leaves the folder as it was.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.News;
using Lumo.Desktop;
using SkiaSharp;

namespace Lumo.Playtest;

/// <summary>Films the news' pictures and its clip in the real game, and writes them as WebP files.</summary>
sealed class NewsCommand(GameWindow window) : IScreen
{
    const int ClipFrames = 45, StepsPerFrame = 3;
    const int Quality = 80;

    readonly Dictionary<string, List<SKBitmap>> takes = [];

    /// <summary>
    /// With this false the pilot calls Draw for named views only, which is why the view can't be
    /// null there.
    /// </summary>
    public bool OwesFrame => false;

    public static int Run(string folder)
    {
        using var window = new GameWindow();
        var command = new NewsCommand(window);
        new Journey(nameof(NewsCommand), nameof(Film), Film).Play(command);
        foreach (var (id, frames) in command.takes)
        {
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
        window.Save(path);
        hidden.Restore();

        using var full = SKBitmap.Decode(path);
        var size = view == NewsStories.Welcome ? NewsStories.ClipSize : NewsStories.PictureSize;
        takes.TryAdd(view!, []);
        takes[view!].Add(full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear)));
    }

    static SKData Animate(List<SKBitmap> frames) => SKWebpEncoder.EncodeAnimated(
        [.. frames.Select(frame => new SKWebpEncoderFrame(frame, TimeSpan.FromSeconds(StepsPerFrame * Clock.Step)))],
        new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))!;

    static void Film(Pilot pilot)
    {
        const float Far = 400;
        pilot.Start(SceneNames.City);
        Display.Quality = Display.BestQuality;

        var tower = Landmarks.Pagoda.Place.Position;
        pilot.StandAt(new Place(tower + new Vector3(27, 0, 1), 270)).Wait(4);
        pilot.ViewFrom(NewsStories.Market, tower + new Vector3(33, 1.8f, 3), tower + Vector3.Up * 6, far: Far);

        var pad = Places.Helipad.Place;
        pilot.ViewFrom(NewsStories.Helicopter, pad.Offset(5.5f, 1.1f, 5.5f).Position, pad.Offset(0, 2.4f, -1).Position, far: Far);
        pilot.ViewFrom(NewsStories.Photos, new(-80, 6, -402), new(-122, 11, -358), far: Far);

        pilot.EnterCarAt(new Place(44, 0, -150));
        pilot.Press(Key.W).Wait(3.5f);
        // Two plain frames and a viewed one make three steps a picture, the same three for which
        // Animate shows it, so the clip runs at game speed: 45 pictures for 135 steps. Shift is
        // set from i = 16 on, since 45 / 3 is 15.
        for (var i = 0; i < ClipFrames; i++)
        {
            pilot.Set(i > ClipFrames / 3, Key.Shift).Frames(StepsPerFrame - 1).View(NewsStories.Welcome);
        }
    }
}
