/*
 * While enabled, listens for pickups and, when the cat's key arrives, sets the Talker's opening
 * node to newStartNodeID, provided its own object yields a SadGirlMissionActions.
 */
using Lumo.Kits.Dialogue;
using Missions.SadGirlMission;

/// <summary>Moves the girl's conversation on when the player picks up her cat.</summary>
public sealed class OnEventDialogueChanger : Component
{
    public required Talker dialogueAssign;
    public bool changeOverrideStartNode;
    public int newStartNodeID;

    public void OverrideDialogueStartNode(string key)
    {
        if (changeOverrideStartNode && key == ItemKeys.Cat && Owner.Find<SadGirlMissionActions>() is not null)
        {
            dialogueAssign.OpeningNode = newStartNodeID;
            Log.Debug("Overrided:" + newStartNodeID);
        }
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDisabled pickups would still reach
    /// a disabled component.
    /// </summary>
    protected override void OnEnabled() => PickupItem.OnPickUpAction += OverrideDialogueStartNode;

    protected override void OnDisabled() => PickupItem.OnPickUpAction -= OverrideDialogueStartNode;
}
