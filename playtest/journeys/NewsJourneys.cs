/*
 * Checks that unseen news opens with the menu, start after start, until it is closed, and that the
 * News button then shows all the stories.
 */
using Core;
using Lumo.Content.News;
using Lumo.Engine.Video;

namespace Lumo.Playtest;

public static class NewsJourneys
{
    [Journey]
    public static void UnseenNewsOpensUntilItHasBeenClosed(Pilot pilot)
    {
        var stories = NewsStories.Create();
        // Marks all but the first two stories as seen, hence "1 / 2".
        var seen = string.Join(',', stories.Skip(2).Select(story => story.ViewId));
        pilot.Start(SceneNames.Menu, () => Preferences.Write(NewsVisibilityManager.DefaultSaveKey, seen)).UntilSees("1 / 2");

        var screen = World.Get<VideoPlayer>().Target!;
        var firstFrame = screen.Pixels.ToArray();
        pilot.Wait(2).View("news");
        Assert.NotEqual(firstFrame, screen.Pixels.ToArray());

        pilot.Start(SceneNames.Menu).UntilSees("1 / 2").Click("Next news").View("news-picture");
        Assert.True(pilot.Sees(stories[1].description) && World.Find<VideoPlayer>() is null);

        // Esc closes the news. Reopened by its button it starts at the first story, so Left wraps
        // round to the last.
        pilot.Tap(Key.Escape).Click("News").Tap(Key.Left);
        Assert.True(pilot.Sees(stories[^1].description) && pilot.Sees($"{stories.Count} / {stories.Count}"));

        Assert.True(pilot.Start(SceneNames.Menu).Frames(2).CanReach("City"));
    }
}
