using Core;

/// <summary>Names a player who has no name yet, and takes a new one from the interface.</summary>
public sealed class PlayerDataSender : Component
{
    public const string DefaultName = "Player";

    public void SendName(string playerName)
    {
        PlayerInfo.SetName(playerName);
        Log.Debug(playerName);
    }

    protected override void OnWake()
    {
        if (!SaveStore.Has(PlayerInfo.NameKey))
        {
            PlayerInfo.SetName(DefaultName);
        }
    }
}
