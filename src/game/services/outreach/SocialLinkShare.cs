/// <summary>Makes a button share a message and the game's link.</summary>
public sealed class SocialLinkShare : Component
{
    public required Button shareButton;
    public string gameLinkToShare = "", someTextToShare = "";
    public Action<ShareResult>? onShared;

    public void Share()
    {
        var result = Sharing.Share(someTextToShare, gameLinkToShare);
        Log.Debug("Share Sheet was closed. Result code: " + result);
        onShared?.Invoke(result);
    }

    protected override void OnStart() => shareButton.Clicked.Add(Share);
}
