/*
 * Adds one object to the scene that holds two first-launch components, each with its own save key.
 * One runs Advise to mark the suggested tile; the other pairs each offered tile with an analytics
 * event that names it.
 */
using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>A new player's first menu: the tile to start with glows, and the analytics learn which one was chosen.</summary>
public static class FirstMenuVisit
{
    public const string HintKey = "FirstMenuHintShown", ChoiceKey = "FirstMenuChoiceOffered";

    /// <summary>
    /// The advised tile is put in front of the others here, so it must not be among them too, or it
    /// would get two events.
    /// </summary>
    public static void AddTo(Scene scene, Button advised, params Button[] others)
    {
        scene.Add(new SceneObject("First visit")).With(
            new CustomFirstLaunchTask { uniqueKeyForSave = HintKey, customEvent = () => Advise(advised) },
            new CustomFirstLaunchOnClickEvents
            {
                uniqueKeyForSave = ChoiceKey,
                eventsArray = [.. others.Prepend(advised).Select(Report)],
            });
    }

    /// <summary>
    /// Needs a tile with a face. The badge's pulse runs between full and 0.65 alpha without end.
    /// </summary>
    static void Advise(Button tile)
    {
        tile.Face!.Outlined(3, Theme.Money);
        var badge = tile.Owner.Box("Start here", Spot.Around(Anchor.Top, 0, -26, 132, 26), Theme.Money, Image.Round);
        badge.Owner.Text("START HERE", Spot.Full, TextStyle.Caption with { Color = Theme.OnAccent });
        badge.Owner.Add(new TweenColorAlphaChanger
        {
            changeImageColor = true,
            imageComponent = badge,
            targetAlpha = 0.65f,
            duration = 0.7f,
            ease = Ease.InOutSine,
            loopsCount = Tween.Endless,
            loopType = Repetition.BackAndForth,
            startTweenOnEnable = true,
        });
    }

    /// <summary>
    /// A tile whose object is named "City" reports "Menu:FirstChoice:City", so renaming the object
    /// changes the event.
    /// </summary>
    static CustomFirstLaunchOnClickEvents.EventsArray Report(Button tile) =>
        new(tile.Owner.Add(new CustomAnalyticsEvent { eventName = $"Menu:FirstChoice:{tile.Owner.Name}" }).SendNewEvent, tile);
}
