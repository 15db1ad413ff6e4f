using Missions;

/// <summary>The card of a tapped marker, whose button teleports the walking player there.</summary>
public sealed class PhysicalMapItemPanel : Component
{
    public static Action? OnPlayerTeleportedOnItemPosition;

    public required Label header;
    public required Image image;
    public required Button button;

    static PhysicalMapItemPanel() => ProcessState.OnReset(() => OnPlayerTeleportedOnItemPosition = null);

    /// <summary>The player, while on foot and in no race: nobody else is teleported.</summary>
    public static SceneObject? Traveller =>
        World.Find<WalkerInput>() is { Enabled: true, Owner: var player }
        && player.Find<vVehicleUser>() is not { InVehicle: true } && !MissionManager.IsRaceRunning
            ? player
            : null;

    public void AddButtonClickTeleportPosition(SceneObject teleportPosition)
    {
        button.Clicked.RemoveAll();
        button.Clicked.Add(() => TeleportPlayerToItemPosition(teleportPosition));
    }

    public void TeleportPlayerToItemPosition(SceneObject pos)
    {
        if (Traveller is not { } player)
        {
            return;
        }

        player.Position = pos.Position;
        player.Get<Body>().Stop();
        OnPlayerTeleportedOnItemPosition?.Invoke();
        Log.Debug($"TeleportPlayerToItemPosition: {pos}");
    }
}
