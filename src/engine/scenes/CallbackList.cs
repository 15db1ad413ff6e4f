using System.Collections.Concurrent;
using System.Reflection;

namespace Lumo.Engine.Scenes;

/// <summary>The running components that take one callback, in their order of calling.</summary>
sealed class CallbackList(Callback callback)
{
    readonly ConcurrentDictionary<Type, bool> takers = [];
    readonly List<Component> members = [];
    bool sorted = true;

    public bool IsEmpty => members.Count == 0;

    /// <summary>Takes the component if it has the callback, so that the thousands that are only data cost nothing.</summary>
    public void Offer(Component component)
    {
        if ((component.Listed & callback) == 0 && takers.GetOrAdd(component.GetType(), Overrides, callback))
        {
            component.Listed |= callback;
            members.Add(component);
            sorted = false;
        }
    }

    /// <summary>Components that join meanwhile wait for the next time.</summary>
    public void CallAll()
    {
        if (!sorted)
        {
            members.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            sorted = true;
        }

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
    }

    /// <summary>One that was switched off and on again within a round is still listed, and may not have started yet.</summary>
    bool MayCall(Component component) => callback == Callback.Start || (component.Listed & Callback.Start) == 0;

    static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
