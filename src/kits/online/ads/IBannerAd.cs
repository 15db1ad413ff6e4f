/*
 * Loads a banner and reports through events, perhaps off the main thread.
 */
namespace Lumo.Kits.Online;

public interface IBannerAd : IDisposable
{
    event Action? Loaded, Clicked;

    void Load(AdRequest request);
}
