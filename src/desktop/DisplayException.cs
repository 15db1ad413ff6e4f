namespace Lumo.Desktop;

/// <summary>This machine cannot show the game. The message is fit for the player to read.</summary>
public sealed class DisplayException(string message) : Exception(message);
