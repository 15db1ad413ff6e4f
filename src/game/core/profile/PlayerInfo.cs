namespace Core;

/// <summary>The player's name, straight from the save store.</summary>
public static class PlayerInfo
{
    public const string NameKey = "PlayerName";

    static PlayerInfo() => ProcessState.OnReset(() => OnSetPlayerName = null);

    public static event Action? OnSetPlayerName;

    /// <summary>Empty while none is stored.</summary>
    public static string Name
    {
        get => SaveStore.Read(NameKey, "");
        set
        {
            SaveStore.Write(NameKey, value);
            OnSetPlayerName?.Invoke();
        }
    }

    public static void SetName(string name) => Name = name;
}
