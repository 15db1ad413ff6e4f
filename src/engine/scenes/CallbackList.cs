using System.Collections.Concurrent;
using System.Reflection;

namespace Lumo.Engine.Scenes;

/// <summary>The running components that take one callback, in their order of calling.</summary>
sealed class CallbackList(Callback callback)
{
    readonly ConcurrentDictionary<Type, bool> takers = [];
    readonly List<Component> members = [];

    // Those before this are in order; those after joined since the last round.
    int inOrder;

    public bool IsEmpty => members.Count == 0;

    /// <summary>Takes the component if it has the callback, so that the thousands that are only data cost nothing.</summary>
    public void Offer(Component component)
    {
        if ((component.Listed & callback) == 0 && takers.GetOrAdd(component.GetType(), Overrides, callback))
        {
            component.Listed |= callback;
            members.Add(component);
        }
    }

    /// <summary>Components that join meanwhile wait for the next time.</summary>
    public void CallAll()
    {
        PutNewcomersInOrder();
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (component.IsRunning && MayCall(component))
            {
                component.HasStarted |= callback == Callback.Start;
                component.Call(callback);
            }

            if (component.IsRunning && callback != Callback.Start)
            {
                members[kept++] = component;
            }
            else
            {
                component.Listed &= ~callback;
            }
        }

        members.RemoveRange(kept, count - kept);
        inOrder = kept;
    }

    /// <summary>
    /// Files each newcomer in its place among those already in order. In a crowd, a few join in most frames, and sorting the
    /// thousands again each time would cost more than all of their calls; a whole scene that joins at once is sorted.
    /// </summary>
    void PutNewcomersInOrder()
    {
        const int FewNewcomers = 32;
        if (members.Count - inOrder > FewNewcomers)
        {
            members.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            inOrder = members.Count;
        }

        for (var i = inOrder; i < members.Count; i++)
        {
            var newcomer = members[i];
            var rank = newcomer.Rank;
            var (low, high) = (0, i);
            while (low < high)
            {
                var middle = (low + high) >>> 1;
                (low, high) = members[middle].Rank.CompareTo(rank) < 0 ? (middle + 1, high) : (low, middle);
            }

            if (low < i)
            {
                members.RemoveAt(i);
                members.Insert(low, newcomer);
            }
        }

        inOrder = members.Count;
    }

    /// <summary>One that was switched off and on again within a round is still listed, and may not have started yet.</summary>
    bool MayCall(Component component) => callback == Callback.Start || (component.Listed & Callback.Start) == 0;

    static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
