namespace Lumo.Engine.Scenes;

static class Lists
{
    /// <summary>Removes the item, searching from the end, where what came last and leaves first is found soonest.</summary>
    public static void RemoveLast<T>(this List<T> list, T item)
        where T : class
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
