using System.Diagnostics.CodeAnalysis;

namespace Lumo.Kits.Online;

/// <summary>Opens pages in the system's browser.</summary>
public static class Links
{
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? parsed) =>
        Uri.TryCreate(address, UriKind.Absolute, out parsed) && parsed.Scheme is "http" or "https";

    /// <summary>Refuses anything but http and https, as the system would run a file or another program for it.</summary>
    public static bool Open(string address)
    {
        var opened = IsWebAddress(address, out var page) && App.Host.OpenLink(page);
        if (!opened)
        {
            Log.Warning($"The link \"{address}\" was not opened.");
        }

        return opened;
    }
}
