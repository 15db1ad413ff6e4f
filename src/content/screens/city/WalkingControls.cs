/*
 * Lays out the touch controls for walking under one full-screen root, which can be shown or hidden
 * as a whole. The stick writes its axes by itself through TouchStick, while the jump and sprint
 * buttons are exposed for other code to read. Wire has to be called once the hub exists; until
 * then nothing hides the buttons when the player is not on foot.
 */
namespace Lumo.Content.Screens;

/// <summary>The on-screen stick and the jump and sprint buttons.</summary>
public sealed class WalkingControls
{
    const float StickSize = 150, KnobSize = 62;

    public WalkingControls(SceneObject canvas)
    {
        Root = canvas.Element("Walking", Spot.Full);
        var corner = Spot.Around(Anchor.BottomLeft, 120, 115, StickSize, StickSize);
        var stick = Root.Box("Move stick", corner, Theme.Panel.WithAlpha(0.4f), Image.Round)
            .Outlined(1.5f, Theme.Outline.WithAlpha(0.34f));
        var knob = stick.Owner.Box("Knob", Spot.Centred(KnobSize, KnobSize), Theme.Raised, Image.Round)
            .Outlined(1.5f, Theme.Accent.WithAlpha(0.7f));
        knob.Owner.Text("WASD", Spot.Full, TextStyle.Caption with { Color = Theme.Text });
        // The knob may travel (150 - 62) / 2 = 44, where its rim just touches the stick's. Both
        // axis pairs are listed, so code reading LeftStick is served as well as the walker.
        stick.Owner.Add(new TouchStick
        {
            Knob = knob.Rect,
            Reach = (StickSize - KnobSize) / 2,
            Axes = [(WalkerInput.Sideways, WalkerInput.Forwards), (LeftStick.Sideways, LeftStick.Forwards)],
        });

        Jump = Root.HoldButton("Jump", Icons.Jump, Spot.Around(Anchor.BottomRight, -90, 90, 88, 88))
            .Keys(new Shortcut(Key.Space, Key.PadB));
        Sprint = Root.HoldButton("Sprint", Icons.Sprint, Spot.Around(Anchor.BottomRight, -195, 62, 68, 68))
            .Keys(new Shortcut(Key.Shift, Key.PadY));
    }

    public SceneObject Root { get; }

    public ControlButton Jump { get; }

    public ControlButton Sprint { get; }

    /// <summary>The boat and the jetpack keep the stick, and the jetpack's button takes the place of jumping.</summary>
    public void Wire(vVehicleUser hub) => Root.With(
        new ShownWhile(Sprint.Owner, () => hub.OnFoot),
        new ShownWhile(Jump.Owner, () => hub.OnFoot && !hub.flyUpButton.Owner.IsLive));
}
