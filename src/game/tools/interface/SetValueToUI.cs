using System.Globalization;

/// <summary>Shows a number from the preferences each time it is enabled.</summary>
public sealed class SetValueToUI : Component
{
    public required Label text;
    public string? key;
    public bool keyIsInt;

    protected override void OnEnabled()
    {
        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        text.Text = keyIsInt
            ? Preferences.ReadInt(key).ToString(CultureInfo.InvariantCulture)
            : Preferences.ReadFloat(key).ToString(CultureInfo.InvariantCulture);
    }
}
