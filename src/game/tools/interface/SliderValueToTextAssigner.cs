namespace TKTools;

/// <summary>Writes a slider's value, with two decimals, whenever it changes.</summary>
public sealed class SliderValueToTextAssigner : Component
{
    public required Label valueText;
    public required Slider slider;

    public void UpdateTextOnSliderValueChanged(float value) => valueText.SetNumber(value, "F2");

    protected override void OnEnabled() => slider.Changed.Add(UpdateTextOnSliderValueChanged);

    protected override void OnDisabled() => slider.Changed.Remove(UpdateTextOnSliderValueChanged);
}
