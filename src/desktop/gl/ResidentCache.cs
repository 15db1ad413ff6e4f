using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>
/// The graphics card's copies of some kind of art, made on first use and freed once they have gone unused for a while.
/// </summary>
abstract class ResidentCache<TArt, TCopy>
    where TArt : class
    where TCopy : struct
{
    readonly Dictionary<TArt, (TCopy Copy, bool Used)> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>Frees what has not been used since the last sweep, or with <paramref name="keepUsed"/> off all but the permanent.</summary>
    public void Sweep(bool keepUsed = true)
    {
        foreach (var (art, entry) in entries)
        {
            if ((entry.Used && keepUsed) || IsPermanent(art))
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, art).Used = false;
            }
            else
            {
                Free(entry.Copy);
                entries.Remove(art);
            }
        }
    }

    /// <summary>The copy's place in the cache, which is blank for art that is not there yet.</summary>
    protected ref TCopy Slot(TArt art)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, art, out _);
        entry.Used = true;
        return ref entry.Copy;
    }

    protected virtual bool IsPermanent(TArt art) => false;

    protected abstract void Free(TCopy copy);
}
