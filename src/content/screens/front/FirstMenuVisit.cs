using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>A new player's first menu: the tile to start with glows, and the analytics learn which one was chosen.</summary>
public static class FirstMenuVisit
{
    public const string HintKey = "FirstMenuHintShown", ChoiceKey = "FirstMenuChoiceOffered";

    public static void AddTo(Scene scene, Button advised, params Button[] others)
    {
        var glow = advised.Owner.Box("Start here", Spot.Inset(-3), Color.Clear, Theme.PanelRadius + 3);
        (glow.Border, glow.BorderColor, glow.Owner.Active) = (3, Theme.Money, false);
        var badge = glow.Owner.Box("Badge", Spot.Around(Anchor.Top, 0, -29, 132, 26), Theme.Money, Image.Round);
        badge.Owner.Text("START HERE", Spot.Full, TextStyle.Caption with { Color = Theme.OnAccent });
        badge.Owner.Add(new TweenColorAlphaChanger
        {
            changeImageColor = true,
            imageComponent = badge,
            targetAlpha = 0.65f,
            duration = 0.7f,
            ease = Ease.InOutSine,
            loopsCount = Tween.Endless,
            loopType = LoopType.Yoyo,
            startTweenOnEnable = true,
        });

        scene.Add(new SceneObject("First visit")).With(
            new CustomFirstLaunchTask { uniqueKeyForSave = HintKey, customEvent = () => glow.Owner.Active = true },
            new CustomFirstLaunchOnClickEvents { uniqueKeyForSave = ChoiceKey, eventsArray = [.. others.Prepend(advised).Select(Report)] });
    }

    static CustomFirstLaunchOnClickEvents.EventsArray Report(Button tile) =>
        new(tile.Owner.Add(new CustomAnalyticsEvent { eventName = $"Menu:FirstChoice:{tile.Owner.Name}" }).SendNewEvent, tile);
}
