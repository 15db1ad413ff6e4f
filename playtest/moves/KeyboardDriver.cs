namespace Lumo.Playtest;

/// <summary>Decides which keys keep a car on a line of points: every frame, or only as often as a person would.</summary>
/// <param name="reaction">In seconds between decisions; 0 decides every frame.</param>
sealed class KeyboardDriver(Pilot pilot, Body car, Vector3[] line, float mph, bool stop, float reaction = 0)
{
    // In m/s²: within what every car can do.
    const float Braking = 8.5f;
    const float Cornering = 11;

    /// <summary>In metres between the points at which bends are measured.</summary>
    const float Stride = 10;

    const float ArrivalRadius = 2;
    const float StuckSeconds = 1.5f;

    readonly HashSet<Key> held = [];
    readonly float length = line.Zip(line.Skip(1), (from, to) => (to - from).Flat().Length()).Sum();
    float covered;
    float secondsStuck;
    float backUntil;
    float? lastDecision;
    float nextDecision;

    public float TimeAllowed => 20 + length / MathF.Min(TopSpeed / 2, 8);

    public bool HasArrived => length - covered < ArrivalRadius && (!stop || Speed < 0.5f);

    float TopSpeed => mph / CarController.MphPerMetreASecond;

    float Speed => Vector3.Dot(car.Velocity, car.Owner.Forward);

    public void Drive()
    {
        var position = car.Owner.Position.Flat();
        while (covered < length && Vector3.Distance(At(covered + 0.25f), position) < Vector3.Distance(At(covered), position))
        {
            covered += 0.25f;
        }

        if (Clock.Now < nextDecision)
        {
            return;
        }

        var sinceLast = Clock.Now - (lastDecision ?? Clock.Now);
        (lastDecision, nextDecision) = (Clock.Now, Clock.Now + reaction);
        var wanted = SafeSpeed();
        secondsStuck = Speed < 0.5f && wanted > 1 && Clock.Now > backUntil ? secondsStuck + sinceLast : 0;
        backUntil = secondsStuck > StuckSeconds ? Clock.Now + StuckSeconds : backUntil;
        var backs = Clock.Now < backUntil;

        // Keys know no half measures, so it lets go early by as much as the car is already turning.
        var aim = At(covered + 5 + MathF.Abs(Speed) * 0.45f) - position;
        var turn = Maths.Turn(car.Owner.Forward.Heading(), aim.Heading()) - car.AngularVelocity.Y * Maths.ToDegrees * 0.15f;
        wanted = MathF.Abs(turn) > 50 ? MathF.Min(wanted, 6) : wanted;
        turn = backs ? -turn : turn;

        Hold(Key.A, turn < -1);
        Hold(Key.D, turn > 1);
        Hold(Key.W, !backs && Speed < wanted);
        Hold(Key.S, backs || Speed > wanted * 1.1f + 0.3f);
    }

    float SafeSpeed()
    {
        var toEnd = MathF.Max(0, length - covered - ArrivalRadius / 2);
        var speed = stop ? MathF.Min(TopSpeed, MathF.Sqrt(2 * Braking * toEnd)) : TopSpeed;
        for (var ahead = 0f; ahead < speed * speed / (2 * Braking) + Stride; ahead += Stride / 2)
        {
            var corner = At(covered + ahead);
            var bend = (corner - At(covered + ahead - Stride)).AngleTo(At(covered + ahead + Stride) - corner) * Maths.ToRadians;
            speed = MathF.Min(speed, MathF.Sqrt(Cornering * Stride / bend + 2 * Braking * MathF.Max(0, ahead - Stride / 2)));
        }

        return speed;
    }

    /// <summary>Beyond either end the line goes straight on.</summary>
    Vector3 At(float distance)
    {
        for (var i = 1; ; i++)
        {
            var piece = (line[i] - line[i - 1]).Flat();
            if (distance <= piece.Length() || i == line.Length - 1)
            {
                return line[i - 1].Flat() + piece.Unit() * distance;
            }

            distance -= piece.Length();
        }
    }

    void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
        {
            pilot.Set(down, key);
        }
    }
}
