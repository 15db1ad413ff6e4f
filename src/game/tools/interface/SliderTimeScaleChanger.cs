namespace TKTools;

/// <summary>Lets a slider set the time scale, which stays where it was put.</summary>
public sealed class SliderTimeScaleChanger : Component
{
    public required Slider slider;

    public void ChangeTimeScaleOnSliderValueChanged(float value) => Clock.Scale = value;

    protected override void OnEnabled() => slider.Changed.Add(ChangeTimeScaleOnSliderValueChanged);

    protected override void OnDisabled() => slider.Changed.Remove(ChangeTimeScaleOnSliderValueChanged);
}
