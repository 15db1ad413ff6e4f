using Jitter2.Dynamics;

namespace Lumo.Engine.Physics;

/// <summary>Reads the solver's contacts after each step: its own events come per shape, and never on removal.</summary>
sealed class ContactWatch() : PairWatch<IContactListener>(SettlingSteps)
{
    /// <summary>A body that lands or rocks leaves the ground by a hair for a step or two.</summary>
    const int SettlingSteps = 4;

    /// <summary>In a contact's usage mask, the bits from here up mark the points that the last step used.</summary>
    const int UsedInLastSolve = 4;

    public void Gather(Body body, Solver solver)
    {
        foreach (var arbiter in body.Rigid!.Contacts)
        {
            solver.SetFriction(arbiter);
            var (first, second) = solver.CollidersOf(arbiter);
            if (!TryFindHardest(arbiter.Handle.Data, out var hardest))
            {
                continue;
            }

            // A contact that was only foreseen carries no impulse.
            if (hardest.Impulse <= 0 && !HaveMet(first.Owner, second.Owner))
            {
                continue;
            }

            var closing = (first.Carrier?.ApproachVelocity ?? Vector3.Zero) - (second.Carrier?.ApproachVelocity ?? Vector3.Zero);
            var point = arbiter.Body1.Position + hardest.RelativePosition1;
            var speed = MathF.Max(0, Vector3.Dot(closing, hardest.Normal));
            Note(first.Owner, second.Owner, new Contact(second, first, point, hardest.Normal, speed));
        }
    }

    protected override void Tell(IContactListener listener, Phase phase, in Contact contact)
    {
        if (phase == Phase.Began)
        {
            listener.OnContactBegan(contact);
        }
        else if (phase == Phase.Held)
        {
            listener.OnContactHeld(contact);
        }
        else
        {
            listener.OnContactEnded(contact);
        }
    }

    static bool TryFindHardest(in ContactData data, out ContactData.Contact hardest)
    {
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var used = data.UsageMask >> UsedInLastSolve;
        var best = -1;
        for (var i = 0; i < points.Length; i++)
        {
            if ((used & (1 << i)) != 0 && (best < 0 || points[i].Impulse > points[best].Impulse))
            {
                best = i;
            }
        }

        hardest = points[Math.Max(best, 0)];
        return best >= 0;
    }
}
