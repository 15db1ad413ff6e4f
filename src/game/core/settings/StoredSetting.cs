namespace Lumo.Game.Core;

/// <summary>Brings stored settings back into their controls, whatever has happened to the stored value.</summary>
static class StoredSetting
{
    /// <summary>
    /// Applies the stored value, held to the slider's range, or the fallback when it is no number; from then on the slider's
    /// changes apply too. The setting is applied even when the slider already stands there.
    /// </summary>
    public static void Restore(Slider? slider, float stored, float fallback, Action<float> apply)
    {
        var value = float.IsFinite(stored) ? stored : fallback;
        slider?.SetQuietly(value);
        slider?.Changed.Add(apply);
        apply(slider?.Value ?? value);
    }

    /// <summary>Anything but a stored 0 or 1 leaves the toggle as the scene has it.</summary>
    public static void RestoreSwitch(Toggle? toggle, string key)
    {
        if (SaveStore.Read(key, -1) is (0 or 1) and var stored)
        {
            toggle?.IsOn = stored == 1;
        }
    }

    public static void WriteSwitch(string key, bool on) => SaveStore.Write(key, on ? 1 : 0);
}
