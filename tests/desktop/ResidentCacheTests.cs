using Lumo.Desktop;

namespace Lumo.Tests;

public sealed class ResidentCacheTests
{
    // A scene's first frame lets go of all that is not permanent, even what the last scene drew a moment ago; a sweep in play
    // lets go only of what went unused since the sweep before.
    [Theory]
    [InlineData(true, "old")]
    [InlineData(false, "old seen")]
    public void ASweepFreesWhatItMayAndNeverThePermanent(bool keepUsed, string freed)
    {
        var cache = new Copies();
        cache.Use("old", "seen", "kept for good");
        cache.Sweep();
        cache.Use("seen");

        cache.Sweep(keepUsed);

        Assert.Equal(freed, string.Join(' ', cache.Freed));
        cache.Use("seen", "kept for good");
        Assert.Equal(keepUsed ? 3 : 4, cache.Made);
    }

    sealed class Copies : ResidentCache<string, int>
    {
        public List<string> Freed { get; } = [];

        public int Made { get; private set; }

        readonly Dictionary<int, string> made = [];

        public void Use(params string[] names)
        {
            foreach (var name in names)
            {
                ref var copy = ref Slot(name);
                if (copy == 0)
                {
                    copy = ++Made;
                    made[copy] = name;
                }
            }
        }

        protected override bool IsPermanent(string art) => art == "kept for good";

        protected override void Free(int copy) => Freed.Add(made[copy]);
    }
}
