namespace Lumo.Kits.Online;

public static class Installation
{
    const string Key = "DeviceId";

    /// <summary>A random value, made when first needed and then kept. It says nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Preferences.Has(Key))
            {
                Preferences.Write(Key, Guid.NewGuid().ToString("N"));
            }

            return Preferences.ReadText(Key);
        }
    }
}
