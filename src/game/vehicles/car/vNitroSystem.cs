using static Core.MobileInputButtons;

namespace Lumo.Game.Vehicles;

/// <summary>The nitro boost: its thrust, flames and roar, and the wider view that goes with it.</summary>
public sealed class vNitroSystem
{
    const float Dry = 0.01f;

    /// <summary>The share of a refilling bottle that a new boost needs.</summary>
    const float ShareToStart = 0.5f;

    /// <summary>How far the boost button must be down.</summary>
    const float Pressed = 0.6f;

    static readonly Color BoostedSpeedColor = new(0, 1, 1);

    /// <summary>The bottle refills by itself.</summary>
    public bool InfiniteNitro = true;

    public SceneObject[] NitroFX = [];
    public SoundClip? Nitro_AudioClip;

    /// <summary>Metres a second squared, for each wheel.</summary>
    public float boostPower = 5;

    public float MaxNitroAmount = 1, CurrentNitroAmount;

    /// <summary>Per second; the refill counts once for each wheel.</summary>
    public float RefillRate = 0.05f, ConsumeRate = 0.6f;

    public float boostedFOV = 90, normalFOV = 60, fovTransitionDuration = 0.5f;
    public bool boosting;

    int wheels;
    bool fovBoostActive;
    Tween? FOVTween;
    CameraState? widened;

    bool CanStart => InfiniteNitro ? CurrentNitroAmount > ShareToStart * MaxNitroAmount : CurrentNitroAmount >= Dry;

    internal void Prepare(V_CarControl car)
    {
        CurrentNitroAmount = MaxNitroAmount;
        wheels = car.Owner.AllBelow<Wheel>().Count();
        Switching.SetActive(NitroFX, false);
        if (car.AudioComponents.NitroAudio is { } roar)
        {
            (roar.Clip, roar.Loop) = (Nitro_AudioClip ?? roar.Clip, true);
        }
    }

    internal void Step(V_CarControl car)
    {
        var turbo = car.CarControllingSystem.Turbo.ButtonName();
        var button = BoostButton;
        var starts = CanStart && (NamedInput.IsHeld(turbo) || button is { pressing: true });
        var ends = CurrentNitroAmount < Dry || NamedInput.WentUp(turbo) || GetButtonInputValue(button) < Pressed;
        boosting = (boosting || starts) && !ends;
        if (boosting)
        {
            CurrentNitroAmount -= ConsumeRate * Clock.Delta;
            car.Body.AddAcceleration(car.Owner.Forward * boostPower * wheels);
        }
        else if (InfiniteNitro)
        {
            CurrentNitroAmount = MathF.Min(CurrentNitroAmount + RefillRate * wheels * Clock.Delta, MaxNitroAmount);
        }

        ShowBoost(car);
        if (car.myUI is { } display)
        {
            display.Nitro_FillImage.ShownShare = CurrentNitroAmount / MaxNitroAmount;
            display.Mph_text.Color = boosting ? BoostedSpeedColor : display.SpeedColor;
        }
    }

    /// <summary>For a drive that ends in the middle of a boost.</summary>
    internal void Stop(V_CarControl car)
    {
        boosting = false;
        ShowBoost(car);
    }

    void ShowBoost(V_CarControl car)
    {
        if (boosting == fovBoostActive)
        {
            return;
        }

        fovBoostActive = boosting;
        Switching.SetActive(NitroFX, boosting);
        if (boosting)
        {
            car.AudioComponents.NitroAudio?.Play();
        }
        else
        {
            car.AudioComponents.NitroAudio?.Stop();
        }

        if (car.Hub?.Camera is { } camera)
        {
            TweenView(camera);
        }
    }

    void TweenView(FollowCamera camera)
    {
        // The state that was widened is the one to put back, even if the camera has since changed to another.
        var state = boosting || widened is null ? camera.CurrentState : widened;
        widened = state;
        FOVTween?.Stop();
        FOVTween = camera.Animate(
            () => camera.Blended.FieldOfView,
            value => state.FieldOfView = camera.Blended.FieldOfView = value,
            boosting ? boostedFOV : normalFOV,
            fovTransitionDuration).Eased(Ease.OutQuad);
    }
}
