/// <summary>The garage's doorway: it takes in the car that the player is driving, and the scene leads on from there.</summary>
public sealed class v_car_enter_garage : Component, ITriggerListener
{
    const float StaySeconds = 1.2f;

    public SoundClip? GarageEnterSound, GarageExitSound;
    public required SceneObject GarageEnterPoint;

    /// <summary>Without it no car is taken in.</summary>
    public SceneObject? GarageExitPoint;

    /// <summary>
    /// The way out of the garage mode: called after <see cref="StaySeconds"/>, or sooner by the display's exit button.
    /// </summary>
    public Action? LeadOn;

    public void OnTriggerEntered(Collider other)
    {
        if (DriveInDoor.Arrival(other) is not V_CarControl car)
        {
            return;
        }

        (car.GarageExitPoint, car.GarageExitSound) = (GarageExitPoint, GarageExitSound ?? car.GarageExitSound);
        Owner.Find<SoundSource>().PlayUnlessBusy(GarageEnterSound);
        if (GarageExitPoint is null)
        {
            return;
        }

        DriveInDoor.Halt(car);
        car.myUI?.ExitPaintText.Text = "Exit Garage";
        car.PortalToGarage(GarageEnterPoint.Position);
        if (LeadOn is not null)
        {
            car.myUI?.cancelButton.Clicked.Add(LeadOn);
            After(StaySeconds, LeadOn);
        }
    }
}
