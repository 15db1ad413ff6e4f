/*
 * Collects the pairs that meet in a step through Note; Announce then compares them with the step
 * before and has Tell called for the listeners on either side. Pairs that are gone are told first,
 * then the present ones as Began or Held. The two tables change places at the end, so Announce
 * must run once a step, after the pairs are noted.
 */
namespace Lumo.Engine.Physics;

/// <summary>Compares the pairs that meet in one step with those of the last, and tells the listeners on both sides.</summary>
internal abstract class PairWatch<TListener>
    where TListener : class
{
    OrderedDictionary<(object, object), Contact> current = [];
    OrderedDictionary<(object, object), Contact> previous = [];

    protected enum Phase { Began, Held, Ended }

    public void Announce()
    {
        foreach (var (pair, contact) in previous)
        {
            // The pair has no contact in this step, so the listeners get the one kept from the
            // last.
            if (!Holds(current, pair))
            {
                TellBoth(Phase.Ended, contact);
            }
        }

        foreach (var (pair, contact) in current)
        {
            // An earlier listener may have taken either away: a pickup is collected once, even by two colliders in one step.
            if (contact.Own.Shape is null || contact.Other.Shape is null)
            {
                continue;
            }

            TellBoth(Holds(previous, pair) ? Phase.Held : Phase.Began, contact);
        }

        (previous, current) = (current, previous);
        // Left in, the older pairs would count as met in the next step.
        current.Clear();
    }

    protected bool Met((object, object) pair) => Holds(previous, pair);

    protected void Note((object, object) pair, in Contact contact)
    {
        if (!Holds(current, pair))
        {
            current.Add(pair, contact);
        }
    }

    protected abstract void Tell(TListener listener, Phase phase, in Contact contact);

    /// <summary>
    /// (a, b) and (b, a) are one pair, whichever way round it was noted.
    /// </summary>
    static bool Holds(OrderedDictionary<(object, object), Contact> pairs, (object One, object Other) pair) =>
        pairs.ContainsKey(pair) || pairs.ContainsKey((pair.Other, pair.One));

    void TellBoth(Phase phase, in Contact contact)
    {
        TellSide(phase, contact);
        TellSide(phase, contact.Reversed);
    }

    void TellSide(Phase phase, in Contact contact)
    {
        var (holder, owner) = (contact.Own.Owner, contact.Own.BodyOwner);
        TellObject(holder, phase, contact);
        // A collider on its body's own object would otherwise be told twice.
        if (owner != holder)
        {
            TellObject(owner, phase, contact);
        }
    }

    void TellObject(SceneObject holder, Phase phase, in Contact contact)
    {
        // Read afresh each round, since a listener may destroy the object or change its
        // components.
        for (var i = 0; holder.IsLive && i < holder.Components.Length; i++)
        {
            if (holder.Components[i] is TListener listener)
            {
                Guard.Run(static news => news.watch.Tell(news.listener, news.phase, news.contact),
                    (watch: this, listener, phase, contact));
            }
        }
    }
}
