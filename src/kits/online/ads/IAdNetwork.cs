namespace Lumo.Kits.Online;

public enum AdFormat { Interstitial, Rewarded }

public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras, string Keyword);

public sealed record AdReward(string Type, float Amount);

/// <summary>A source of advertisements. It is called on the main thread, and may call back on any.</summary>
public interface IAdNetwork
{
    /// <param name="loaded">Gets the advertisement, or else an error.</param>
    void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded);

    IBannerAd CreateBanner(string unitId, bool onTop);
}
