/*
 * Plays what reaches beyond the game itself: the questions of a first start, the choice about
 * advertisements, rewarded ads, links and feedback. The journeys set preferences, named services
 * or a settings file before the start that is to read them, then go through the dialogs as a
 * player would. A loopback server stands in for the feedback service, and its recorded forms show
 * what was really sent. Stored values are read with a default of -1, so that a missing one is not
 * taken for an answer.
 */
using System.Net;
using Core;

namespace Lumo.Playtest;

public static class OnlineJourneys
{
    [Journey]
    public static void AFirstStartAsksItsThreeQuestionsOnce(Pilot pilot)
    {
        pilot.AsNewPlayer().Start().UntilSees("Welcome").View("terms");
        Assert.False(pilot.CanReach("Play"));

        pilot.Tap(Key.Enter).UntilSees("Ads Personalization").View("consent").Tap(Key.Enter).UntilSees("How old");
        Assert.Equal(0, Preferences.ReadInt("npa", -1));

        pilot.Click("13 to 17").View("age").Tap(Key.Enter);
        Assert.False(Modal.IsOpen);

        // A second start on the same saves, no longer as a new player: Play can be clicked at
        // once, so the answers were kept.
        pilot.Start().Frames(2).Click("Play").UntilScene(SceneNames.Menu);
        Assert.False(pilot.Sees("About the advertisements"));
    }

    [Journey]
    public static void TheChoiceCanBeMadeLaterFromTheMenu(Pilot pilot)
    {
        // Without this stored section the menu opens with a notice, which has to be dismissed
        // before Privacy is used.
        pilot.Start(SceneNames.Menu, () => Preferences.Delete("Consent.Section.Ads")).Click("Understood");

        pilot.Click("Privacy").Tap(Key.Enter);
        Assert.Equal(0, AdManager.Instance!.npaValue);

        // Esc leaves the choices as shown, as Continue does.
        pilot.Click("Privacy").Click("Ads Personalization").Tap(Key.Escape);
        Assert.True(!Modal.IsOpen && Preferences.ReadInt("npa", -1) == 1);
        // Enter on the reopened dialog changes nothing, so the 1 stays only if the dialog opens
        // with the stored choice instead of its default.
        pilot.Click("Privacy").Tap(Key.Enter);
        Assert.Equal(1, Preferences.ReadInt("npa", -1));
    }

    [Journey]
    public static void AnAdvertisementPaysOnlyWhenWatchedToItsEnd(Pilot pilot)
    {
        // Closed after 4.5 seconds, before its end, so nothing is paid. The click is still
        // reported, which makes two reports by the end but only one payment of 1000.
        pilot.Start(SceneNames.Menu).Frames(2).Click("+1000").Wait(4.5f).CloseAd();
        Assert.Equal(0, Currency.MoneyCount);

        pilot.Click("+1000").Wait(1.5f).View("rewarded-ad");
        // While the ad runs, the game's clock stands still and its sound is silent. Both must be
        // back once it has been watched.
        Assert.Equal((true, 0), (Clock.IsStopped, SoundListener.Volume));

        pilot.WatchAd();
        Assert.Equal((1000, false, 1), (Currency.MoneyCount, Clock.IsStopped, SoundListener.Volume));
        Assert.True(pilot.Sees("Number of rewards = 1"));
        Assert.Equal(2, Saves.TimesReported("Menu:ThousandMoney"));

        pilot.Click("Banner").Click("Banner");
        Assert.False(pilot.CanReach("Banner"));
        Assert.Equal(3, AdAnalyticsManager.GetTotalAdViews());
    }

    [Journey]
    public static void TheMenuReachesTheOutsideOnlyWhereAnAddressIsNamed(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu).Click("Feedback").UntilSees("no address");
        Assert.False(pilot.CanReach("Website"));

        using var server = new LoopbackServer();
        pilot.Machine.NameServices(
            ("feedback", server.Address), ("review", "https://lumo.example/review"),
            ("website", "https://lumo.example/"), ("share", "https://lumo.example/get"));
        pilot.Start(SceneNames.Menu).UntilSees("Enjoying").View("review").Click("Write a review").Click("Website").Click("Share");
        // Only the review and the website open as links, in the order clicked. Share puts its text
        // on the clipboard instead.
        Assert.Equal(["/review", "/"], pilot.Machine.Host.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.EndsWith(" https://lumo.example/get", pilot.Machine.Host.Clipboard);

        // The ampersand and the spaces must arrive unchanged, within a single field.
        pilot.Click("Feedback").Type("Your feedback", "More cats & boats").View("feedback").Click("Send");
        Assert.Equal([("xmamg.808056261", "More cats & boats")], server.NextForm());
    }

    [Journey]
    public static void FeedbackThatDoesNotGoThroughIsKeptToBeSentAgain(Pilot pilot)
    {
        using var server = new LoopbackServer { Status = HttpStatusCode.InternalServerError };
        // Two ways to fail: the first address has nobody listening, the second answers with error
        // 500. Both must keep the text and leave Send within reach.
        foreach (var address in (string[])[LoopbackServer.UnusedAddress(), server.Address])
        {
            pilot.Machine.NameServices(("feedback", address));
            pilot.Start(SceneNames.Menu).Click("Feedback").Type("Your feedback", "Longer races, please").Click("Send");
            pilot.UntilAnswered("the failure shows", () => pilot.Sees("did not go through")).Wait(0.5f).View("feedback-failed");
            Assert.True(pilot.Sees("Longer races, please") && pilot.CanReach("Send"));
        }

        // The page from the second pass is still open, so Send tries again without retyping. The
        // server then holds two equal forms, the refused one and the accepted one; the try at the
        // unused address never reached it.
        server.Status = HttpStatusCode.OK;
        pilot.Click("Send").UntilAnswered("the thanks show", () => pilot.Sees("Thank you!"));
        Assert.False(pilot.Sees("Tell us what you think"));
        Assert.Equal([[("xmamg.808056261", "Longer races, please")], [("xmamg.808056261", "Longer races, please")]],
            [server.NextForm(), server.NextForm()]);
    }

    [Journey]
    public static void AFaultyServicesFileIsExplainedInTheGameAndPlayGoesOn(Pilot pilot)
    {
        var path = Path.Combine(pilot.Machine.DataFolder, ServiceSettings.FileName);
        // The misspelt name stands on the third line, after the brace and a valid feedback entry.
        // One wrong name turns all the services off, so Feedback has no address either.
        File.WriteAllText(path, "{\n  \"feedback\": \"https://lumo.example/forms\",\n  \"reveiw\": \"\"\n}\n");
        pilot.Start().UntilSees("The online services are off").View("notice");
        Assert.True(pilot.Sees("\"reveiw\" on line 3"));

        pilot.Tap(Key.Enter).Click("Play").UntilScene(SceneNames.Menu).Click("Feedback").UntilSees("no address");
        Assert.False(pilot.Sees("The online services are off"));
    }
}
