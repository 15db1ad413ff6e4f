using Missions;

namespace Lumo.Game.Tutorial;

/// <summary>Turns a tutorial card over once the player has done what it teaches. The card makes way for a race's clock.</summary>
public sealed class TutorialGoal : Component
{
    public required Func<bool> isBeingDone;

    /// <summary>The card waits out of sight while this holds, as where its keys do something else.</summary>
    public required Func<bool> isOutOfPlace;

    /// <summary>How long it has to be done for, in all.</summary>
    public required float seconds;

    public required Opacity card;
    public required Image progress;
    public required Button nextButton;
    public SoundClip? doneSound;

    protected override void OnEnabled() => progress.ShownShare = 0;

    protected override void OnFrame()
    {
        card.Alpha = MissionManager.IsRaceRunning || isOutOfPlace() ? 0 : 1;
        if (!Canvas.Shows(Owner) || !isBeingDone())
        {
            return;
        }

        progress.ShownShare = Maths.Approach(progress.ShownShare, 1, Clock.Delta / seconds);
        if (progress.ShownShare >= 1)
        {
            SoundOutput.Play(doneSound);
            nextButton.Clicked.Invoke();
        }
    }
}
