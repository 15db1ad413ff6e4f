using System.Globalization;

namespace Lumo.Desktop;

/// <summary>
/// The pages of the libraries' code that the system has mapped into the process. Compiling shaders runs through tens of
/// megabytes of code that play never comes back to, and the system keeps it mapped until memory runs short.
/// </summary>
static unsafe class CodePages
{
    const int DontNeed = 4;

    static readonly delegate* unmanaged<void*, nuint, int, int> Advise =
        (delegate* unmanaged<void*, nuint, int, int>)ProcessMemory.Find("madvise");

    /// <summary>Below this a library is not worth the look.</summary>
    const long Smallest = 1 << 20;

    /// <summary>
    /// Unmaps the resident pages of read-only library mappings that hold no private copy of anything. They stay in the
    /// system's file cache, and the next use of each page maps it again.
    /// </summary>
    public static void Release(string mappings = "/proc/self/smaps")
    {
        if (Advise is null || !File.Exists(mappings))
        {
            return;
        }

        foreach (var (start, length) in Unchanged(File.ReadLines(mappings)))
        {
            Advise((void*)(nint)start, (nuint)length, DontNeed);
        }
    }

    /// <summary>The address and length of each mapping of a file that is read-only, private and never written.</summary>
    internal static IEnumerable<(long Start, long Length)> Unchanged(IEnumerable<string> smaps)
    {
        (long Start, long Length, bool Wanted) mapping = default;
        long resident = 0;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && fields[1].Length == 4)
            {
                var range = fields[0].Split('-');
                var (start, end) = (Hex(range[0]), Hex(range[1]));
                mapping = (start, end - start, fields[1] is "r-xp" or "r--p" && fields.Length > 5 && fields[5].StartsWith('/'));
                resident = 0;
            }
            else if (fields is ["Rss:", var rss, ..])
            {
                resident = long.Parse(rss, CultureInfo.InvariantCulture) * 1024;
            }
            else if (fields is ["Anonymous:", var copied, ..] && mapping.Wanted && resident >= Smallest && copied == "0")
            {
                yield return (mapping.Start, mapping.Length);
            }
        }
    }

    static long Hex(string digits) => long.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
