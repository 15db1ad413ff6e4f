using System.Globalization;

namespace Lumo.Desktop;

/// <summary>
/// The pages of the native libraries' code that the system has mapped into the process. Compiling shaders runs through tens
/// of megabytes of code that play never comes back to, and the system keeps it mapped until memory runs short.
/// </summary>
static unsafe class CodePages
{
    const int DontNeed = 4;

    /// <summary>Below this a library's code is not worth the call.</summary>
    const long Smallest = 1 << 20;

    static readonly delegate* unmanaged<void*, nuint, int, int> Advise =
        (delegate* unmanaged<void*, nuint, int, int>)ProcessMemory.Find("madvise");

    /// <summary>
    /// Unmaps the code of the larger native libraries. It stays in the system's file cache, and the next use of each page
    /// maps it again.
    /// </summary>
    public static void Release(string mappings = "/proc/self/maps")
    {
        if (Advise is null || !File.Exists(mappings))
        {
            return;
        }

        foreach (var (start, length) in Unchanging(File.ReadLines(mappings)))
        {
            Advise((void*)(nint)start, (nuint)length, DontNeed);
        }
    }

    /// <summary>
    /// The address and length of each large, private, read-and-run mapping of a shared library's file. A native library's code
    /// is never written, so each page is just as the file has it; managed images are left alone, as the runtime patches them.
    /// </summary>
    internal static IEnumerable<(long Start, long Length)> Unchanging(IEnumerable<string> maps)
    {
        foreach (var line in maps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, "r-xp", _, _, _, var path] && path.StartsWith('/') && IsSharedLibrary(Path.GetFileName(path)))
            {
                var bounds = range.Split('-');
                var (start, end) = (Hex(bounds[0]), Hex(bounds[1]));
                if (end - start >= Smallest)
                {
                    yield return (start, end - start);
                }
            }
        }
    }

    static bool IsSharedLibrary(string file) => file.EndsWith(".so", StringComparison.Ordinal) || file.Contains(".so.");

    static long Hex(string digits) => long.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
