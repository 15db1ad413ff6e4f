using Lumo.Kits.Dialogue;

/// <summary>Makes the interact button an ask button while the player is near someone who has something to say.</summary>
public sealed class DialoguePlayer : Component, ITriggerListener
{
    /// <summary>Metres: a conversation ends when a crash has parted the two by more.</summary>
    const float Earshot = 10;

    public required DialogueUiController dialogueUiController;
    public required vVehicleUser player;
    public required Sprite askInteractSprite;

    Talker? _dialogueAssign;

    /// <summary>Whose conversation is on the button: the character in range, or a robot car that the hub handed over.</summary>
    Talker? offered;

    Sprite? oldInteractSprite;
    Image _interactImage = null!;

    public void OnTriggerEntered(Collider other) => _dialogueAssign = other.Owner.Find<Talker>() ?? _dialogueAssign;

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner == _dialogueAssign?.Owner)
        {
            _dialogueAssign = null;
        }
    }

    public void SetupAskButton(Talker dialogue)
    {
        if (offered is null)
        {
            player.interactButton.onClickEvent.Add(Ask);
        }

        (offered, _interactImage.Sprite) = (dialogue, askInteractSprite);
        player.canInteract = player.interactButton.Owner.Active = true;
    }

    public void BringBackInteractButton()
    {
        var button = player.interactButton;
        (offered, _interactImage.Sprite) = (null, oldInteractSprite);
        button.onClickEvent.RemoveAll();
        button.cantClickWarn?.Active = false;
        player.canInteract = button.Owner.Active = false;
    }

    protected override void OnWake()
    {
        _interactImage = player.interactButton.Owner.Children[0].Get<Image>();
        oldInteractSprite = _interactImage.Sprite;
    }

    protected override void OnFrame()
    {
        if (dialogueUiController.Conversation.Assigned is { } partner)
        {
            if (player.charCtrl.Vitals.IsDead || Vector3.Distance(partner.Owner.Position, Owner.Position) > Earshot)
            {
                dialogueUiController.EndDialogue();
            }
        }
        else if (WhoCanBeAsked() is { } character)
        {
            SetupAskButton(character);
        }
        else if (offered is not null)
        {
            BringBackInteractButton();
        }
    }

    // A vehicle straight ahead has the button to itself, or one press would both begin a conversation and get in.
    Talker? WhoCanBeAsked() =>
        !player.OnFoot ? null
        : player.Faced is null || player.Faced != player.currCar ? _dialogueAssign
        : player.Faced == offered?.Owner ? offered
        : null;

    void Ask() => dialogueUiController.Interact(offered!);
}
