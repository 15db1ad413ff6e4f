/// <summary>Plays the speed lines while the car that the player last entered is fast, the faster the quicker.</summary>
public sealed class SpeedEffectParticleController : Component
{
    // In miles per hour: where the lines begin, and where they run at twice their pace.
    const float Fast = 59, Fastest = 159;

    // Per second.
    const float QuickeningRate = 5, CalmingRate = 2;

    public required vVehicleUser vehicleUser;
    public ParticleEmitter? particle;

    CarController? _carController;

    public void SignCurrentCarController(VehicleType _) => _carController = vehicleUser.currCar?.Find<CarController>();

    protected override void OnEnabled() => vehicleUser.OnEnterVehicle += SignCurrentCarController;

    protected override void OnDisabled() => vehicleUser.OnEnterVehicle -= SignCurrentCarController;

    protected override void OnFrame()
    {
        if (!particle.Exists())
        {
            return;
        }

        var speed = _carController.OrNull()?.CurrentSpeed ?? 0;
        if (speed >= Fast)
        {
            particle.Play();
        }
        else
        {
            particle.Stop();
        }

        var (pace, rate) = (1 + Maths.Progress(Fast, Fastest, speed), speed >= Fast ? QuickeningRate : CalmingRate);
        particle.Pace = Maths.Mix(particle.Pace, pace, rate * Clock.Delta);
    }
}
