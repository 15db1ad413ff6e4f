namespace Lumo.Content.Screens;

/// <summary>
/// Lets a gamepad reach every control of a screen: the stick and the d-pad move a ring to the nearest one that way, A presses
/// it, and left and right move a slider. It answers through bound buttons, so a dialog in front of the screen takes the keys.
/// </summary>
public sealed class PadCursor : Component
{
    const float RingMargin = 5, SliderSteps = 10;

    /// <summary>How much more a sideways gap counts than the distance ahead.</summary>
    const float SidewaysCost = 4;

    readonly Control home;
    readonly Image ring;

    PadCursor(Control home, Image ring) => (this.home, this.ring, Marked) = (home, ring, home);

    public Control Marked { get => field.OrNull() ?? home; private set; }

    /// <summary>None of the screen's controls may be bound to A itself.</summary>
    /// <param name="home">Where the ring starts each time the screen opens.</param>
    public static void AddTo(SceneObject canvas, Control home)
    {
        var ring = canvas.Box("Gamepad ring", Spot.Around(Anchor.BottomLeft, 0, 0, 0, 0), Color.Clear).Outlined(3, Theme.Text);
        var cursor = canvas.Add(new PadCursor(home, ring));

        Button Unseen(Action action) =>
            ring.Owner.Element("Gamepad key", Spot.At(Anchor.BottomRight, -8, 6, 0, 0)).Add(new Button()).OnClick(action);
        void Leads(Vector2 direction, params Key[] keys) =>
            Unseen(() => cursor.Push(direction)).Owner.Add(new KeyBinding { Shortcuts = { new(keys) } });

        Unseen(cursor.Press).Keys(Key.PadA);
        Leads(-Vector2.UnitX, Key.PadLeft, Key.StickLeft);
        Leads(Vector2.UnitX, Key.PadRight, Key.StickRight);
        Leads(Vector2.UnitY, Key.PadUp, Key.StickUp);
        Leads(-Vector2.UnitY, Key.PadDown, Key.StickDown);
    }

    // The ring goes in front of whatever was added to the screen after it.
    protected override void OnStart() => Owner.AddChild(ring.Owner);

    protected override void OnEnabled() => Marked = home;

    protected override void OnLateFrame()
    {
        ring.Enabled = Keys.Device == InputDevice.Gamepad;
        if (ring.Enabled)
        {
            var area = Marked.Rect.ScreenArea;
            ring.Rect.Position = area.Centre / Canvas.Scale;
            ring.Rect.Size = area.Size / Canvas.Scale + new Vector2(2 * RingMargin);
            ring.Radius = (Marked.Owner.Find<Image>()?.Radius ?? RingMargin) + RingMargin;
        }
    }

    void Press() => Marked.OnClicked(default);

    void Push(Vector2 direction)
    {
        if (Marked is Slider slider && direction.X != 0)
        {
            slider.Value += direction.X * (slider.Max - slider.Min) / SliderSteps;
            return;
        }

        var from = Marked.Rect.ScreenArea;
        Marked = Owner.AllBelow<Control>().Where(IsOffered)
            .Select(control => (Control: control, Cost: CostOf(from, control.Rect.ScreenArea, direction)))
            .Where(way => way.Cost is not null)
            .OrderBy(way => way.Cost)
            .FirstOrDefault().Control ?? Marked;
    }

    /// <summary>Null for an area that does not lie that way. Those in line come before all that are off to a side.</summary>
    static (bool OffLine, float Distance)? CostOf(Area from, Area to, Vector2 direction)
    {
        var ahead = Vector2.Dot(to.Centre - from.Centre, direction);
        var gap = Vector2.Max(Vector2.Max(to.Min - from.Max, from.Min - to.Max), Vector2.Zero);
        var (along, aside) = direction.X == 0 ? (gap.Y, gap.X) : (gap.X, gap.Y);
        return ahead > 1 && (aside == 0 || along > 0) ? (aside > 0, ahead + SidewaysCost * aside) : null;
    }

    // A gamepad cannot type, so a text field would only trap it.
    bool IsOffered(Control control) =>
        control is { Interactable: true } and not TextField && Canvas.Shows(control.Owner) && !control.Owner.IsWithin(ring.Owner);
}
