/*
 * Takes a vehicle out of play for painting and puts it back. Enter remembers the colour, freezes
 * the vehicle and hooks the display's picker and buttons to VehicleControl methods, which lead
 * back to Paint and Leave. VehicleControl calls Step each frame while isInGarage is set, and Step
 * writes changed paint at intervals. Leave stores the final colour, unhooks the display and moves
 * the vehicle out.
 */
namespace Lumo.Game.Vehicles;

/// <summary>A vehicle's stay in a paint shop: it turns on the spot in the picked colour until it is let out.</summary>
sealed class PaintBooth(VehicleControl vehicle)
{
    /// <summary>Degrees, for a vehicle that leaves without an exit.</summary>
    const float LeavingTurn = 115;

    const float BlackSecondsOnLeaving = 0.2f;

    /// <summary>Seconds between two writes, so that dragging the picker does not write the disk every frame.</summary>
    const float StoreInterval = 1;

    Color originalColor;
    bool unstored;
    float nextStore;

    public void Enter(Vector3 position)
    {
        // True during a stay and for a copy on show. A second entry would overwrite originalColor
        // with picked paint and hook the handlers again.
        if (vehicle.isInGarage)
        {
            return;
        }

        originalColor = vehicle.PaintSystem.Color;
        (vehicle.inPaintShop, vehicle.inGarageShop) = (true, false);
        vehicle.Freeze(position);
        vehicle.myUI?.ShowBooth(vehicle, originalColor);
        vehicle.myUI?.UIColorPicker.onValueChanged.Add(vehicle.PaintCar);
        if (vehicle.Booth.HearsClicks && vehicle.myUI is { } display)
        {
            display.applyButton.Clicked.Add(vehicle.SaveAndQuitPaintShop);
            display.cancelButton.Clicked.Add(vehicle.CancelAndQuitPaintShop);
        }
    }

    public void Step()
    {
        if (vehicle.inPaintShop || vehicle.inGarageShop)
        {
            vehicle.Spin();
        }

        // After a write at 10.0 s, further changes wait for the first Step at or after 11.0 s.
        // Leave and OnDisabled call StorePaint directly, without that wait.
        if (Clock.RealNow >= nextStore)
        {
            StorePaint();
        }
    }

    public void Paint(Color color) => (vehicle.PaintSystem.Color, unstored) = (color, true);

    public void StorePaint()
    {
        if (unstored)
        {
            vehicle.SavedColor?.Store(vehicle.PaintSystem.Color);
            (unstored, nextStore) = (false, Clock.RealNow + StoreInterval);
        }
    }

    public void Leave(bool keepPaint)
    {
        if (!vehicle.inPaintShop)
        {
            return;
        }

        if (!keepPaint)
        {
            // Step may already have stored a picked colour, so the old one goes through Paint,
            // which marks it for the StorePaint below.
            Paint(originalColor);
        }
        else if (vehicle.PaintShop.Exists())
        {
            Log.Debug(vehicle.PaintShop.Owner.Name);
        }

        StorePaint();
        // Cleared before GiveBackInterface, whose FadeIn cuts the black screen for a car only when
        // isInGarage is false.
        vehicle.isInGarage = vehicle.inPaintShop = false;
        GiveBackInterface();
        vehicle.Hub?.inGarage = false;
        MoveToExit();
        vehicle.OnReleased();

        var audio = vehicle.AudioComponents;
        audio.OtherAudio.PlayUnlessBusy(vehicle.PaintShopExitSound);
        (audio.ComboAudio ?? audio.DamageAudio).PlayUnlessBusy(keepPaint ? vehicle.spraypaint_sfx : null);
    }

    void GiveBackInterface()
    {
        vehicle.PaintShop.OrNull()?.EnableOutOfPaintShopCanvases();
        vehicle.PaintShop = null;
        if (vehicle.myUI is { } display)
        {
            display.UIColorPicker.onValueChanged.Remove(vehicle.PaintCar);
            display.applyButton.Clicked.Remove(vehicle.SaveAndQuitPaintShop);
            display.cancelButton.Clicked.Remove(vehicle.CancelAndQuitPaintShop);
            display.ShowGauges(vehicle);
        }

        vehicle.FadeIn(BlackSecondsOnLeaving);
    }

    void MoveToExit()
    {
        var owner = vehicle.Owner;
        // The fallback turns the vehicle 115 degrees on from wherever its spin has brought it.
        owner.Place = vehicle.PaintShopExitPoint.OrNull()?.Place
            ?? new Place(vehicle.Booth.FallbackExit, owner.Rotation * Rotations.Yaw(LeavingTurn));
        vehicle.Body.IsKinematic = false;
        vehicle.Body.Stop();
    }
}
