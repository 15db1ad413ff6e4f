using Core;

/// <summary>Flies the player who wears it. It is enabled only while it is worn.</summary>
public sealed class Jetpack : Component
{
    /// <summary>Times the length of a step or a frame, it is the thrust in newtons.</summary>
    const int FlyUpMultiplier = 50000;

    // The flight loop follows the thrust: the lift burning roars loudest and highest, a push along a share of that, coasting
    // least. It gets there at this rate a second.
    const float CoastingVolume = 0.4f, CoastingPitch = 0.8f, LiftPitch = 1.15f, PushShare = 0.55f, RoarRate = 6;

    /// <summary>Times the length of a step, it is the share of the velocity that a step of flight keeps.</summary>
    public float drag = 59;

    public float cameraRotationSpeed = 10;
    public string horizontalInput = WalkerInput.Sideways, verticalInput = WalkerInput.Forwards;
    public required SoundClip flyStartClip;
    public required SoundClip flyClip;
    public required SoundClip flyEndClip;
    public required ParticleEmitter leftFlame;
    public required ParticleEmitter rightFlame;

    vVehicleUser _vVehicleUser = null!;
    Body _targetRigidbody = null!;
    GroundCheck _groundCheck = null!;
    SoundSource _audioSource = null!;
    Routine? ignition;
    bool _isFlying;
    float roar;

    public bool CanBeTakenOff => Enabled && !_isFlying && !_vVehicleUser.InVehicle;

    bool IsFired => MobileInputButtons.FlyUpInput is { pressing: true } && !_vVehicleUser.InVehicle;

    static float Thrust => FlyUpMultiplier * Clock.Delta;

    public bool IsGrounded() => _groundCheck.IsGrounded();

    protected override void OnWake()
    {
        _vVehicleUser = World.Get<vVehicleUser>();
        _targetRigidbody = _vVehicleUser.Owner.Get<Body>();
        _groundCheck = _vVehicleUser.Owner.Get<GroundCheck>();
        _audioSource = Owner.Get<SoundSource>();
    }

    protected override void OnEnabled() => ShowButtons();

    protected override void OnDisabled() => ShowButtons();

    protected override void OnPhysicsStep()
    {
        if (IsFired)
        {
            _targetRigidbody.AddLocalForce(Vector3.Up * Thrust);
            if (!_isFlying)
            {
                TakeOff();
            }
        }

        if (_isFlying)
        {
            _targetRigidbody.Velocity *= drag * Clock.Step;
            TurnTowardsCamera();
            if (!IsFired && IsGrounded())
            {
                Land();
            }
        }
    }

    protected override void OnFrame()
    {
        ShowButtons();
        if (!_isFlying)
        {
            return;
        }

        var sideways = MathF.Sign(NamedInput.RawAxis(horizontalInput));
        var forwards = MathF.Sign(NamedInput.RawAxis(verticalInput));
        _targetRigidbody.AddLocalForce(new Vector3(sideways, 0, forwards) * Thrust);
        var both = forwards != 0 || IsFired;
        Roar(IsFired ? 1 : forwards != 0 || sideways != 0 ? PushShare : 0);

        // A sideways push leaves the flames as they are if its own is already burning.
        if (both || sideways == 0 || !(sideways < 0 ? leftFlame : rightFlame).IsEmitting)
        {
            Burn(leftFlame, both || sideways < 0);
            Burn(rightFlame, both || sideways > 0);
        }
    }

    static void Burn(ParticleEmitter flame, bool burning)
    {
        if (burning)
        {
            flame.Play();
        }
        else
        {
            flame.Stop();
        }
    }

    void ShowButtons()
    {
        _vVehicleUser.flyUpButton.Owner.Active = Enabled && !_vVehicleUser.InVehicle;
        _vVehicleUser.unWearItemButton.Owner.Active = CanBeTakenOff;
    }

    void TakeOff()
    {
        _vVehicleUser.StartFlyingWithJetpack();
        SetFlying(true);
        Play(flyStartClip, loop: false);
        ignition = After(flyStartClip.Length, () => Play(flyClip, loop: true));
    }

    void Land()
    {
        _vVehicleUser.StopFlyingWithJetpack();
        SetFlying(false);
        ignition?.Stop();
        Play(flyEndClip, loop: false);
    }

    void SetFlying(bool flying)
    {
        _isFlying = flying;
        Burn(leftFlame, flying);
        Burn(rightFlame, flying);
        RideAnimation.Set(_vVehicleUser.Owner.Get<Animator>(), RideAnimation.Jetpack, flying);
    }

    void Play(SoundClip clip, bool loop)
    {
        _audioSource.Loop = loop;
        _audioSource.Play(clip);
        Tune();
    }

    /// <param name="thrust">From 0 for none to 1 for the lift.</param>
    void Roar(float thrust)
    {
        roar = Maths.Mix(roar, thrust, RoarRate * Clock.Delta);
        Tune();
    }

    // Only the flight loop follows the thrust: the ignition and the landing play as they were made.
    void Tune()
    {
        var looping = _audioSource.Clip == flyClip;
        _audioSource.Volume = looping ? float.Lerp(CoastingVolume, 1, roar) : 1;
        _audioSource.Pitch = looping ? float.Lerp(CoastingPitch, LiftPitch, roar) : 1;
    }

    void TurnTowardsCamera()
    {
        if (Camera.Main?.Owner.Forward.Flat().Unit() is { } ahead && ahead != Vector3.Zero)
        {
            _targetRigidbody.Owner.TurnTowards(ahead.Heading(), Maths.Saturate(cameraRotationSpeed * Clock.Step));
        }
    }
}
