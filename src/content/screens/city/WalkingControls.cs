namespace Lumo.Content.Screens;

/// <summary>The on-screen stick and the jump and sprint buttons.</summary>
public sealed class WalkingControls : Component
{
    const float StickSize = 150, KnobSize = 62;

    public required ControlButton Jump { get; init; }

    public required ControlButton Sprint { get; init; }

    public static WalkingControls AddTo(SceneObject canvas)
    {
        var group = canvas.Element("Walking", Spot.Full);
        var corner = Spot.Around(Anchor.BottomLeft, 120, 115, StickSize, StickSize);
        var stick = group.Box("Move stick", corner, Theme.Panel.WithAlpha(0.4f), Image.Round)
            .Outlined(1.5f, Theme.Outline.WithAlpha(0.34f));
        var knob = stick.Owner.Box("Knob", Spot.Centred(KnobSize, KnobSize), Theme.Raised, Image.Round)
            .Outlined(1.5f, Theme.Accent.WithAlpha(0.7f));
        knob.Owner.Text("WASD", Spot.Full, TextStyle.Caption with { Size = 11, Color = Theme.Text });
        stick.Owner.Add(new TouchStick
        {
            Knob = knob.Rect,
            Reach = (StickSize - KnobSize) / 2,
            Axes = [(WalkerInput.Sideways, WalkerInput.Forwards), (LeftStick.Sideways, LeftStick.Forwards)],
        });

        return group.Add(new WalkingControls
        {
            Jump = group.HoldButton("Jump", Icons.Jump, Spot.Around(Anchor.BottomRight, -90, 90, 88, 88))
                .Keys(new Shortcut(Key.Space, Key.PadB)),
            Sprint = group.HoldButton("Sprint", Icons.Sprint, Spot.Around(Anchor.BottomRight, -195, 62, 68, 68))
                .Keys(new Shortcut(Key.Shift, Key.PadY)),
        });
    }

    // The boat and the jetpack keep the stick, and the jetpack's button takes the place of jumping.
    protected override void OnFrame()
    {
        var hub = World.Get<vVehicleUser>();
        Sprint.Owner.Active = hub.OnFoot;
        Jump.Owner.Active = hub.OnFoot && !hub.flyUpButton.Owner.IsLive;
    }
}
