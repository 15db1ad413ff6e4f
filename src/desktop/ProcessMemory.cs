using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
static unsafe class ProcessMemory
{
    const int MappingThreshold = -3, LargeBlock = 256 * 1024, MiddlingBlock = 40 * 1024;

    static int clearing;

    // Only the GNU C library has these, and only it hoards freed textures and meshes without them.
    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// From now on a large native block goes back to the system as soon as it is freed. While a scene's shaders, meshes and
    /// pictures are made, so does a middling one: the compiler's passes leave them scattered through the heap, which then
    /// cannot shrink. In play the renderer takes and frees middling blocks every frame, and each would cost a mapping.
    /// </summary>
    public static void ReturnLargeBlocks(bool whileMaking = false)
    {
        if (SetOption is not null)
        {
            SetOption(MappingThreshold, whileMaking ? MiddlingBlock : LargeBlock);
        }
    }

    /// <summary>Building a scene leaves tens of megabytes of scraps, and play allocates too little ever to clear them.</summary>
    public static void ClearScraps()
    {
        ClearManagedScraps();
        ClearNativeScraps();
    }

    public static void ClearManagedScraps() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Compiling shaders leaves megabytes of freed blocks that the C library would otherwise keep.</summary>
    public static void ClearNativeScraps()
    {
        if (Trim is not null)
        {
            Trim(0);
        }

        CodePages.Release();
    }

    /// <summary>
    /// <see cref="ClearNativeScraps"/> on a pool thread, so that the frame that compiled goes on. A call while one is under way
    /// is dropped, as that one clears what this would.
    /// </summary>
    public static void ClearNativeScrapsSoon()
    {
        if (Interlocked.Exchange(ref clearing, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => ClearNativeScrapsOnce(), null);
        }
    }

    static void ClearNativeScrapsOnce()
    {
        try
        {
            ClearNativeScraps();
        }
        finally
        {
            Volatile.Write(ref clearing, 0);
        }
    }

    internal static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
