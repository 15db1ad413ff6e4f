/*
 * Shows the stored name on enabling and after each change, and lets go of the static event on
 * disabling.
 */
using Core;

/// <summary>Keeps the player's name in a label.</summary>
public sealed class SetPlayerNameToText : Component
{
    public required Label nameText;

    public void Set() => nameText.Text = PlayerInfo.Name;

    protected override void OnEnabled()
    {
        PlayerInfo.OnSetPlayerName += Set;
        Set();
    }

    protected override void OnDisabled() => PlayerInfo.OnSetPlayerName -= Set;
}
