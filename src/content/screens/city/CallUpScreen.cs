/*
 * Builds a dialog with a card for each exhibit, the tool button that opens it, and the
 * SpawnVehicleManager that does the calling up. The cards come first, in a dictionary by vehicle,
 * because both the key cursor and the manager's button fields draw on it. The manager also gets
 * the vehicles, the spawn points and a second dialog that leads to the garage. Once it has called
 * a vehicle up, its callback closes the panel, marks the vehicle on the map and tells the player
 * how far away it is.
 */
using Lumo.Content.City;
using Lumo.Content.Garage;
using Lumo.Content.Maps;
using Lumo.Content.Models;
using Lumo.Content.Templates;
using static VehicleName;

namespace Lumo.Content.Screens;

/// <summary>The city's panel for calling up a bought vehicle, and its tool button.</summary>
public static class CallUpScreen
{
    /// <summary>
    /// Used both to cut the exhibits into rows and to tell the key cursor how wide a row is, so
    /// that the two agree.
    /// </summary>
    const int Columns = 3;
    const float Width = 760, CardHeight = 158, PictureHeight = 96;

    public static void AddTo(Scene scene, PlayerRig player, CityTools tools)
    {
        // V opens the panel here and closes it through the Close button below.
        var opens = new Shortcut(Key.V, Key.PadLeft);
        var panel = new Dialog("Call up a vehicle", width: Width);
        var cards = Cards(panel);
        panel.Cancel("Close").Keys(new Shortcut(Key.V));
        scene.Add(panel.Root.With(new WorldPause(), new KeyCursor([.. cards.Values], Columns)));

        var tool = tools.Add("Call-up", Icons.Car, opens).OnClick(panel.Open);
        // The condition is passed as a function, so that it can be asked again as the game goes
        // on.
        tool.Owner.Add(new UsableWhile(tool, () => LiveVehicles.MayReplace));

        var manager = scene.Add(new SceneObject("Vehicle call-up"));
        // Each vehicle is assigned by hand, once as an object and once as a button. One that has
        // no exhibit has no card either, and looking it up in cards would throw while the scene is
        // built.
        manager.Add(new SpawnVehicleManager
        {
            zevivovor = Exhibit.Of(Zevivovor).InCity,
            morvane = Exhibit.Of(Morvane).InCity,
            quessanti = Exhibit.Of(Quessanti).InCity,
            brontrak = Exhibit.Of(Brontrak).InCity,
            helicopter = Exhibit.Of(Helicopter).InCity,
            glider = Exhibit.Of(Glider).InCity,
            shopUI = new()
            {
                zevivovorSetButton = cards[Zevivovor],
                morvaneSetButton = cards[Morvane],
                quessantiSetButton = cards[Quessanti],
                brontrakSetButton = cards[Brontrak],
                helicopterSetButton = cards[Helicopter],
                gliderSetButton = cards[Glider],
            },
            toGaragePanel = scene.Add(ToGarage().Root),
            vehicleSpawn = new()
            {
                player = player.Hub.Owner,
                playerCamera = player.Camera.Owner.Get<Camera>(),
                points = [.. CityLayout.SpawnPoints.Select(place => manager.AddChild("Spawn point", place))],

                // A player who stands within a point's room would be under the rotor or the wings.
                clearance = CityLayout.SpawnRoom / 2,
            },
            onCalledUp = vehicle =>
            {
                panel.Close();
                vehicle.Add(MapIcons.Of(Icons.Car, MapIcons.Vehicle, title: "")).KeepsToEdge = true;
                SoundOutput.Play(Sounds.TabletChime);
                // The straight-line distance at this moment, shown in whole metres: 23.7 reads as
                // 24 m.
                var metres = Vector3.Distance(vehicle.Position, player.Hub.Owner.Position);
                Toast.Show($"Your {vehicle.Get<VehicleControl>().DisplayName} is waiting {metres:0} m away", Icons.Pin);
            },
        });
    }

    /// <summary>
    /// Chunk cuts the exhibits into rows of three, the last of which may be shorter: seven would
    /// give 3, 3 and 1. Each row is made once and shared by its cards. Nothing is built until
    /// ToDictionary runs the query, which then goes row by row in the order of Exhibit.All. Two
    /// exhibits of the same model would make it throw.
    /// </summary>
    static Dictionary<VehicleName, Button> Cards(Dialog panel) => Exhibit.All.Chunk(Columns)
        .Select(exhibits => (Exhibits: exhibits, Row: panel.Content.Row("Vehicles", Spot.Line(CardHeight), shares: true)))
        .SelectMany(line => line.Exhibits, (line, exhibit) => (exhibit.Model, Card(line.Row, exhibit)))
        .ToDictionary();

    static Button Card(SceneObject row, Exhibit exhibit)
    {
        // IsBought can also answer null, which counts as not bought here. The answer is taken
        // once, as the card is made, and sets the colours and the picture's fading.
        var bought = Catalogue.IsBought(exhibit.Name) == true;
        var button = row.BlankButton(exhibit.Name, Spot.Full);
        var card = button.Owner;

        // The manager words the first label that it finds.
        var corner = Spot.At(Anchor.BottomRight, -12, 16, 82, 28);
        var action = card.Box("Action", corner, bought ? Theme.Accent : Theme.Well, Image.Round);
        // Left empty for the manager to fill. It has to be made before the exhibit's name below,
        // or the name would be the first label found and be overwritten.
        action.Owner.Text("", Spot.Full, TextStyle.Strong with { Size = 14, Color = bought ? Theme.OnAccent : Theme.Money });
        card.Text(exhibit.Name, Spot.BottomBand(16, 28, margin: 16), TextStyle.Strong, Anchor.Left);

        // The width follows from the height and the portraits' aspect, so the picture is not
        // stretched.
        var picture = Spot.At(Anchor.Top, 0, -10, PictureHeight * Portraits.Aspect, PictureHeight);
        card.Picture(exhibit.Portrait, picture, Color.White.WithAlpha(bought ? 1 : 0.5f));
        return button;
    }

    static Dialog ToGarage()
    {
        // One above the order of ordinary dialogs, so that it is drawn over any that are open at
        // that order.
        var dialog = new Dialog("Not yours yet", "Vehicles are sold in the garage.", order: CanvasOrder.Dialogs + 1);
        dialog.Cancel("Not now");
        // With closes set to false the dialog itself stays up after the click, while LeadsTo takes
        // the player to the garage.
        dialog.Confirm("To the garage", Icons.Garage, closes: false).LeadsTo(SceneToLoad.Garage);
        return dialog;
    }
}
