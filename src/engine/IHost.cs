namespace Lumo.Engine;

/// <summary>What the game asks of the desktop around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Hands the address to the system's browser; false when that failed.</summary>
    bool OpenLink(Uri address);

    /// <summary>Tells the player of a fault outside the game, such as a full disk.</summary>
    void ShowNotice(string message);
}
