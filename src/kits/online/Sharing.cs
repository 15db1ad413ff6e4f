namespace Lumo.Kits.Online;

public enum ShareResult { Copied, Failed }

/// <summary>A desktop has no sheet to share from, so sharing is copying to the clipboard.</summary>
public static class Sharing
{
    public static ShareResult Share(string text, string link)
    {
        var message = $"{text} {link}".Trim();
        App.Host.Clipboard = message;
        return App.Host.Clipboard == message ? ShareResult.Copied : ShareResult.Failed;
    }
}
