namespace Lumo.Engine.Ui;

/// <summary>A value between two ends, set by dragging along the element or, not interactable, just shown.</summary>
public sealed class Slider : Control, IDragListener
{
    // Far finer than a pixel of any track, and coarse enough that a press on an end, brought back from a scaled screen, is
    // the end itself and not a hair inside it.
    const int FractionDigits = 4;

    float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Filled { get; set; }

    /// <summary>Both its anchors follow the value.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>Raised on a real change only, whether the player or code made it.</summary>
    public UiEvent<float> Changed { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
            {
                Changed.Invoke(this.value);
            }
        }
    }

    public float Fraction => Maths.Progress(Min, Max, value);

    public void SetQuietly(float newValue)
    {
        if (!float.IsNaN(newValue))
        {
            value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(newValue) : newValue));
        }
    }

    public override void OnPressBegan(Pointer pointer)
    {
        base.OnPressBegan(pointer);
        OnDragged(pointer);
    }

    public void OnDragged(Pointer pointer)
    {
        if (Interactable)
        {
            var along = this.Rect.Area.FractionOf(this.Rect.ToLocal(pointer.Position)).X;
            Value = float.Lerp(Min, Max, MathF.Round(along, FractionDigits));
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Filled?.HighAnchor.X = Fraction;
        if (Knob is not null)
        {
            Knob.LowAnchor.X = Knob.HighAnchor.X = Fraction;
        }
    }
}
