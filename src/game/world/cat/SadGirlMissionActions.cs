using Lumo.Kits.Dialogue;

namespace Missions.SadGirlMission;

/// <summary>The steps of the cat rescue. The girl's dialogue calls them by name, so renaming one breaks its file.</summary>
public sealed class SadGirlMissionActions : Component
{
    /// <summary>The parameter of the girl's animator.</summary>
    public const string HaveCat = "HaveCat";

    public const float Prize = 5000;

    const string SavedKey = "CatSaved";

    /// <summary>Where her conversation opens once she has the cat.</summary>
    const int AfterRescueNode = 16;

    const float FireworkSeconds = 1;

    public required SceneObject missionEnvironment, cat, catParent;

    /// <summary>The pose that the cat takes in her arms.</summary>
    public required SceneObject catExample;

    public required Animator animator;
    public required FireworksPool fireworkPool;
    public required SceneObject[] fireworksPositions;

    public static bool IsRescued => SaveStore.Has(SavedKey);

    public void ShowOrHideMissionEnvironment(bool show)
    {
        missionEnvironment.Active = show;
        if (show)
        {
            Report(AttemptStage.Start);
            MissionManager.OnStartMission?.Invoke(Core.AudioCallbacksManager.SideMissionMusicKey);
        }
    }

    /// <summary>Does nothing when she has the cat already, from a conversation that was broken off.</summary>
    public void TakeCatAndPlayAnimation()
    {
        if (cat.Parent != catParent)
        {
            HoldCat();
            LaunchFireworks();
            Report(AttemptStage.Complete);
        }
    }

    /// <summary>Comes before <see cref="SaveProgress"/>: a saved rescue has been paid for.</summary>
    public void GiveReward()
    {
        if (!IsRescued)
        {
            UniqueRewardPanel.Instance?.ShowGetRewardPanel(Prize, (int)AdFunctions.RewardType.Money);
        }
    }

    public void SaveProgress()
    {
        SaveStore.Write(SavedKey, true);
        LoadMissionProgress();
    }

    public void LaunchFireworks() => fireworkPool.SetFireworksToPositions(fireworksPositions, FireworkSeconds);

    public void LoadMissionProgress()
    {
        if (IsRescued)
        {
            Owner.Get<Talker>().OpeningNode = AfterRescueNode;
            HoldCat();
        }
    }

    protected override void OnWake() => LoadMissionProgress();

    static void Report(AttemptStage status) => Analytics.Progression(status, "LumoCity", "SadGirlMission");

    void HoldCat()
    {
        // Or a touch would take it out of her arms again.
        cat.Find<Collider>()?.Enabled = false;
        cat.AttachTo(catParent);
        cat.Place = catExample.Place;
        animator.SetFlag(HaveCat, true);
    }
}
