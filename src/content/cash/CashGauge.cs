using SO;

namespace Lumo.Content.Cash;

/// <summary>The tablet's bar of collected cash, and the words that explain the figure above it.</summary>
sealed class CashGauge(CityCashMonitor monitor, Image bar, Label hint) : Component
{
    const string Collecting = "Cash lies in the squares, on the roads and in the air.";
    const string Waiting = "You have found all there is for now. More comes when the timer ends.";

    protected override void OnLateFrame()
    {
        bar.ShownShare = Maths.Progress(0, monitor.collectedCashCeiling, monitor.collectedCashCount);
        hint.Text = monitor.IsAtCeiling ? Waiting : Collecting;
    }
}
