/*
 * Checks how the city scene applies placement keys and crowd limits as it starts. The keys wait in
 * a shared static list, the tour flag lies in the save store, and the executor acts on both as
 * soon as it is spawned.
 */
using Core;

namespace Lumo.Tests;

public sealed class CityStartTests : Yard
{
    /// <summary>
    /// What counts is that the flag is stored, not its value: false and true both use up the keys
    /// and lower the limit from 8 to 5.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 8)]
    [InlineData(false, 0, 5)]
    [InlineData(true, 0, 5)]
    public void PlacementKeysLeaveAndLimitsApplyOnceATourHasBeenStarted(bool? flag, int keysLeft, int humans)
    {
        SaveStore.Clear();
        if (flag is { } stored)
        {
            SaveStore.Write(LaunchThisSceneTasksAfterLoad.LumoCityPreviewPlayed, stored);
        }

        SceneTransitionData.ExtraKey.AddRange(
            SceneExtraConditionsExecutor.SpawnPlayerToTheCityOutskirtsPosition,
            SceneExtraConditionsExecutor.SpawnPlayerToTheSpecialMissionPosition);
        var executor = new SceneExtraConditionsExecutor
        {
            player = Player,
            sadLittleGirlMissionPosition = new SceneObject("Girl", new Place(10, 0, 0)),
            cityOutskirtsPosition = new SceneObject("Outskirts", new Place(20, 0, 0)),
            aiHumanController = new AI.AIHumanController { maxHumans = 8 },
            aiTrafficController = new Kits.Traffic.TrafficSystem { Lanes = [], Templates = [] },
            maxAiHumans = 5,
        };
        World.Spawn(new SceneObject("Conditions").With(executor));
        // The outskirts win over the mission place at 10, though its key was queued last.
        Assert.Equal(20, Player.Position.X);
        Assert.Equal((keysLeft, humans), (SceneTransitionData.ExtraKey.Count, executor.aiHumanController.maxHumans));
    }
}
