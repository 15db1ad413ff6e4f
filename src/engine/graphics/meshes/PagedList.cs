namespace Lumo.Engine.Graphics;

/// <summary>A list that grows by small pages. Doubling one array would leave a city's worth of large ones to collect.</summary>
sealed class PagedList<T>
    where T : struct
{
    const int PageSize = 256;

    readonly List<T[]> pages = [];

    public int Count { get; private set; }

    public void Add(in T item)
    {
        if (Count % PageSize == 0)
        {
            pages.Add(new T[PageSize]);
        }

        pages[^1][Count++ % PageSize] = item;
    }

    public void CopyTo(T[] array, int first)
    {
        for (var start = 0; start < Count; start += PageSize)
        {
            Array.Copy(pages[start / PageSize], 0, array, first + start, Math.Min(PageSize, Count - start));
        }
    }
}
