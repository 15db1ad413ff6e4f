/*
 * Builds the conversation screen and connects it to the player. AddTo makes two panels in the same
 * place, one for the speaker's line and one for the answers, and gives them to a
 * DialogueUiController, which runs the conversation. AddChoices then fills the controller's list
 * of answer buttons. Last, the player's object gets a DialoguePlayer that can offer a talk, and
 * the hub is given a callback to offer one for a car.
 */
using Lumo.Content.Templates;
using Lumo.Game.Dialogue;
using Lumo.Kits.Dialogue;

namespace Lumo.Content.Screens;

/// <summary>The conversation along the bottom of the screen: the speaker on the left, the answers on the right.</summary>
public static class DialogueScreen
{
    /// <summary>
    /// Bound to the panel's height: three rows of 42 with two gaps of 5 take 136 of the 138
    /// available, so a fourth needs a taller panel.
    /// </summary>
    public const int MostChoices = 3;

    const float Width = 940, Height = 168, PortraitSide = 184, Padding = 22, ChoiceHeight = 42;
    const float BesidePortrait = PortraitSide + 2 * Padding;

    /// <summary>
    /// Used twice, to continue a line and to press the chosen answer, so one set of keys carries
    /// the player through the talk.
    /// </summary>
    static readonly Shortcut Advance = new(Key.E, Key.Enter, Key.Space, Key.PadA);

    public static DialogueUiController AddTo(Scene scene, PlayerRig player)
    {
        var root = Widgets.NewCanvas("Dialogue", CanvasOrder.Panels);
        var container = root.Element("Conversation", Spot.Full)
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, new Modal());
        container.Shade(Spot.BottomBand(0, 280), Theme.Scrim.WithAlpha(0.7f));
        // Both the container and the canvas start off, and the controller is given both, so
        // showing the screen means switching on the two together.
        container.Active = root.Get<Canvas>().Enabled = false;

        // Line and answers share this box, so they are meant to take turns.
        var box = Spot.At(Anchor.Bottom, 0, 30, Width, Height);
        var (line, answers) = (container.Panel("Line", box), container.Panel("Answers", box));
        var playerPlate = NamePlate(answers, Anchor.TopRight, -BesidePortrait);
        playerPlate.Owner.Add(new SetPlayerNameToText { nameText = playerPlate });

        var ui = root.Add(new DialogueUiController
        {
            dialogueContainer = container,
            dialogueCanvas = root.Get<Canvas>(),
            npcContainer = line,
            npcSprite = Portrait(line, Anchor.BottomLeft, Padding),
            npcLabel = NamePlate(line, Anchor.TopLeft, BesidePortrait),
            npcText = line.Text("", Spot.Inset(BesidePortrait, 34, 84, 14), TextStyle.Body with { Size = 22 }, Anchor.TopLeft),
            playerContainer = answers,
            playerSprite = Portrait(answers, Anchor.BottomRight, -Padding),
            playerLabel = answers.Text(
                "", Spot.At(Anchor.TopLeft, Padding, 32, 400, 26), TextStyle.Strong with { Shadow = 0.8f }, Anchor.Left),
            audioSource = root.Add(new SoundSource()),
            npcAnimateText = true,
            playerAnimateText = true,
            npcSecsPerLetter = Clock.Step,
            playerSecsPerLetter = Clock.Step,
            choiceInterval = 0.05f,
            typingSound = Sounds.Typing,
        });

        // Put off until the scene is built, because canvases added after this screen would
        // otherwise be missing from the list.
        scene.WhenBuilt(() => ui.forDisableDuringDialogueCanvases = CanvasOrder.PlayInterface(scene));

        // The whole panel acts as a button, so a click anywhere on the line continues it. Clear
        // tints keep it from lighting up like one.
        line.Add(new Button { HoverTint = Color.Clear, PressTint = Color.Clear }).OnClick(ui.Interact);
        line.IconButton("Continue", Icons.Right, Spot.At(Anchor.BottomRight, -Padding, Padding + 4, 46, 46), ButtonStyle.Primary)
            .OnClick(ui.Interact).Keys(Advance);
        container.IconButton("End the conversation", Icons.Close, Theme.AtEdge(Anchor.TopRight))
            .OnClick(ui.Conversation.End).Keys(Shortcut.Cancel);
        // Needs the controller to exist, since it adds the buttons to its list.
        AddChoices(answers, ui);

        var hub = player.Hub;
        container.Add(new ConversationCamera { conversation = ui.Conversation, player = hub.Owner, camera = player.Camera });
        var asker = hub.Owner.Add(new DialoguePlayer { dialogueUiController = ui, player = hub, askInteractSprite = Icons.Talk });
        // The car passed in is expected to carry a Talker.
        hub.offerDialogue = car => asker.SetupAskButton(car.Get<Talker>());
        scene.Add(root.With(new PlayerDataSender()));
        return ui;
    }

    static void AddChoices(SceneObject answers, DialogueUiController ui)
    {
        var column = answers.Column("Choices", Spot.Inset(Padding, 20, BesidePortrait, 10), Anchor.Centre, gap: 5);
        // A foreach gives each handler an index of its own. In a plain for loop the handlers would
        // share one variable and all would choose its final value.
        foreach (var index in Enumerable.Range(0, MostChoices))
        {
            var choice = column.BlankButton($"Choice {index + 1}", Spot.Line(ChoiceHeight));
            choice.Owner.Text("", Spot.Inset(18, 0, 48, 0), TextStyle.Strong, Anchor.Left);
            ui.maxPlayerChoices.Add(choice.OnClick(() => ui.SelectChoice(index)));
        }

        // The spread copies the list as it stands, so this must come after the loop.
        column.Add(new KeyCursor([.. ui.maxPlayerChoices], press: Advance));

        // Below its button, a key's cap would lie on the next one.
        ui.maxPlayerChoices.ForEach(choice => choice.CapAtRight(inset: 26, pivot: Anchor.Centre));
    }

    /// <summary>
    /// A negative x mirrors the portrait for a right-hand corner. The picture starts empty, and the
    /// caller keeps the returned image to fill it.
    /// </summary>
    static Image Portrait(SceneObject panel, Vector2 corner, float x)
    {
        const float Frame = 3, Radius = 24;
        var frame = panel.Box("Portrait", Spot.At(corner, x, Padding, PortraitSide, PortraitSide), Theme.Accent, Radius);
        (frame.Shadow, frame.ShadowColor) = (16, Theme.Accent.WithAlpha(0.3f));
        var picture = frame.Owner.Picture(null, Spot.Inset(Frame));
        // Taking the frame's 3 off the radius of 24 gives 21, which keeps the border equally thick
        // round the corners.
        picture.Radius = Radius - Frame;
        return picture;
    }

    static Label NamePlate(SceneObject panel, Vector2 corner, float x) =>
        panel.Box("Name", Spot.At(corner, x, 20, 190, 34), Theme.Accent, Image.Round).Owner
            .Text("", Spot.Inset(14, 0, 14, 0), TextStyle.Strong with { Color = Theme.OnAccent });
}
