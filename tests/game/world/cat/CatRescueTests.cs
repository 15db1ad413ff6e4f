/*
 * Plays the cat's return to the girl, with the talk broken off once, to show that the prize is
 * paid a single time. Furnish adds the rescue, the reward screen and the dialogue that the test's
 * pilot talks through.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Missions.SadGirlMission;

namespace Lumo.Tests;

public sealed class CatRescueTests : Yard
{
    [Fact]
    public void AHandoverThatIsBrokenOffIsStillPaidForOnce()
    {
        Analytics.Start();
        var mission = World.Get<SadGirlMissionActions>();
        mission.ShowOrHideMissionEnvironment(true);
        Pilot.StandAt(Places.Cat.Place.Offset(0, 0, 0.6f)).StandAt(Places.BesideGirl);

        Pilot.TalkTo(mission.Owner).Answer("What cat? This is my hat.").Tap(Key.Escape);
        // The cat has already changed hands although the talk ended before the reward.
        Assert.True(mission.cat.IsWithin(mission.Owner));
        Pilot.TalkTo(mission.Owner).Answer("What cat? This is my hat.").Listen().Click("Take it");
        // Asks for the reward again after it was taken; neither the screen nor the money may
        // react.
        mission.GiveReward();

        Assert.False(Pilot.Frames().Sees("Your reward"));
        Assert.Equal(SadGirlMissionActions.Prize, Currency.MoneyCount);
        var events = Analytics.FilePath;
        // The path is taken beforehand and the event lines are counted after quitting.
        Pilot.Quit();
        Assert.Equal(2, File.ReadLines(events).Count(line => line.Contains("SadGirlMission")));
    }

    protected override void Furnish(Scene scene)
    {
        CatRescue.AddTo(scene, Hub);
        RewardScreen.AddTo(scene);
        DialogueScreen.AddTo(scene, Rig);
    }
}
