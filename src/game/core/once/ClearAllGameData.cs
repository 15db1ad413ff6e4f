/// <summary>Makes the button on its object delete all progress and start the game over.</summary>
public sealed class ClearAllGameData : Component
{
    /// <summary>The stores are cleared once the scenes are gone, so nothing held in memory is spent or written back.</summary>
    public void ClearAllData() => SceneFlow.Restart(between: () =>
    {
        Preferences.Clear();
        SaveStore.Clear();
    });

    protected override void OnWake() => Owner.Get<Button>().Clicked.Add(ClearAllData);
}
