using Lumo.Content.Screens;
using Missions;

namespace Lumo.Content.Races;

/// <summary>Counts the gates beside the race clock, and colours the clock as it runs out.</summary>
sealed class RaceProgress(Timer clock, Label gates, int gateCount) : Component
{
    const float ShortOfTime = 3.5f;

    readonly string outOf = $"/{gateCount}";

    protected override void OnLateFrame()
    {
        gates.SetNumber(MissionManager.TheNextDestination, suffix: outOf);
        clock.timerValueText.Color = clock.SecondsLeft < ShortOfTime ? Theme.Danger : Theme.Text;
    }
}
