using Lumo.Desktop;

namespace Lumo.Tests;

public sealed class CodePagesTests
{
    // Only pages that the file can give back unchanged may be let go: a written page would be lost.
    [Theory]
    [InlineData("r-xp", "/usr/lib/libcompiler.so", 4096, 0, true)]
    [InlineData("r--p", "/usr/lib/libcompiler.so", 2048, 0, true)]
    [InlineData("r--p", "/usr/lib/libcompiler.so", 2048, 8, false)]
    [InlineData("rw-p", "/usr/lib/libcompiler.so", 2048, 0, false)]
    [InlineData("r-xs", "/memfd:code", 2048, 0, false)]
    [InlineData("r-xp", "[vdso]", 2048, 0, false)]
    [InlineData("r-xp", "/usr/lib/libsmall.so", 1020, 0, false)]
    public void LetsGoOnlyOfLargeUnwrittenFilePages(string access, string path, int residentKb, int copiedKb, bool released)
    {
        string[] smaps =
        [
            "7f0000000000-7f0000400000 rw-p 00000000 00:00 0 ",
            "Rss:                4096 kB",
            "Anonymous:          4096 kB",
            $"7f1000000000-7f1000800000 {access} 00010000 08:01 1234                       {path}",
            "Size:               8192 kB",
            $"Rss:                {residentKb} kB",
            $"Anonymous:          {copiedKb} kB",
            "VmFlags: rd ex mr mw me",
            "7f2000000000-7f2000400000 r--p 00000000 00:00 0 ",
            "Rss:                4096 kB",
            "Anonymous:          0 kB",
        ];

        var found = CodePages.Unchanged(smaps).ToArray();

        Assert.Equal(released ? [(0x7f1000000000L, 0x800000L)] : [], found);
    }
}
