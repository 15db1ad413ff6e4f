using Missions;

/// <summary>The card of a tapped marker, whose button teleports the walking player there.</summary>
public sealed class PhysicalMapItemPanel : Component
{
    public static Action? OnPlayerTeleportedOnItemPosition;

    public required Label header;
    public required Image image;
    public required Button button;

    static PhysicalMapItemPanel() => ProcessState.OnReset(() => OnPlayerTeleportedOnItemPosition = null);

    public void AddButtonClickTeleportPosition(SceneObject teleportPosition)
    {
        button.Clicked.RemoveAll();
        button.Clicked.Add(() => TeleportPlayerToItemPosition(teleportPosition));
    }

    /// <summary>Does nothing unless the player is on foot and in no race.</summary>
    public void TeleportPlayerToItemPosition(SceneObject pos)
    {
        if (World.Find<WalkerInput>() is not { Enabled: true, Owner: var player }
            || player.Find<vVehicleUser>() is { InVehicle: true } || MissionManager.IsRaceRunning)
        {
            return;
        }

        player.Position = pos.Position;
        player.Get<Body>().Stop();
        OnPlayerTeleportedOnItemPosition?.Invoke();
        Log.Debug($"TeleportPlayerToItemPosition: {pos}");
    }
}
