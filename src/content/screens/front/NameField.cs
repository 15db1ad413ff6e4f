/*
 * Adds a name field to the menu's profile row and a greeting plate above the tiles. Edits go out
 * through a PlayerDataSender, and the plate's name label is left to SetPlayerNameToText.
 */
using Core;

namespace Lumo.Content.Screens;

/// <summary>Where the player chooses a name, and the greeting that uses it.</summary>
public static class NameField
{
    public const int LongestName = 16;

    public static void AddTo(MenuScreen menu)
    {
        var sender = menu.Root.Add(new PlayerDataSender());
        var field = menu.Profile.TextField("Your name", Theme.Slot(250), "Type your name", LongestName);
        field.Owner.Get<Image>().Color = Theme.Panel;
        field.Owner.Picture(Icons.Pencil, Spot.At(Anchor.Right, -14, 0, 18, 18), Theme.MutedText);
        Spot.Inset(14, 0, 40, 0).ApplyTo(field.Label.Rect);
        // The default name shows as an empty field. This comes before the binding below, so that
        // handler does not see it as an edit.
        field.Text = PlayerInfo.Name == PlayerDataSender.DefaultName ? "" : PlayerInfo.Name;
        // " Ann " is sent as "Ann", and a blank field as the default name.
        field.Changed.Bind(text => sender.SendName(string.IsNullOrWhiteSpace(text) ? PlayerDataSender.DefaultName : text.Trim()));

        var plate = menu.Greeting.Panel("Plate", Spot.Full, Image.Round);
        plate.Picture(Icons.Person, Spot.At(Anchor.Left, 14, 0, 22, 22), Theme.Accent);
        plate.Text("Good evening,", Spot.At(Anchor.Left, 42, 0, 104, 30), TextStyle.Small with { Wrap = false }, Anchor.Left);
        var name = plate.Text("", Spot.Inset(150, 0, 14, 0), TextStyle.Strong with { Size = 15 }, Anchor.Left);
        name.Owner.Add(new SetPlayerNameToText { nameText = name });
    }
}
