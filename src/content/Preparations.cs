using Lumo.Content.City;
using Lumo.Content.Maps;
using Lumo.Content.Screens;

namespace Lumo.Content;

/// <summary>Art is made on first use. These start the slowest early, on other threads, so that no frame waits for it.</summary>
public static class Preparations
{
    /// <summary>What the title shows.</summary>
    public static void BeforeTheWindow() => CityIsland.Prepare();

    /// <summary>What the later scenes need, now that it no longer holds up the title.</summary>
    public static void AfterTheFirstPicture(bool withSound)
    {
        HarbourPoster.Picture.Prepare();
        CityChart.Picture.Prepare();
        if (withSound)
        {
            SoundClip.PrepareAll(Sounds.All);
        }
    }
}
