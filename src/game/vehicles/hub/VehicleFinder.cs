namespace Lumo.Game.Vehicles;

/// <summary>Looks straight ahead for a vehicle, offers the interact button for it, and answers the button.</summary>
sealed class VehicleFinder(vVehicleUser hub)
{
    const float RayHeight = 1, RayLength = 1;

    readonly Body body = hub.Owner.Get<Body>();
    bool dialogueWasOffered;

    public SceneObject? Faced { get; private set; }

    bool NamedHeld => hub.CarControllingSystem.EnterVehicle.IsHeld();

    public void LookAhead()
    {
        Faced = hub.CanEnter ? Ahead() : null;
        if (Faced is null || !Consider(Faced))
        {
            Withdraw();
        }

        dialogueWasOffered = hub.canInteract;
    }

    SceneObject? Ahead() =>
        PhysicsWorld.Ray(hub.Owner.Position + Vector3.Up * RayHeight, hub.Owner.Forward, RayLength, out var hit, ignore: body)
            ? hit.Collider.BodyOwner
            : null;

    /// <summary>Whether the interact button is offered for the object.</summary>
    bool Consider(SceneObject found)
    {
        var tags = hub.CarTagSystem;
        if (found.Tag == tags.aiVehicleForRobotsTag)
        {
            Offer(found, withWarning: true);
            AskRobot(found);
            return true;
        }

        if (found.Tag == tags.aiVehicleTag)
        {
            if (Offer(found))
            {
                hub.EnterAiCar(found);
            }

            return true;
        }

        if (found.Tag == Tags.Boat || (found.Tag == tags.Usercustom_Tag && found.Tag != ""))
        {
            BoardByNamedButton(found);
            return false;
        }

        var isAircraft = found.Tag == tags.glider_Tag || found.Tag == tags.Helicopter_Tag;
        var isOffered = found.Tag == tags.car_Tag || (isAircraft && !hub.flying);
        if (isOffered && Offer(found))
        {
            Board(found);
        }

        return isOffered;
    }

    void Board(SceneObject found)
    {
        if (found.Tag == hub.CarTagSystem.car_Tag)
        {
            hub.GetInCar();
        }
        else if (found.Tag == hub.CarTagSystem.glider_Tag)
        {
            hub.GetInGlider();
        }
        else
        {
            hub.GetInChoppa();
        }
    }

    /// <summary>The hub offers no on-screen button for the boat or a custom vehicle.</summary>
    void BoardByNamedButton(SceneObject found)
    {
        hub.currCar = found;
        if (NamedHeld && found.Tag == Tags.Boat)
        {
            hub.GetInBoat();
        }
        else if (NamedHeld && !hub.flying)
        {
            hub.GetInCustom();
        }
    }

    /// <summary>Shows the button, and tells whether the player asks to get in.</summary>
    bool Offer(SceneObject found, bool withWarning = false)
    {
        hub.currCar = found;
        var button = hub.interactButton;
        if (!button.Owner.Active)
        {
            button.Owner.Active = true;
            button.cantClickWarn?.Active = withWarning;
            if (found.Tag == hub.CarTagSystem.glider_Tag)
            {
                Log.Debug("Interact Button active");
            }
        }

        return NamedHeld || button.pressing;
    }

    void Withdraw()
    {
        var button = hub.interactButton;
        if (button.Owner.Active && (!hub.canInteract || hub.InVehicle))
        {
            button.Owner.Active = false;
            button.cantClickWarn?.Active = false;
            Log.Debug("Interact button false");
        }
    }

    // One press is one step of the dialogue: a click that found the dialogue's listener on the button has been heard already.
    void AskRobot(SceneObject car)
    {
        var button = hub.interactButton;
        if (button.clicking ? !dialogueWasOffered : hub.CarControllingSystem.EnterVehicle.WentDown())
        {
            hub.offerDialogue?.Invoke(car);
            button.onClickEvent.Invoke();
        }
    }
}
