/*
 * Plays the city's stories through from the outside: the girl and her lost cat, a talking robot
 * taxi, the tutorial, the hidden upgrades and the way back to the pavilion. Each journey opens its
 * own scene and drives the pilot through walking, talking and clicking, asserting on what is seen
 * and what is saved. Several open a scene again halfway, to prove that progress is kept. The
 * helpers at the end judge whether the paw prints are visible and whether the girl pays only once.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Lumo.Kits.Dialogue;
using Missions.SadGirlMission;

namespace Lumo.Playtest;

/// <summary>The people and robots who talk, the lost cat, the tutorial and the upgrades hidden round the city.</summary>
public static class StoryJourneys
{
    /// <summary>
    /// Looked up at each use, because journeys open the city more than once and an object held from
    /// an earlier scene would no longer be the one standing there.
    /// </summary>
    static SceneObject Girl => World.Get<SadGirlMissionActions>().Owner;

    [Journey]
    public static void RescueTheCat(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu).Type("Your name", "Zoë").Tap(Key.Enter).View("menu-name");
        pilot.Click("Lost cat").UntilScene(SceneNames.City).Hub.DisableCityCash();
        pilot.ClearPavements().Wait(0.5f).View("girl");
        Assert.True(pilot.MinimapShows(Icons.Talk) && !pilot.MinimapShows(Icons.Paw));
        Assert.InRange(Vector3.Distance(pilot.Player.Position, Girl.Position), 2, 8);
        Assert.Null(World.Find<Cat>());
        // Taken once the city's cash is switched off, so that the prize is the only thing that may
        // change it.
        var money = Currency.MoneyCount;

        pilot.TalkTo(Girl).Read().Tap(Key.E).UntilSees("Your badge says Zoë,").Read().View("dialogue");
        pilot.Listen().View("dialogue-choices");
        pilot.Answer("Have you lost someone?").Answer("I'll find him. Which way did he go?").Listen();
        Assert.False(pilot.IsTalking);
        pilot.Wait(0.5f).View("paw-prints-round-the-girl");
        Assert.True(pilot.MinimapShows(Icons.Paw));
        Assert.InRange(PrintsInPlainView(pilot), 4, int.MaxValue);

        var cat = World.Get<Cat>().Owner;
        // Points 1 and 2 are walked here, and the next line goes on from point 3. The last point
        // is left out, since the walk after that heads for the cat itself.
        pilot.WalkAlong(CatRescue.Trail.Skip(1).Take(2)).View("paw-prints");
        pilot.WalkAlong(CatRescue.Trail.Skip(3).SkipLast(1));
        // The cat counts as found once its object is within the player's. The same test against
        // the girl later shows that she has it back.
        pilot.WalkUntil("the cat climbs aboard", () => cat.IsWithin(pilot.Player), () => cat.Position)
            .Wait(0.5f).View("cat-found");

        // For four seconds the player heads for a point 20 m to the side of the cat's place. The
        // height must stay within 0.2 m, so walking off the roof fails.
        var (roof, strolled) = (pilot.Player.Position.Y, Clock.Now + 4);
        pilot.WalkUntil("the player has walked at the roof's edge", () => Clock.Now > strolled,
            () => Places.Cat.Place.Position + Vector3.Right * -20);
        Assert.Equal(roof, pilot.Player.Position.Y, 0.2f);
        pilot.WalkTo(Places.Cat.Place.Position);
        // Walked backwards, Skip(1) drops the trail's far end, where the player already is, and
        // SkipLast(1) drops its beginning.
        pilot.WalkAlong(CatRescue.Trail.Reverse().Skip(1).SkipLast(1));

        pilot.TalkTo(Girl).Answer("What cat? This is my hat.").Read().Wait(0.5f).View("cat-rescued");
        pilot.Listen().Click("Take it");
        Assert.Equal(money + SadGirlMissionActions.Prize, Currency.MoneyCount);
        SheKeepsTheCatAndPaysNoMore(pilot);

        // A fresh city must still have the cat with the girl and pay nothing more, which shows
        // that the ending was saved and not just held in the scene.
        pilot.Start(SceneNames.City).ClearPavements().StandAt(Places.BesideGirl).Hub.DisableCityCash();
        SheKeepsTheCatAndPaysNoMore(pilot);
        Assert.Equal(money + SadGirlMissionActions.Prize, Currency.MoneyCount);
        Assert.False(pilot.Start(SceneNames.Menu).Sees("Lost cat"));
    }

    [Journey]
    public static void WhoWalksStraightAtTheGirlStopsWhereSheCanStillBeSeenAndAsked(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu).Click("Lost cat").UntilScene(SceneNames.City).ClearPavements().Hub.DisableCityCash();
        // Starting from the largest float lets the first sample replace it. The condition below
        // records the closest approach each time it is asked, and ends the walk by the clock
        // alone. Heights are set to 0, so only the distance along the ground counts.
        var (nearest, until) = (float.MaxValue, Clock.Now + 4);
        pilot.WalkUntil("the player has pressed on into her", () =>
        {
            nearest = Math.Min(nearest, Vector3.Distance(pilot.Player.Position with { Y = 0 }, Girl.Position with { Y = 0 }));
            return Clock.Now > until;
        }, () => Girl.Position).View("walked-into-the-girl");

        Assert.InRange(nearest, 1, 1.5f);
        Assert.True(pilot.CanReach("Interact") && pilot.TalkTo(Girl).IsTalking);
    }

    [Journey]
    public static void TalkToARobotTaxi(Pilot pilot)
    {
        var taxi = pilot.Start(SceneNames.City).ClearPavements().Wait(3).Hail(Tags.RobotCar, within: 120);
        pilot.WalkUpTo(taxi.Owner);

        // However long each press lasts: the first begins, the second completes the line, and the third goes on.
        pilot.Hold(Key.PadA, 0.3f);
        Assert.True(pilot.Dialogue.IsTyping);
        // Read while the line is still being typed. Seeing the whole of it after the second press
        // proves that the press completed this line and did not skip to the next.
        var first = pilot.Dialogue.Conversation.Current!.Text;
        pilot.Hold(Key.PadA, 1);
        Assert.True(pilot.Sees(first));
        Assert.Contains(PlayerDataSender.DefaultName, first);

        // Noted before S is held: during a conversation that key must not walk the player away,
        // and the taxi must wait.
        var (standing, waiting) = (pilot.Player.Position, taxi.Owner.Position);
        pilot.Hold(Key.S, 1).View("robot-taxi").Listen(Key.PadA).Tap(Key.PadUp).Tap(Key.PadA).Listen(Key.PadA);
        Assert.False(pilot.IsTalking);
        Near.Equal(standing, pilot.Player.Position, 0.2f);
        Near.Equal(waiting, taxi.Owner.Position, 0.2f);

        pilot.Click("Interact").Until("the taxi speaks again", () => taxi.Owner.Get<Talker>().IsTalking).Tap(Key.Escape);
        // Once the player stands 5 m to the side, the taxi's standing time must drop to 0, which
        // is how it shows that it moves again.
        pilot.StandAt(taxi.Owner.Place.Offset(5, 0.2f, 0, yaw: 90)).Until("the taxi drives on", () => taxi.SecondsStanding == 0);
        Assert.False(pilot.CanReach("Interact"));
    }

    [Journey]
    public static void ResumeTheTutorialHalfway(Pilot pilot)
    {
        pilot.AsNewPlayer().Start(SceneNames.City).Wait(1);
        Assert.False(pilot.Sees("Stretch your legs"));
        pilot.Tap(Key.Escape).UntilSees("Stretch your legs");
        pilot.Hold(Key.S, 1.2f).Hold(Key.W, 1.5f).UntilSees("Pick up the pace").Click("Next hint").UntilSees("Any car will do");

        // The hint reached before the restart must return within a second, without the earlier
        // ones having to be done again.
        pilot.Start(SceneNames.City).UntilSees("Any car will do", within: 1);
        pilot.Enter(pilot.PlazaCar().Owner).UntilSees("Take it for a spin").Hold(Key.S, 2).View("tutorial");
        pilot.BrakeToAStop().Leave();
        // Hints follow what the player is doing: on foot again, the one about walking up to a car
        // replaces the driving ones.
        Assert.True(pilot.Sees("Walk up to a car") && !pilot.Sees("handbrake"));

        var helicopter = World.Get<v_helicopter_control>().Owner;
        pilot.Board(helicopter).UntilSees("until the rotor lifts you").View("take-off-hint");
        Assert.False(pilot.Sees("Take it for a spin"));
        pilot.Leave().Tap(Key.Enter).Tap(Key.Enter).UntilSees("The city is yours").View("tutorial-end").Tap(Key.Enter);
        Assert.False(pilot.CanReach("Next hint"));
        Assert.False(pilot.Start(SceneNames.City).Wait(0.5f).CanReach("Next hint"));
        pilot.Tap(Key.Escape).View("settings-in-the-city").Click("Replay the tutorial").UntilSees("Stretch your legs");
        Assert.False(pilot.Tap(Key.Delete).CanReach("Next hint"));
    }

    /// <summary>
    /// Boarding at once skips the hints on walking and running. The one-second limit fails a
    /// tutorial that still waits for them.
    /// </summary>
    [Journey]
    public static void TheTutorialKeepsUpWithAPlayerWhoMakesStraightForTheCar(Pilot pilot) =>
        pilot.AsNewPlayer().Start(SceneNames.City).Wait(1).Tap(Key.Escape).UntilSees("Stretch your legs")
            .Board(pilot.PlazaCar().Owner).UntilSees("Take it for a spin", within: 1);

    [Journey]
    public static void UpgradesAreKeptAcrossARestart(Pilot pilot)
    {
        (float, float) Limits() => (pilot.Hub.charCtrl.Vitals.MaxHealth, pilot.Hub.charCtrl.Vitals.MaxStamina);

        pilot.Start(SceneNames.City);
        var (health, stamina) = Limits();
        // Copied to an array first, because the loop deactivates the pickups as it takes them. The
        // index pairs each pickup with its nook, so both must be in the same order.
        foreach (var (index, pickup) in World.All<UpgradePlayerComponent>().ToArray().Index())
        {
            pilot.StandAt(Places.Nooks[index].Offset(1, 0.1f, -2.5f)).Wait(0.2f).View($"upgrade-{index + 1}");
            pilot.WalkUntil($"{pickup} is taken", () => !pickup.Owner.Active, () => Places.Nooks[index].Position, within: 4);
        }

        // Each limit is expected to grow by half of what all the nooks give together: with a gain
        // of 10 and 4 nooks, 10 × 4 / 2 = 20 for health and 20 for stamina.
        var gain = UpgradePickups.Gain * Places.Nooks.Length / 2;
        Assert.Equal((health + gain, stamina + gain), Limits());

        pilot.Start(SceneNames.City).StandAt(Places.Nooks[0]).Wait(0.2f);
        Assert.Equal((health + gain, stamina + gain), Limits());
        Assert.Null(World.Find<UpgradePlayerComponent>());
    }

    [Journey]
    public static void FindTheStepsAgainFromTheFarSideOfThePavilion(Pilot pilot)
    {
        pilot.Start(SceneNames.City).ClearPavements().Hub.DisableCityCash();
        // Brings out the trail without the conversation that normally starts the search.
        World.Get<SadGirlMissionActions>().ShowOrHideMissionEnvironment(true);
        var ways = CatRescue.WaysBack;
        pilot.StandAt(new Place(ways[0][0], yaw: 135)).Wait(0.5f).View("trail-back");
        foreach (var way in ways)
        {
            pilot.StandAt(new Place(way[0])).WalkAlong(way);
        }

        // Sets off from where the last way ended, so that way has to lead to the foot of the
        // steps. Arriving at the cat's height proves that the climb worked.
        pilot.WalkAlong([PavilionSteps.Top.Position, PavilionSteps.Landing.Position]);
        Assert.InRange(pilot.Player.Position.Y, Places.Cat.Place.Position.Y - 0.2f, Places.Cat.Place.Position.Y + 0.2f);
    }

    /// <summary>Of the first stretch of the trail, the points that show on the screen where no control covers them.</summary>
    static int PrintsInPlainView(Pilot pilot)
    {
        var (view, way) = (Camera.Main!.View, CatRescue.Trail);
        // Samples 0 to 9.75 in quarter steps, over the first ten stretches, so the trail needs at
        // least 11 points. The whole part picks the stretch and the remainder the position on it:
        // 6.25 lies a quarter of the way from point 6 to point 7. Depth must be positive, as a
        // point behind the camera also gets screen coordinates.
        var prints = Enumerable.Range(0, 40).Select(i => i / 4f)
            .Select(at => Vector3.Lerp(way[(int)at], way[(int)at + 1], at % 1))
            .Select(point => view.ToScreen(point))
            .Where(seen => seen.Z > 0 && new Area(default, Display.Size).Contains(seen.AsVector2()));
        var controls = World.All<Button>().ToArray().Where(button => Canvas.Shows(button.Owner))
            .Select(button => button.Rect.ScreenArea);
        return prints.Count(seen => !controls.Any(control => control.Contains(seen.AsVector2())));
    }

    static void SheKeepsTheCatAndPaysNoMore(Pilot pilot)
    {
        // Two seconds of pushing against her come first, so that a bump which shook the cat loose
        // would show in the next assertion.
        var walkedInto = Clock.Now + 2;
        pilot.WalkUntil("the player has bumped into her", () => Clock.Now > walkedInto, () => Girl.Position);
        Assert.True(World.Get<Cat>().Owner.IsWithin(Girl));
        pilot.TalkTo(Girl).UntilSees("Zoë! Look, Biscuit").Answer("Permission to scratch an ear, sir?").Read().View("cat-speaks");
        Assert.False(pilot.Answer("Stay dry, you two.").Listen().Wait(0.2f).Sees("Your reward"));
    }
}
