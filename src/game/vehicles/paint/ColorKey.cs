namespace Lumo.Game.Vehicles;

/// <summary>Where one vehicle's paint is stored, and the log line for loading it.</summary>
public sealed record ColorKey(string Key, string LoadedLine)
{
    /// <summary>Leaves the template's colour when none is stored.</summary>
    public void LoadInto(vColorSystem paint)
    {
        if (SaveStore.Has(Key))
        {
            paint.Color = SaveStore.Read(Key, paint.Color);
            Log.Debug(LoadedLine);
        }
    }

    /// <summary>None before the player first paints the vehicle.</summary>
    public Color? Stored => SaveStore.Has(Key) ? SaveStore.Read(Key, Color.White) : null;

    public void Store(Color color) => SaveStore.Write(Key, color);
}
