/*
 * Listens to the game by counting the sources that play given clips, and checks that scene changes
 * neither double the music nor leave stray listeners behind. Two journeys assert as they go round
 * the scenes. The others mainly play through a fixed course, to be recorded and judged by ear. The
 * private helpers take the counts from the world as it is at the moment of the call, so a journey
 * first waits for its scene to settle.
 */
using Core;
using Lumo.Content.Audio;
using Lumo.Content.Races;

namespace Lumo.Playtest;

public static class SoundJourneys
{
    [Journey]
    public static void TheMusicControlsChangeTheOneTrack(Pilot pilot)
    {
        pilot.Start().Wait(1);
        Assert.Equal(1, Playing(Music.GlassHarborTrack));

        pilot.Click("Play").UntilScene(SceneNames.Menu).UntilSees("Glass Harbor").Click("Next track").Click("Next track");
        pilot.UntilSees("Vantor - Amber Gridlines").Click("+1000").WatchAd().View("music-controls");
        // Two skips and an advert later there must still be one playlist source: a track that
        // started without stopping the last would make it 2.
        Assert.Equal((1, 1), (Playing(Music.Playlist), Playing(Sounds.Cash)));

        pilot.Wait(1).Click("Pause or play").Wait(1);
        Assert.Equal(0, Playing(Music.Playlist));

        pilot.Click("Title tune").UntilSees("Glass Harbor").Click("City").UntilScene(SceneNames.City).Wait(1);
        Assert.Equal((1, 1), (Playing(Music.GlassHarborTrack), Playing(Sounds.Rain)));
    }

    [Journey]
    public static void ThreeTimesRoundAllTheScenesLeavesOneOfEverything(Pilot pilot)
    {
        pilot.Start();
        // Kept from the first scene and compared on every arrival, so a manager that was replaced
        // by a new one fails as surely as one that was doubled.
        var first = Singletons();
        var listenersIn = new Dictionary<string, int[]>();

        // The first visit to a scene records its listener counts and later visits must match them.
        // A handler that is not removed when its scene closes would raise a count from, say, 2 to
        // 3 on the next visit.
        void ArriveIn(string scene)
        {
            pilot.UntilScene(scene).Wait(0.2f);
            Assert.Equal(first, Singletons());
            Assert.Equal((1, 1, 1), (Playing(Music.Playlist), Playing(Music.GlassHarborTrack), Playing(Sounds.Rain)));
            listenersIn.TryAdd(scene, Listeners());
            Assert.Equal(listenersIn[scene], Listeners());
        }

        // The last click of a round leads back to the main screen, which the next round waits for.
        // Money carries over, so round 2 expects 2000.
        for (var round = 1; round <= 3; round++)
        {
            ArriveIn(SceneNames.MainScreen);
            pilot.Click("Play");
            ArriveIn(SceneNames.Menu);
            pilot.Click("+1000").WatchAd();
            Assert.Equal((1000 * round, 1), (Currency.MoneyCount, Playing(Sounds.Cash)));

            pilot.Click("Garage");
            ArriveIn(SceneNames.Garage);
            pilot.Click("City");
            ArriveIn(SceneNames.City);
            pilot.Tap(Key.M).Until("the map's wind blows, once", () => Playing(Sounds.MapWindUp) == 1, within: 1);
            pilot.Wait(4).Tap(Key.M).UntilMapIsLeft().Tap(Key.Escape).Click("Menu");
            ArriveIn(SceneNames.Menu);
            pilot.Click("Fly-over");
            ArriveIn(SceneNames.FlyOver);
            pilot.Tap(Key.M);
            ArriveIn(SceneNames.Menu);
            pilot.Click("Title screen");
        }
    }

    /// <summary>The journey to record when judging the mix: a walk, a drive in traffic, cash, a crash and a race.</summary>
    [Journey]
    public static void AMinuteOfPlay(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).Wait(3).PlazaCar();
        pilot.Enter(car.Owner).Press(Key.W).Wait(1).Release(Key.W).DriveUpTheAvenue();
        pilot.Press(Key.W, Key.Shift).Wait(1).Release(Key.Shift);
        pilot.Press(Key.D).Until("the car crashes", () => Playing(Sounds.Crashes) > 0).Release(Key.W, Key.D).Wait(2);

        var course = Courses.Street;
        // Stopped before it is moved, so that it does not bring speed left from the crash to the
        // start line.
        car.Body.Stop();
        car.Owner.Place = course.Start.Place;
        pilot.Wait(1).AcceptRace().Frames(2);
        Assert.Equal((1, AudioCallbacksManager.RaceMusicKey), (Playing(Music.Playlist), AudioCallbacksManager.CurrentMusicName));

        pilot.UntilGo().DriveRace(course);
        Assert.Equal(1, Playing(Sounds.Win));
        pilot.Hold(Key.Space, 5).Tap(Key.Enter).Wait(2);
    }

    /// <summary>
    /// The journey to record when judging the scenes' balance: ten seconds standing still in each, from a second after it opens.
    /// </summary>
    [Journey]
    public static void AWhileInEveryScene(Pilot pilot)
    {
        pilot.Start().Wait(11).Click("Play").UntilScene(SceneNames.Menu).Wait(11);
        pilot.Click("Garage").UntilScene(SceneNames.Garage).Wait(11).Click("City").UntilScene(SceneNames.City).Wait(11);
    }

    /// <summary>
    /// Counts sources, not clips: two sources playing the same clip give 2, which is how a doubled
    /// track shows up.
    /// </summary>
    static int Playing(params SoundClip[] clips) =>
        World.All<SoundSource>().ToArray().Count(source => source.IsPlaying && clips.Contains(source.Clip));

    static Component[] Singletons() =>
        [One<AudioCallbacksManager>(), One<AdManager>(), One<AdAnalyticsManager>(), One<PhotoMode>()];

    /// <summary>
    /// Fails on none as well as on several, so a call to Singletons also proves that there is
    /// exactly one of each.
    /// </summary>
    static T One<T>() where T : Component => Assert.Single(World.All<T>().ToArray());

    /// <summary>How many listen to each of the events that outlive a scene.</summary>
    static int[] Listeners()
    {
        var ads = AdManager.Instance!;
        Delegate?[] events =
        [
            Currency.OnMoneyIncrease, Currency.OnMoneyDecrease, Currency.OnMoneyNotEnough,
            ads.OnGetReward, ads.OnInterstitialAdShown, ads.OnInterstitialAdClosed, ads.OnInterstitialAdFailed,
        ];
        // An event without handlers is a null delegate and counts as 0. The order follows the list
        // above, so the arrays compare event by event.
        return [.. events.Select(raised => raised?.GetInvocationList().Length ?? 0)];
    }
}
