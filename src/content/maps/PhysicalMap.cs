/*
 * Assembles the view of the real city from above out of a camera, a screen canvas and the teleport
 * markers, and wires them to the components that run it. The camera's object and the marker
 * overlay start inactive, and the canvas disabled. The controller is made before the lens, which
 * takes it, and the overlay before the markers, which lay their pins in it.
 * PhysicalMapUiManagement then receives the canvas, and PhysicalMapItemsController the overlay,
 * the markers and the teleport card.
 */
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Lumo.Game.Maps;
using Lumo.Kits.Minimap;

namespace Lumo.Content.Maps;

/// <summary>The real city from above: its camera, its markers and its screen.</summary>
static class PhysicalMap
{
    /// <summary>Beyond the furthest ground in view, so that there is no edge for haze to hide.</summary>
    const float Reach = 900;

    static readonly Shortcut Toggles = new(Key.M, Key.PadUp);
    /// <summary>
    /// Pitched 44 degrees from a height of 150, the middle of the view meets level ground at height
    /// zero about 155 ahead (150 / tan 44°).
    /// </summary>
    static readonly Place Overlook = new(new Vector3(-215, 150, -52), Rotations.Euler(44, 90, 0));

    public static void AddTo(Scene scene, PlayerRig player, CityTools tools, Atmosphere street)
    {
        var root = scene.Add(new SceneObject("Physical map"));
        var eye = root.AddChild(new SceneObject("Map camera") { Active = false });
        var camera = eye.Add(new Camera { Far = Reach, Haze = false });

        var screen = scene.AddCanvas("Map screen", CanvasOrder.Panels);
        screen.Get<Canvas>().Enabled = false;
        // Laid before the captions, the button and the card, so that they stay in front of the
        // pins. Inside it the badges likewise come before the pins, which TeleportMarkers adds
        // further down.
        var overlay = screen.Element("Markers", Spot.Full);
        overlay.Active = false;
        overlay.Add(new CameraOverlay { Camera = camera, ItemLayer = overlay.Element("Badges", Spot.Full), ItemScale = 1.3f });
        AddCaptions(screen);
        var back = screen.Button("Back", Theme.AtEdge(Anchor.TopRight, 140, 48), icon: Icons.Back);
        back.Face!.Color = Theme.SolidPanel;

        var controller = root.Add(new PhysicalMapCameraController
        {
            playerCamera = player.Camera.Owner,
            playerCameraPosition = player.Camera.Owner,
            physicalMapCamera = camera,
            mapCameraPosition = root.AddChild("Overlook", Overlook),
            toMapEase = Ease.InOutCubic,
            toPlayerEase = Ease.InOutSine,
            inertiaDampening = 0.9f,
            enterPhysicalMapButton = tools.Add("Map", Icons.Map, Toggles),

            // The map's own key first, as it always closes the map; Esc closes the teleport card first while that shows.
            exitPhysicalMapButton = back.Keys(Toggles, Shortcut.Cancel),
        });
        // The lens reads an Atmosphere from its own object, so one has to stand beside it here.
        // Its near plane grows with height: at the overlook 150 × 0.08 = 12, while at street level
        // Nearest holds it at 0.2.
        eye.With(new InputHold(), new Atmosphere(), new MapLens(controller, player.Camera, street)
        {
            Heights = (Street: 4, Map: 30),
            FieldOfView = 72,

            // Road markings lie a finger above the asphalt, and would flicker from up here with a street camera's near plane.
            NearestShare = 0.08f,
            Nearest = 0.2f,
            Light = (Sky: new(0.66f, 0.72f, 0.96f), Key: new(0.8f, 0.54f, 0.3f)),
        });

        root.Add(new PhysicalMapUiManagement { canvasesForPhysicalMap = [screen.Get<Canvas>()] });
        // The overlay goes in with the markers, so that pins and beams are handled as one set. The
        // mask holds the layer that TeleportMarkers gives its heads, so the two must change
        // together.
        root.Add(new PhysicalMapItemsController
        {
            items = [overlay, .. TeleportMarkers.AddTo(root, camera, overlay)],
            physicalMapCamera = camera,
            itemPanel = AddItemPanel(screen),
            ignoreLayerMask = LayerSet.Of(Layers.MapMarkers),
            clickSound = Sounds.Click,
        });
    }

    static void AddCaptions(SceneObject screen)
    {
        var title = screen.Panel("Title", Theme.AtEdge(Anchor.TopLeft, 190, 48), Image.Round);
        title.Picture(Icons.Map, Spot.At(Anchor.Left, 18, 0, 24, 24), Theme.Accent);
        // The icon ends at 18 + 24 = 42, so an inset of 52 leaves a gap of 10 before the text.
        title.Text("Lumo City", Spot.Inset(52, 0, 16, 0), TextStyle.Heading, Anchor.Left);
        screen.Panel("Hint", Theme.AtEdge(Anchor.Bottom, 620, 38), Image.Round).Text(
            "Drag to move   ·   Scroll or pinch to zoom   ·   Pick a picture to teleport",
            Spot.Inset(16, 0, 16, 0), TextStyle.Small with { Color = Theme.Text, Wrap = false });
    }

    static PhysicalMapItemPanel AddItemPanel(SceneObject screen)
    {
        // A pivot of -0.14 lies 0.14 × 304, or about 43 units, left of the card, which therefore
        // stands to the right of the point it is placed at. That is just over the radius of
        // MapPin's largest pin, 84 / 2 = 42.
        var card = screen.Panel("Teleport card", Spot.Centred(304, 312) with { Pivot = new Vector2(-0.14f, 0.5f) });
        (card.Get<Image>().Color, card.Get<Image>().Shadow, card.Active) = (Theme.SolidPanel, 18, false);
        // With margins of 12 this is 280 by 158, close to the 16:9 of the photographs, so they fit
        // with hardly any distortion or cropping.
        var picture = card.Picture(null, Spot.TopBand(12, 158, margin: 12));
        picture.Radius = Theme.ControlRadius;
        card.IconButton("Close card", Icons.Close, Spot.At(Anchor.TopRight, -18, -18, 30, 30))
            .OnClick(() => card.Active = false).Keys(Shortcut.Cancel);
        card.Text("On foot only, and not during a race", Spot.TopBand(208, 22, margin: 18), TextStyle.Small, Anchor.Left);
        var teleport = card.Button("Teleport", Spot.BottomBand(20, 48, margin: 18), ButtonStyle.Primary, Icons.Teleport);
        // The caption above is fixed text; what bars the button is Traveller being null, so a
        // change to that rule needs the caption changed too.
        card.Add(new UsableWhile(teleport, () => PhysicalMapItemPanel.Traveller is not null));
        return card.Add(new PhysicalMapItemPanel
        {
            image = picture,
            header = card.Text("", Spot.TopBand(178, 30, margin: 18), TextStyle.Heading, Anchor.Left),
            button = teleport.Keys(Shortcut.Confirm),
        });
    }
}
