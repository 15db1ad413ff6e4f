namespace Lumo.Engine.Physics;

/// <summary>Compares the pairs that meet in one step with those of the last, and tells the listeners on both sides.</summary>
/// <param name="patience">For how many steps a pair may be apart before it counts as parted.</param>
abstract class PairWatch<TListener>(int patience)
    where TListener : class
{
    // An ordered dictionary would do for both, but it boxes the key at every lookup.
    readonly Dictionary<Pair, Meeting> meetings = [];
    readonly List<Pair> order = [];

    protected enum Phase { Began, Held, Ended }

    public void Announce()
    {
        for (var i = 0; i < meetings.Count; i++)
        {
            var meeting = meetings[order[i]];
            if (meeting.StepsApart > (IsInWorld(meeting.Contact) ? patience : 0))
            {
                Forget(i--);
                TellBoth(Phase.Ended, meeting.Contact);
            }
        }

        for (var i = 0; i < meetings.Count; i++)
        {
            // An earlier listener may have taken either away: a pickup is collected once, even by two colliders in one step.
            var meeting = meetings[order[i]];
            if (meeting.IsNew && !IsInWorld(meeting.Contact))
            {
                Forget(i--);
                continue;
            }

            meetings[order[i]] = new Meeting(meeting.Contact, IsNew: false, meeting.StepsApart + 1);
            if (IsInWorld(meeting.Contact))
            {
                TellBoth(meeting.IsNew ? Phase.Began : Phase.Held, meeting.Contact);
            }
        }
    }

    protected bool HaveMet(Entity one, Entity other) => meetings.ContainsKey(new Pair(one, other));

    protected void Note(Entity one, Entity other, in Contact contact)
    {
        var pair = new Pair(one, other);
        var isKnown = meetings.TryGetValue(pair, out var known);
        if (!isKnown)
        {
            order.Add(pair);
        }

        meetings[pair] = new Meeting(contact, IsNew: !isKnown || known.IsNew, StepsApart: 0);
    }

    protected abstract void Tell(TListener listener, Phase phase, in Contact contact);

    static bool IsInWorld(in Contact contact) => contact.Own.Shape is not null && contact.Other.Shape is not null;

    void Forget(int index)
    {
        meetings.Remove(order[index]);
        order.RemoveAt(index);
    }

    void TellBoth(Phase phase, in Contact contact)
    {
        TellSide(phase, contact);
        TellSide(phase, contact.Reversed);
    }

    void TellSide(Phase phase, in Contact contact)
    {
        var (holder, owner) = (contact.Own.Owner, contact.Own.BodyOwner);
        TellObject(holder, phase, contact);
        if (owner != holder)
        {
            TellObject(owner, phase, contact);
        }
    }

    void TellObject(SceneObject holder, Phase phase, in Contact contact)
    {
        for (var i = 0; holder.IsLive && i < holder.Components.Length; i++)
        {
            if (holder.Components[i] is TListener listener)
            {
                Guard.Run(static news => news.watch.Tell(news.listener, news.phase, news.contact),
                    (watch: this, listener, phase, contact));
            }
        }
    }

    readonly record struct Meeting(Contact Contact, bool IsNew, int StepsApart);

    /// <summary>The same in either order.</summary>
    readonly record struct Pair(Entity One, Entity Other)
    {
        public bool Equals(Pair pair) => (One == pair.One && Other == pair.Other) || (One == pair.Other && Other == pair.One);

        public override int GetHashCode() => One.GetHashCode() ^ Other.GetHashCode();
    }
}
