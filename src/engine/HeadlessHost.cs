namespace Lumo.Engine;

/// <summary>The host of a run without a desktop: it remembers what it was asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
