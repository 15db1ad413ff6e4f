/// <summary>The boat. It reads only named axes and buttons, burns no fuel and does not keep its paint.</summary>
public sealed partial class v_boat_control : VehicleControl
{
    /// <summary>Miles an hour.</summary>
    const float TopOfDial = 50;

    // The engine's sound, from idling to full throttle. Its revs follow the throttle, whatever the speed, at this rate a second.
    const float IdleVolume = 0.3f, FullVolume = 0.5f, IdlePitch = 0.3f, PitchRate = 0.4f;

    public vControlSystem BoatControllingSystem = new();

    /// <summary>Where the player stands after leaving.</summary>
    public required SceneObject BoatExitPoint;

    public required SoundClip engineSound;

    float rpmPitch;

    public override RideKind Kind => RideKind.Boat;

    public override SceneObject ExitPoint => BoatExitPoint;

    public override SceneObject CameraTarget => Owner.FindChild("CameraState") ?? Owner;

    public override ControllerSetup? ExitButton => BoatControllingSystem.ExitVehicle;

    protected internal override DisplayLayout Layout => DisplayLayout.Boat;

    protected internal override BoothStyle Booth => BoothStyle.Boat;

    SoundSource Engine => field ??= Owner.Find<SoundSource>() ?? Owner.Add(new SoundSource());

    protected override bool ModeIsOn(vVehicleUser hub) => hub.boating;

    protected override void OnStart()
    {
        base.OnStart();
        FitBody();
        Engine.Clip = engineSound;
        Engine.Loop = true;
    }

    protected override void OnOperatedFrame()
    {
        if (myUI is null)
        {
            return;
        }

        var stick = Helm();
        myUI.ShowSpeed(Mph, TopOfDial);
        myUI.BoatSteerL.ShownShare = MathF.Max(0, -stick.X);
        myUI.BoatSteerR.ShownShare = MathF.Max(0, stick.X);
        myUI.BoatReverse.ShownShare = MathF.Max(0, -stick.Y);
        myUI.BoatGas.ShownShare = MathF.Max(0, stick.Y);
    }

    protected override void OnIdleFrame() => Engine.Stop();

    protected override void OnFrozenFrame()
    {
        if (BoatControllingSystem.Brake.WentDown())
        {
            SaveAndQuitPaintShop();
        }
        else if (BoatControllingSystem.Horn_Hydraulics.WentDown())
        {
            CancelAndQuitPaintShop();
        }
    }

    static Vector2 Stick(string sideways, string forwards) => new(NamedInput.Axis(sideways), NamedInput.Axis(forwards));

    /// <summary>Steering (x) and throttle (y).</summary>
    Vector2 Helm()
    {
        var analogue = Stick(LeftStick.Sideways, LeftStick.Forwards);
        var helm = analogue != Vector2.Zero ? analogue : Stick(WalkerInput.Sideways, WalkerInput.Forwards);
        helm.Y += BoatControllingSystem.Propeller.IsHeld() ? Clock.Step : 0;
        helm.Y -= BoatControllingSystem.Brake.IsHeld() ? Clock.Step : 0;
        return helm;
    }

    void SoundEngine(float effort)
    {
        if (!Engine.IsPlaying)
        {
            Engine.Play();
        }

        rpmPitch = Maths.Mix(rpmPitch, effort, PitchRate * Clock.Step);
        Engine.Volume = float.Lerp(IdleVolume, FullVolume, effort);
        Engine.Pitch = float.Lerp(IdlePitch, 1, rpmPitch);
    }

    public sealed class vControlSystem
    {
        public ControllerSetup Propeller = ControllerSetup.X;

        /// <summary>In the slip it keeps the paint and leaves.</summary>
        public ControllerSetup Brake = ControllerSetup.A;

        /// <summary>In the slip it brings the old paint back and leaves.</summary>
        public ControllerSetup Horn_Hydraulics = ControllerSetup.B;

        public ControllerSetup ExitVehicle = ControllerSetup.Start;
    }
}
