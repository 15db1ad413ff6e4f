/// <summary>A held on-screen control: it turns the press into a smooth value, and a click into a one-frame flag.</summary>
public sealed class ControlButton : Component, IPointerListener
{
    /// <summary>0 to 1.</summary>
    public float Input;

    public bool pressing;

    /// <summary>True from a click until the end of that frame.</summary>
    public bool clicking;

    /// <summary>A warning for whoever owns the button to show while it cannot be used.</summary>
    public SceneObject? cantClickWarn;

    /// <summary>The rise of <see cref="Input"/> per game second while pressed.</summary>
    public float sensitivity = 10;

    /// <summary>Its fall per game second while released.</summary>
    public float gravity = 10;

    public readonly UiEvent onClickEvent = new();

    readonly Action lowerClick;
    Button? _button;

    public ControlButton() => lowerClick = () => clicking = false;

    public void OnPressBegan(Pointer pointer) => pressing = true;

    public void OnPressEnded(Pointer pointer) => pressing = false;

    public void OnClicked(Pointer pointer)
    {
        if (_button is { Interactable: false })
        {
            return;
        }

        onClickEvent.Invoke();
        clicking = true;

        // At the end of the frame whatever the click did, because a click often hides its own button.
        Wait.EndOfFrame.Then(lowerClick);
    }

    protected override void OnWake() => _button = Owner.Find<Button>();

    protected override void OnDisabled() => Drop();

    protected override void OnLateFrame()
    {
        if (_button is { Interactable: false })
        {
            Drop();
        }
        else
        {
            Input = Maths.Saturate(Input + (pressing ? sensitivity : -gravity) * Clock.Delta);
        }
    }

    void Drop() => (Input, pressing) = (0, false);
}
