/*
 * Gives CodePages.Unchanging three lines in the layout of Linux's /proc/self/maps and expects at
 * most the middle one back, as a start address and a length.
 */
using Lumo.Desktop;

namespace Lumo.Tests;

/// <summary>
/// The folder game.solutions contains ".so" without making its file a shared library, and 0xff000
/// is one 4 KiB page short of 1 MiB.
/// </summary>
public sealed class CodePagesTests
{
    // Only pages that the file gives back unchanged may be let go: a page that was written would be lost.
    [Theory]
    [InlineData("r-xp", "/usr/lib/libcompiler.so.15", 0x800000, true)]
    [InlineData("r-xp", "/opt/game/libcompiler.so", 0x800000, true)]
    [InlineData("r-xp", "/usr/lib/libcompiler.so.15 (deleted)", 0x800000, true)]
    [InlineData("r-xp", "/opt/game.solutions/Game.Engine.dll", 0x800000, false)]
    [InlineData("r--p", "/usr/lib/libcompiler.so.15", 0x800000, false)]
    [InlineData("rw-p", "/usr/lib/libcompiler.so.15", 0x800000, false)]
    [InlineData("r-xs", "/memfd:code (deleted)", 0x800000, false)]
    [InlineData("r-xp", "/opt/game/Game.Engine.dll", 0x800000, false)]
    [InlineData("r-xp", "[vdso]", 0x800000, false)]
    [InlineData("r-xp", "/usr/lib/libsmall.so", 0xff000, false)]
    public void LetsGoOnlyOfLargeNativeCode(string access, string path, long length, bool released)
    {
        // The nameless neighbours are 4 MiB each, one of them executable, and may not be returned:
        // size and access alone are not enough.
        string[] maps =
        [
            "7f0000000000-7f0000400000 rw-p 00000000 00:00 0 ",
            $"7f1000000000-{0x7f1000000000 + length:x} {access} 00010000 08:01 1234                       {path}",
            "7f2000000000-7f2000400000 r-xp 00000000 00:00 0 ",
        ];

        Assert.Equal(released ? [(0x7f1000000000L, length)] : [], CodePages.Unchanging(maps).ToArray());
    }
}
