namespace Lumo.Engine.Ui;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Shows only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shows only while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>Raised on a real change only, whether the player or code made it.</summary>
    public UiEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            SetQuietly(value);
            Changed.Invoke(value);
        }
    }

    public void SetQuietly(bool value)
    {
        isOn = value;
        OnMark?.Active = value;
        OffMark?.Active = !value;
    }

    protected override void OnEnabled() => SetQuietly(isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
