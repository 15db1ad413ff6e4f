namespace Core;

/// <summary>Keeps a label on the name of the current track.</summary>
public sealed class ChangeMusicNameTextOnEvent : Component
{
    public required Label musicName;

    protected override void OnEnabled()
    {
        ShowName();
        AudioCallbacksManager.OnChangeMusic += ShowName;
    }

    protected override void OnDisabled() => AudioCallbacksManager.OnChangeMusic -= ShowName;

    void ShowName() => musicName.Text = AudioCallbacksManager.CurrentMusicName;
}
