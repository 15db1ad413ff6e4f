/*
 * Drives AdFunctions against the ad manager of the test base and reads the outcome from the
 * wallet, the stored preferences and the scripted network.
 */
using Core;

namespace Lumo.Tests;

public sealed class AdFunctionsTests : AdTest
{
    readonly AdFunctions functions = new();

    public AdFunctionsTests() => Spawn(functions);

    [Fact]
    public void APlainRewardPaysWithoutAnIdAndConsentIsStored()
    {
        Frames(2);
        functions.DynamicRewarded(250);
        EndAd();
        Assert.Equal(250, Currency.MoneyCount);
        // The money is paid although no reward id is raised.
        Assert.Empty(Rewards);

        functions.AcceptUserConsent();
        // The default of -1 tells a stored 0 (agreed) from a missing key.
        Assert.Equal(0, Preferences.ReadInt("npa", -1));
        functions.CancelUserConsent();
        Assert.Equal(1, Preferences.ReadInt("npa", -1));
    }

    [Fact]
    public void WithoutAManagerNothingHappens()
    {
        // With the manager's object gone, the calls must return quietly and leave no trace.
        Ads.Owner.Destroy();
        Frames();

        functions.DynamicGiveThousandMoney();
        functions.ShowInterstitial();
        functions.AcceptUserConsent();

        Assert.Equal((0, false, null), (Currency.MoneyCount, Preferences.Has("npa"), Network.Showing));
    }
}
