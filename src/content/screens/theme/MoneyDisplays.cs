/*
 * Builds a pill with an icon and the balance, and a label for changes beside it. Two components on
 * the pill get these labels: SetValueToUI the balance with the currency's key, OnMoneyChangeTasks
 * both, with the colours to fade between.
 */
using Core;

namespace Lumo.Content.Screens;

public static class MoneyDisplays
{
    const float Width = 176, Height = 44, FadeSeconds = 2.5f;

    /// <summary>The balance in the top right corner, with each change fading away to its left.</summary>
    public static OnMoneyChangeTasks MoneyDisplay(this SceneObject canvas)
    {
        var pill = canvas.Panel("Money", Theme.AtEdge(Anchor.TopRight, Width, Height), Image.Round);
        pill.Picture(Icons.Money, Spot.At(Anchor.Left, 7, 0, 30, 30), Theme.Money);
        var balance = pill.Text("0", Spot.Inset(42, 0, 16, 0), TextStyle.Title with { Size = 22 });
        // Starts at alpha 0, so nothing shows at first; the same colour is handed on below as the
        // faded one.
        var changeStyle = TextStyle.Huge with { Size = 22, Color = Theme.Money.WithAlpha(0) };
        // Shifted by its own width and a gap, the label ends just outside the pill's left edge.
        var change = pill.Text("", Spot.At(Anchor.Left, -Width - Theme.Gap, 0, Width, Height), changeStyle, Anchor.Right);
        pill.Add(new SetValueToUI { text = balance, key = Currency.Key });
        return pill.Add(new OnMoneyChangeTasks
        {
            moneyCountText = balance,
            changedMoneyCountText = change,
            textAlphaFadingSpeed = FadeSeconds,
            fullAlphaColor = Theme.Money,
            zeroAlphaColor = changeStyle.Color,
        });
    }
}
