namespace Lumo.Kits.Traffic;

/// <summary>Where one car is on the tracks, where it goes next, and its place in the queue for the crossing.</summary>
sealed class Route
{
    /// <summary>In metres of the lane beyond a crossing that must hold no standing car before another drives in.</summary>
    const float ExitRoom = 9;

    /// <summary>A car whose turn has come but that hasn't moved for this many seconds goes to the back of the queue.</summary>
    const float TurnSeconds = 2;

    /// <summary>How often a car goes straight on where it could turn.</summary>
    const float StraightOnBias = 0.45f;

    Track track = null!;
    Track next = null!;
    CrossingQueue? queue;
    float secondsDawdled;

    public float Distance { get; private set; }

    /// <summary>Kept up by the car, for those behind it.</summary>
    public bool IsStanding { get; set; }

    public float SpeedLimit => track.SpeedLimit;

    public float NextSpeedLimit => next.SpeedLimit;

    /// <summary>In metres to the end of the current track.</summary>
    public float Remaining => track.Length - Distance;

    public void Begin(Track lane, float distance)
    {
        Distance = distance;
        Enter(lane);
    }

    public void End()
    {
        track.Users.Remove(this);
        LeaveQueue();
    }

    public bool HasPassed(Track way, float distance) => track == way && Distance > distance;

    /// <summary>The point and the direction of the route so many metres on.</summary>
    public (Vector3 Point, Vector3 Direction) Ahead(float metres)
    {
        var beyond = metres - Remaining;
        return beyond <= 0 ? track.At(Distance + metres)
            : beyond > next.Length && next.Crossing is not null ? next.Next[0].At(beyond - next.Length)
            : next.At(beyond);
    }

    /// <summary>Keeps level with the car, wherever it has been driven or pushed.</summary>
    public void Follow(Vector3 position)
    {
        var (point, direction) = Ahead(0);
        Distance += Vector3.Dot(position - point, direction);
        if (Remaining > 0)
        {
            return;
        }

        if (track.Crossing is not null)
        {
            LeaveQueue();
        }

        Distance -= track.Length;
        track.Users.Remove(this);
        Enter(next);
    }

    /// <summary>Whether the car may pass the end of its track. Near enough to a crossing, it queues for it.</summary>
    public bool MayGoOn(float queueingDistance)
    {
        if (next.Crossing is not { } crossing)
        {
            return true;
        }

        if (queue is null)
        {
            if (Remaining > queueingDistance || !CanQueue())
            {
                return false;
            }

            (queue, secondsDawdled) = (crossing, 0);
            crossing.Join(this, next);
        }

        var isMyTurn = crossing.IsTurnOf(this);
        secondsDawdled = isMyTurn && IsStanding ? secondsDawdled + Clock.Step : 0;
        if (secondsDawdled > TurnSeconds)
        {
            LeaveQueue();
        }

        return isMyTurn;
    }

    bool CanQueue()
    {
        foreach (var other in track.Users)
        {
            if (other.Distance > Distance && other.queue is null)
            {
                return false;
            }
        }

        foreach (var other in next.Next[0].Users)
        {
            if (other.IsStanding && other.Distance < ExitRoom)
            {
                // Trying another way out is what undoes a block whose four sides are all full.
                next = Chance.Pick(track.Next);
                return false;
            }
        }

        return true;
    }

    void Enter(Track entered)
    {
        track = entered;
        track.Users.Add(this);
        next = Chance.Pick(track.Next);
        if (!Chance.Happens(StraightOnBias))
        {
            return;
        }

        foreach (var way in track.Next)
        {
            if (way.SpeedLimit > next.SpeedLimit)
            {
                next = way;
            }
        }
    }

    void LeaveQueue()
    {
        queue?.Leave(this);
        queue = null;
    }
}
