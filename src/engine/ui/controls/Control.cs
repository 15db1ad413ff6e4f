namespace Lumo.Engine.Ui;

/// <summary>An element that the player operates. It lights its face when hovered or pressed, and dims while unusable.</summary>
public abstract class Control : Component, IPointerListener
{
    const float DisabledOpacity = 0.4f;

    /// <summary>The share of the way to a new look that a frame covers. Controls answer while the game is paused, too.</summary>
    const float Easing = 0.35f;

    int hovers, presses;

    public bool Interactable { get; set; } = true;

    /// <summary>By default the image on the control's own object.</summary>
    public Image? Face { get; set; }

    /// <summary>Laid over the face as far as their alpha goes.</summary>
    public Color HoverTint { get; set; } = new(1, 1, 1, 0.12f);

    /// <inheritdoc cref="HoverTint"/>
    public Color PressTint { get; set; } = new(0, 0, 0, 0.25f);

    public SoundClip? ClickSound { get; set; }

    public bool IsHovered => hovers > 0;
    public bool IsPressed => presses > 0;

    internal float Opacity => Interactable ? 1 : DisabledOpacity;

    public void OnHoverBegan(Pointer pointer) => hovers++;

    public void OnHoverEnded(Pointer pointer) => hovers = Math.Max(0, hovers - 1);

    public virtual void OnPressBegan(Pointer pointer) => presses++;

    public virtual void OnPressEnded(Pointer pointer) => presses = Math.Max(0, presses - 1);

    public void OnClicked(Pointer pointer)
    {
        if (!Interactable)
        {
            return;
        }

        SoundOutput.Play(ClickSound);
        OnClick();
    }

    protected virtual void OnClick() { }

    protected override void OnWake() => Face ??= Owner.Find<Image>();

    protected override void OnDisabled()
    {
        (hovers, presses) = (0, 0);
        Face?.Highlight = default;
    }

    protected override void OnLateFrame()
    {
        if (Face is null)
        {
            return;
        }

        var tint = !Interactable || !(IsPressed || IsHovered) ? Face.Highlight with { A = 0 } : IsPressed ? PressTint : HoverTint;
        var alpha = float.Lerp(Face.Highlight.A, tint.A, Easing);
        Face.Highlight = tint with { A = alpha < 0.002f ? 0 : alpha };
    }
}
