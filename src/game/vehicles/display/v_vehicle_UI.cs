/// <summary>
/// The one display that all vehicles share. It shows for the vehicle that last asked for it, and only that vehicle can put
/// it away.
/// </summary>
public sealed class v_vehicle_UI : Component
{
    const float ClearingSeconds = 3;
    const float LowFuel = 0.15f;

    /// <summary>All that shows while driving and not in a booth.</summary>
    public required SceneObject Gauges;

    public required Label playerName, Mph_text, SpeedCaption;
    public required Image Mph_FillImage;

    /// <summary>The face, the ticks and the needle that go with the speed arc.</summary>
    public required SceneObject Speedometer_Gauge;

    // Each back image holds its gauge's fill and icon.
    public required Image Fuel_BackImage, Fuel_FillImage, Nitro_BackImage, Nitro_FillImage, Rotor_BackImage, Rotor_FillImage;

    public required SceneObject boatStuff;
    public required Image BoatSteerL, BoatSteerR, BoatGas, BoatReverse;

    /// <summary>All that shows in a booth or the garage.</summary>
    public required SceneObject BoothPanel;

    public required Label ExitPaintText, ApplyPaintText;
    public required Button applyButton, cancelButton;
    public required ColorPicker UIColorPicker;

    public required Image FadeInOut;

    public Color SpeedColor, FuelColor, LowFuelColor;

    Routine? clearing;

    /// <summary>The vehicle that it is showing for.</summary>
    public VehicleControl? Holder { get; private set; }

    public void ShowSpeed(float speed, float topSpeed)
    {
        Mph_text.SetNumber(speed, "###");
        Mph_FillImage.ShownShare = Maths.Progress(0, topSpeed, speed);
        v_car_speedometer.ShowSpeed(speed, 0, topSpeed);
    }

    public void ShowFuel(float share) =>
        (Fuel_FillImage.ShownShare, Fuel_FillImage.Color) = (Maths.Saturate(share), share < LowFuel ? LowFuelColor : FuelColor);

    internal void Show(VehicleControl vehicle)
    {
        if (Holder != vehicle)
        {
            Note(vehicle.Layout.ShownLine);
            ShowGauges(vehicle);
        }
    }

    internal void Release(VehicleControl vehicle)
    {
        if (Holder == vehicle)
        {
            Note(vehicle.Layout.HiddenLine);
            (Holder, playerName.Text) = (null, "--");
            Owner.Active = FadeInOut.Enabled = false;
        }
    }

    internal void ShowGauges(VehicleControl vehicle)
    {
        Open(vehicle, booth: false);
        var layout = vehicle.Layout;
        Fuel_BackImage.Owner.Active = layout.Fuel;
        Nitro_BackImage.Owner.Active = layout.Nitro;
        Rotor_BackImage.Owner.Active = layout.Rotor;
        Speedometer_Gauge.Active = layout.Needle;
        var face = Speedometer_Gauge.Get<Image>();
        face.Sprite = layout.DialFace ?? face.Sprite;
        boatStuff.Active = layout.Helm;
        (playerName.Text, SpeedCaption.Text) = (vehicle.DisplayName, layout.SpeedCaption);

        // Nothing of the last vehicle's readings may stay on a gauge that this one never writes.
        Mph_text.Color = SpeedColor;
        ShowSpeed(0, 1);
        ShowFuel(1);
    }

    internal void ShowBooth(VehicleControl vehicle, Color paint)
    {
        Open(vehicle, booth: true);
        UIColorPicker.Show(paint);
    }

    /// <summary>The garage has nothing to pick or apply: only its way out shows.</summary>
    internal void ShowGarage(VehicleControl vehicle)
    {
        Open(vehicle, booth: true);
        UIColorPicker.Owner.Active = applyButton.Owner.Active = false;
    }

    /// <param name="cuts">Clears at once, where it would otherwise fade.</param>
    internal void BlackOut(float holdSeconds, bool cuts)
    {
        clearing?.Stop();
        FadeInOut.Enabled = true;
        FadeInOut.FadeTo(1, 0);
        clearing = After(holdSeconds, () => FadeInOut.FadeTo(0, cuts ? 0 : ClearingSeconds));
    }

    static void Note(string? line)
    {
        if (line is not null)
        {
            Log.Debug(line);
        }
    }

    void Open(VehicleControl vehicle, bool booth)
    {
        Holder = vehicle;
        Gauges.Active = !booth;
        BoothPanel.Active = booth;
        Owner.Active = true;
    }
}
