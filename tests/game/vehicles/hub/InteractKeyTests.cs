using Lumo.Content.Templates;

namespace Lumo.Tests;

/// <summary>E is for getting in and talking: inside a vehicle it does none of what the vehicle's own controls do.</summary>
public sealed class InteractKeyTests : Yard
{
    [Theory]
    [InlineData(RideKind.Car, Key.E, false)]
    [InlineData(RideKind.Car, Key.PadA, true)]
    [InlineData(RideKind.Helicopter, Key.E, false)]
    [InlineData(RideKind.Helicopter, Key.PadA, true)]
    [InlineData(RideKind.Glider, Key.E, false)]
    [InlineData(RideKind.Glider, Key.PadA, true)]
    public void InsideOnlyTheGamepadsABrakes(RideKind kind, Key key, bool brakes)
    {
        var template = kind switch
        {
            RideKind.Car => CarTemplates.Zevivovor,
            RideKind.Helicopter => HelicopterTemplates.City,
            _ => GliderTemplates.City,
        };
        var vehicle = template.Spawn(new Place(4, 0, 0));
        Pilot.Board(vehicle);
        Func<bool> braked = vehicle.Get<Rideable>() switch
        {
            V_CarControl car => () => car.LightingSystem.brakeLightsOn,
            v_helicopter_control helicopter => Idling(helicopter),
            V_GliderControl glider => Gliding(glider),
            _ => throw new InvalidOperationException(),
        };

        Pilot.Press(key).Wait(0.5f);

        Assert.Equal(brakes, braked());
    }

    /// <summary>Under the gamepad's name for getting in, which the rules poll, E counts only while the player walks.</summary>
    [Fact]
    public void EIsTheGamepadsAOnlyOnFoot()
    {
        var car = CarTemplates.Zevivovor.Spawn(new Place(4, 0, 0));
        List<bool> seen = [];
        void Look()
        {
            Pilot.Press(Key.E).Frames(1);
            seen.Add(NamedInput.IsHeld(ControllerSetup.A.ButtonName()));
            Pilot.Release(Key.E).Frames(1);
        }

        Look();
        Pilot.Board(car);
        Look();
        Pilot.Leave().StandAt(new Place(-10, 0, 0));
        Look();
        Hub.StartFlyingWithJetpack();
        Look();

        Assert.Equal([true, false, true, false], seen);
    }

    static Func<bool> Idling(v_helicopter_control helicopter)
    {
        const float Idle = 3.6f;
        helicopter.EngineForce = Idle;
        return () => helicopter.EngineForce < Idle;
    }

    /// <summary>Left alone it eases towards its cruising speed, and braking takes it well below.</summary>
    static Func<bool> Gliding(V_GliderControl glider)
    {
        (glider.Owner.Position, glider.GliderControlSystem.moveSpeed) = (new Vector3(0, 60, 0), 20);
        return () => glider.GliderControlSystem.moveSpeed < 16;
    }
}
