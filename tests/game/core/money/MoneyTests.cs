/*
 * Checks the balance kept by Currency, its change events and its stored copy, then the display
 * that listens to them. The display test runs through one timeline, so each step depends on the
 * balance and animations left by the one before.
 */
using Core;
using Lumo.Content.Screens;

namespace Lumo.Tests;

public sealed class MoneyTests : InterfaceTest
{
    [Fact]
    public void ChangesStartFromTheStoredBalanceHaveNoFloorAndIgnoreZero()
    {
        List<float> heard = [];
        Currency.OnMoneyIncrease += heard.Add;
        Currency.OnMoneyDecrease += amount => heard.Add(-amount);
        Preferences.Write("money", 300f);

        // A change of zero is dropped before the stored 300 is even loaded, so the count still
        // reads 0. The next change loads it: 300 + 100 - 500 = -100.
        Currency.IncreaseMoney(0);
        Assert.Equal(0, Currency.MoneyCount);

        Currency.IncreaseMoney(100);
        Currency.DecreaseMoney(500);

        Assert.Equal([100, -500], heard);
        Assert.Equal((-100, -100), (Currency.MoneyCount, Preferences.ReadFloat("money")));
    }

    [Fact]
    public void TheDisplayLoadsTheBalanceShowsEachChangeAfreshAndComesToRest()
    {
        Preferences.Write("money", 1500f);
        var display = Screen.MoneyDisplay();
        var (balance, change) = (display.moneyCountText, display.changedMoneyCountText);
        var rest = balance.Owner.LocalPosition;
        Assert.Equal((1500, "1500"), (Currency.MoneyCount, balance.Text));

        Currency.IncreaseMoney(12.5f);
        Seconds(0.2f);
        Currency.DecreaseMoney(1000);
        Assert.Equal(("512.5", "-1000", 1), (balance.Text, change.Text, change.Alpha));

        // The setting acts as a duration in seconds. Had the second change kept the first one's
        // fade, begun 0.2 seconds earlier, the text would be gone by now.
        Seconds(display.textAlphaFadingSpeed - 0.1f);
        Assert.InRange(change.Alpha, 1e-4f, 0.1f);
        Near.Equal(rest, balance.Owner.LocalPosition);
        Near.Equal(Vector3.One, balance.Owner.LocalScale);

        Currency.NotEnoughMoney();
        Frames(5);
        Assert.NotEqual(Vector3.One, balance.Owner.LocalScale);

        display.Enabled = false;
        Currency.IncreaseMoney(1);
        // The balance did change, but a disabled display no longer listens.
        Assert.Equal("512.5", balance.Text);
    }
}
