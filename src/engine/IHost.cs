namespace Lumo.Engine;

/// <summary>What the game asks of the desktop around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Hands the address to the system's browser; false when that failed.</summary>
    bool OpenLink(Uri address);
}
