namespace Lumo.Tests;

/// <summary>A test with an advertisement manager on a scripted network. The manager starts with the first frame.</summary>
public abstract class AdTest : EngineTest
{
    protected AdTest()
    {
        Ads = Spawn(new AdManager { network = Network });
        Ads.OnGetReward += Rewards.Add;
    }

    protected ScriptedNetwork Network { get; } = new();

    protected AdManager Ads { get; }

    /// <summary>The ids raised so far.</summary>
    protected List<int> Rewards { get; } = [];

    /// <summary>Closes the open advertisement and lets the manager hear of it.</summary>
    protected void EndAd(bool rewarded = true)
    {
        Network.Showing!.End(rewarded);
        Frames();
    }
}
