/*
 * Acts on waking on the keys that SceneChanger left in SceneTransitionData: it may move the player
 * to one of two places and set the limits for people and traffic. It must run before
 * LaunchThisSceneTasksAfterLoad starts, because that writes the tour flag by which IsPreviewPlayed
 * recognises an earlier visit.
 */
using AI;
using Lumo.Kits.Traffic;

namespace Core;

/// <summary>Applies the condition keys that the player brought along to the city.</summary>
public sealed class SceneExtraConditionsExecutor : Component
{
    public const string SpawnPlayerToTheSpecialMissionPosition = "SpawnPlayerToTheSpecialMissionPosition";
    public const string ChangeAiParametersToDefault = "ChangeAiParametersToDefault";
    public const string SpawnPlayerToTheCityOutskirtsPosition = "SpawnPlayerToTheCityOutskirtsPosition";

    public required SceneObject player;
    public required SceneObject sadLittleGirlMissionPosition;
    public required AIHumanController aiHumanController;
    public required TrafficSystem aiTrafficController;
    public int maxAiHumans;
    public int maxAiVehicles;
    public required SceneObject cityOutskirtsPosition;

    // This visit's tour has not begun yet, so a flag of either value is an earlier visit's, watched or cut short.
    static bool IsPreviewPlayed => SaveStore.Has(LaunchThisSceneTasksAfterLoad.LumoCityPreviewPlayed);

    protected override void OnWake()
    {
        PlaceIfAsked(SpawnPlayerToTheSpecialMissionPosition, sadLittleGirlMissionPosition);
        if (SceneTransitionData.ExtraKey.Remove(ChangeAiParametersToDefault))
        {
            SetLimits();
        }

        // After an earlier visit the limits apply with or without the key; when both hold, the
        // same values are set twice.
        if (IsPreviewPlayed)
        {
            SetLimits();
        }

        // Comes last, so the outskirts win when both position keys are pending.
        PlaceIfAsked(SpawnPlayerToTheCityOutskirtsPosition, cityOutskirtsPosition);
    }

    void SetLimits()
    {
        aiHumanController.maxHumans = maxAiHumans;
        aiTrafficController.VehicleCount = maxAiVehicles;
        Log.Debug(ChangeAiParametersToDefault);
    }

    void PlaceIfAsked(string key, SceneObject position)
    {
        if (!SceneTransitionData.ExtraKey.Contains(key))
        {
            return;
        }

        player.Place = position.Place;
        Log.Debug(key);
        Log.Debug($"isPreviewPlayed: {IsPreviewPlayed}");
        // Until a tour flag is stored the key stays pending, and the next waking of this component
        // places the player there again.
        if (IsPreviewPlayed)
        {
            SceneTransitionData.ExtraKey.Remove(key);
        }
    }
}
