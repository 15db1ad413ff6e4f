/*
 * Checks how the loading screen turns fetched settings and a stored count of loads into the
 * decision to show an advertisement. The remote configuration is answered by a local server, and
 * each result is collected in a list by the Fetched event. Load spawns a screen and waits for its
 * result, after which the tests read the stored count and what the network is showing.
 */
using System.Net;
using Advertising;

namespace Lumo.Tests;

public sealed class LoadingAdTests : WebTest
{
    const string CountKey = "LoadedAdsCount";

    readonly List<FetchedConfig> fetched = [];

    public LoadingAdTests()
    {
        Machine.NameServices(("remoteConfig", Server.Address));
        RemoteConfig.Fetched += fetched.Add;
    }

    [Theory]
    [InlineData(null, "1", false)]
    [InlineData(1, "2", false)]
    [InlineData(2, "2", true)]
    [InlineData(2, "\"three\"", true)]
    [InlineData(6, "-3", true)]
    [InlineData(4, "0", false)]
    [InlineData(19, "7", false)]
    [InlineData(20, "7", true)]
    public void FreshSettingsDecideOnceByTheStoredCount(int? stored, string interval, bool shows)
    {
        // A null row leaves the key unwritten, which must count as zero and end at 1.
        if (stored is { } count)
        {
            Preferences.Write(CountKey, count);
        }

        Server.Answer = $$"""{ "AdPercentageComparisonValue": {{interval}} }""";
        // Applies the same settings a second time; the count must still rise by one only.
        Load().ApplyRemoteSettings(fetched[0]);

        Assert.Equal((shows, (stored ?? 0) + 1), (Network.Showing is not null, Preferences.ReadInt(CountKey)));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("silent")]
    [InlineData("down")]
    [InlineData("huge")]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("""{ "\ud800 and enough of a name to be compared with ours": 1 }""")]
    public void ABadAnswerLeavesTheCachedSettingsAndDecidesNothing(string answer)
    {
        // A good first load fills the cache with 1 and takes the count to 1.
        Server.Answer = """{ "AdPercentageComparisonValue": 1 }""";
        Load().Owner.Destroy();

        // The huge answer is well-formed JSON, so its size alone is what gets it refused.
        Server.Answer = answer == "huge" ? $$"""{ "padding": "{{new string('x', 100_000)}}" }""" : answer;
        switch (answer)
        {
            // The body is valid here, leaving the status as the only fault.
            case "error":
                (Server.Status, Server.Answer) = (HttpStatusCode.NotFound, "{}");
                break;
            case "silent":
                (Server.Status, Web.TimeLimit) = (null, TimeSpan.FromMilliseconds(20));
                break;
            case "down":
                Server.Dispose();
                break;
        }

        Load();
        // The fallback of 2 differs from the cached 1, so reading 1 proves that the cache was
        // used.
        Assert.Equal((ConfigSource.Cached, 1), (fetched[1].Origin, fetched[1].ReadInt("AdPercentageComparisonValue", 2)));
        Assert.Equal((1, null), (Preferences.ReadInt(CountKey), Network.Showing));
    }

    [Fact]
    public void AnAnswerAfterTheLoadingScreenHasGoneDoesNothing()
    {
        Server.Answer = "{}";
        // The screen is switched off before the answer can arrive; the settings are still fetched,
        // but no load is counted.
        Spawn(new PreloadingSceneAd()).Owner.Active = false;
        UntilAnswered(() => fetched.Count == 1);

        Assert.Equal((ConfigSource.Remote, false), (fetched[0].Origin, Preferences.Has(CountKey)));
    }

    PreloadingSceneAd Load()
    {
        // Comparing with the earlier length lets a test load more than once.
        var before = fetched.Count;
        var screen = Spawn(new PreloadingSceneAd());
        UntilAnswered(() => fetched.Count > before);
        return screen;
    }
}
