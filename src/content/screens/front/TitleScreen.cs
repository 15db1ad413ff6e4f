/*
 * Builds the title canvas: a shade, the logo with its motto, a column of three buttons and a
 * version label. Play leads to the menu scene, Settings opens the screen passed in, and Quit is
 * handed to a QuitGame component. The pad cursor is added last because it takes the play button as
 * its home.
 */
using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>The logo over three buttons, on a shade at the left of the screen.</summary>
static class TitleScreen
{
    const float Left = 88, ButtonWidth = 300;

    public static void AddTo(Scene scene, SettingsScreen settings)
    {
        var canvas = scene.AddCanvas("Title", CanvasOrder.Controls);
        // Covers the left 55 % of the screen and fades to nothing across its width, so it ends
        // without an edge.
        var shade = canvas.Box("Shade", Spot.Full with { HighAnchor = new Vector2(0.55f, 1) }, Theme.Scrim.WithAlpha(0.8f));
        (shade.GradientTo, shade.GradientAcross) = (Theme.Scrim.WithAlpha(0), true);

        var front = canvas.Element("Front", Spot.At(Anchor.Left, Left, 0, 480, 520));
        Logo.AddTo(front, 0, 0, letterSize: 148);
        var motto = TextStyle.Caption with { Size = 17, LetterSpacing = 0.22f, Color = Theme.Text, Shadow = 0.5f };
        front.Text("DRIVE  ·  FLY  ·  SAIL", Spot.TopBand(258, 24), motto, Anchor.Left);

        // Starts 316 down, which leaves 34 under the motto's band of 258 to 282.
        var buttons = front.Column("Buttons", Spot.At(Anchor.TopLeft, 0, -316, ButtonWidth, 200), gap: KeyCaps.GapUnder);
        var play = buttons.Button("Play", Spot.Line(62), ButtonStyle.Primary, Icons.Play)
            .LeadsTo(SceneToLoad.Menu).Keys(Key.Enter);
        buttons.Button("Settings", Spot.Line(Theme.ButtonHeight), icon: Icons.Settings)
            .OnClick(settings.Open).Keys(SettingsScreen.OpensFromMenus);

        var quit = buttons.Button("Quit", Spot.Line(Theme.ButtonHeight), icon: Icons.Power);
        quit.Owner.Add(new QuitGame { quitButton = quit });

        // Left empty here, for the GameVersionVisualiser on the same object.
        canvas.Text("", Spot.At(Anchor.BottomLeft, Left, 24, ButtonWidth, 20), TextStyle.Small, Anchor.Left)
            .Owner.Add(new GameVersionVisualiser());
        PadCursor.AddTo(canvas, home: play);
    }
}
