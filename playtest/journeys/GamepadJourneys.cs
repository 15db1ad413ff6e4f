/*
 * Proves that a gamepad can reach the controls of the menu and the settings. MarkEveryControl
 * lists what a PadCursor should reach, and Mark taps random directions until the ring is on the
 * one named. The two screens have a cursor each, and the menu's must keep its place while the
 * settings are used.
 */
using Core;
using Lumo.Content.Audio;
using Lumo.Content.Screens;

namespace Lumo.Playtest;

public static class GamepadJourneys
{
    /// <summary>
    /// The order matters: Mark takes the last two, up and down, when the ring is on a slider,
    /// because left and right would change its value.
    /// </summary>
    static readonly Key[] Directions = [Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown];

    [Journey]
    public static void ReachTheWholeMenuAndTheSettingsWithAGamepad(Pilot pilot)
    {
        pilot.Start().Tap(Key.PadA).UntilScene(SceneNames.Menu).Wait(0.2f);
        var menu = World.Get<PadCursor>();
        pilot.MarkEveryControl(menu);
        pilot.Mark(menu, "Next track").Tap(Key.PadA).View("menu-gamepad");
        Assert.False(pilot.Sees("Glass Harbor"));

        pilot.Tap(Key.PadStart);
        // Both cursors exist while the settings are open, so the new one is found by leaving out
        // the menu's.
        var settings = World.All<PadCursor>().ToArray().Single(cursor => cursor != menu);
        pilot.MarkEveryControl(settings);
        pilot.Mark(settings, "Music");
        var music = Mixing.Music.Decibels;
        pilot.Tap(Key.PadRight).View("settings-gamepad");
        Assert.True(Mixing.Music.Decibels > music);
        Assert.Equal("Next track", menu.Marked.Owner.Name);

        pilot.Tap(Key.PadB);
        pilot.Mark(menu, "Fly-over").Tap(Key.PadA).UntilScene(SceneNames.FlyOver);
    }

    static void MarkEveryControl(this Pilot pilot, PadCursor cursor)
    {
        Control[] controls = [.. cursor.Owner.AllBelow<Control>()
            .Where(control => control is { Interactable: true } and not TextField && pilot.CanReach(control.Owner.Name))];
        // Guards the loop, which would pass without testing anything if the query came back empty.
        Assert.True(controls.Length > 10);
        foreach (var control in controls)
        {
            pilot.Mark(cursor, control.Owner.Name);
        }
    }

    /// <summary>Wanders at random, so it proves that there is a way without knowing the layout.</summary>
    static Pilot Mark(this Pilot pilot, PadCursor cursor, string name) => pilot.Until(
        $"the ring reaches \"{name}\"",
        () => cursor.Marked.Owner.Name == name,
        within: 300,
        meanwhile: () => pilot.Tap(Chance.Pick(cursor.Marked is Slider ? Directions[2..] : Directions)));
}
