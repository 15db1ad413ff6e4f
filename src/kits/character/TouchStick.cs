namespace Lumo.Kits.Character;

/// <summary>An on-screen stick that feeds named axes. Its knob also shows what keys and the gamepad do to them.</summary>
public sealed class TouchStick : Component, IPointerListener, IDragListener
{
    const float DeadZone = 0.15f;

    public required UiRect Knob { get; init; }

    /// <summary>The knob's travel, in canvas units.</summary>
    public required float Reach { get; init; }

    public required (string Across, string Up)[] Axes { get; init; }

    public void OnPressBegan(Pointer pointer) => OnDragged(pointer);

    public void OnPressEnded(Pointer pointer) => Feed(Vector2.Zero);

    public void OnDragged(Pointer pointer) => Feed((Owner.Rect.ToLocal(pointer.Position) / Reach).Limited(1));

    protected override void OnDisabled() => Feed(Vector2.Zero);

    protected override void OnFrame() =>
        Knob.Position = new Vector2(NamedInput.Axis(Axes[0].Across), NamedInput.Axis(Axes[0].Up)).Limited(1) * Reach;

    // Each axis has a dead zone of its own, for the rules that read only its sign.
    void Feed(Vector2 tilt)
    {
        foreach (var (across, up) in Axes)
        {
            NamedInput.Feed(across, MathF.Abs(tilt.X) < DeadZone ? 0 : tilt.X);
            NamedInput.Feed(up, MathF.Abs(tilt.Y) < DeadZone ? 0 : tilt.Y);
        }
    }
}
