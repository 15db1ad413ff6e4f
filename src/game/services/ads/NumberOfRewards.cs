/// <summary>Counts every reward callback since its scene began, whatever the id.</summary>
public sealed class NumberOfRewards : Component
{
    public required Label _numberOfRewardsText;

    int _numberOfRewards;

    /// <summary>
    /// The id is there only to fit the event; NoAd raises the count like a paid reward.
    /// </summary>
    public void SumReward(int id)
    {
        _numberOfRewards++;
        ShowCount();
    }

    protected override void OnStart()
    {
        AdManager.Instance?.OnGetReward += SumReward;
        ShowCount();
    }

    /// <summary>
    /// The manager outlives the scene and would otherwise keep writing to a label that is gone.
    /// </summary>
    protected override void OnDestroyed() => AdManager.Instance?.OnGetReward -= SumReward;

    void ShowCount() => _numberOfRewardsText.Text = $"Number of rewards = {_numberOfRewards}";
}
