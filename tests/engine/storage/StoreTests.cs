/*
 * Checks that values in Preferences and SaveStore come back after a restart, also when files are
 * damaged, cut short, unwritable or held by another game. Preferences live together in one file
 * with a backup copy, while SaveStore has a file per key in the folder "saves"; both store a value
 * as text behind its type, such as "int:1". A typical test writes values, runs a frame to bring
 * them to disk, changes the files by hand and restarts to see what is read. Damaged content is
 * expected to be kept under a name ending in ".damaged".
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lumo.Tests;

public sealed class StoreTests : EngineTest
{
    /// <summary>
    /// Lists the folder afresh at each use, whatever the extension, so files set aside are
    /// included.
    /// </summary>
    string[] SaveFiles => Directory.GetFiles(InFolder("saves"));

    [Fact]
    public void EveryTypeSurvivesARestartInAnotherLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // Formatting that followed this culture would write -12.5 as "~12,5", which the usual one
        // can't read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Preferences.Write("money", -12.5f);
            Preferences.Write("news", "a:b\n\"名前\"");
            SaveStore.Write("paint", new Color(0.1f, 0.2f, 0.3f, 0.4f));
            SaveStore.Write("flag", true);
            SaveStore.Write("count", -3);
            // Half a surrogate pair has no UTF-8 form. What it reads back as isn't checked, just
            // that it doesn't spoil the other values.
            SaveStore.Write("half a pair", "\ud83d");
            // This restart reads and saves under the odd culture, the one below under the usual
            // one, so both directions are covered.
            Restart();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Restart();
        Assert.Equal((-12.5f, "a:b\n\"名前\""), (Preferences.ReadFloat("money"), Preferences.ReadText("news")));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), SaveStore.Read("paint", Color.Clear));
        // A stored whole number can also be read as a float: -3 gives -3f.
        Assert.Equal((true, -3, -3f), (SaveStore.Read("flag", false), SaveStore.Read("count", 0), SaveStore.Read("count", 7f)));
    }

    [Fact]
    public void AKeyNeverDecidesAPathOrMeetsAnother()
    {
        // These keys would climb out of the folder, name a root or a reserved device, differ by
        // case alone, be empty, or exceed the usual limit of 255 for a file name.
        string[] keys = ["../x", "..\\x", "/x", "x", "X", "A:b", "CON", "", new string('k', 500)];
        foreach (var key in keys)
        {
            SaveStore.Write(key, key);
        }

        Restart();

        Assert.All(keys, key => Assert.Equal(key, SaveStore.Read(key, "absent")));
        // Upper-casing the paths shows that "x" and "X" have separate files even where the file
        // system ignores case.
        Assert.Equal(keys.Length, SaveFiles.Select(path => path.ToUpperInvariant()).Distinct().Count());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"lost\": \"int:")]
    [InlineData("{\"lost\": \"int:many\"}")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndCostsNoOtherKey(string damage)
    {
        Preferences.Write("money", 300f);
        SaveStore.Write("lost", 1);
        SaveStore.Write("kept", 2);
        Frames();
        // A save file carries its key and an underscore in its name, which is how this one is
        // found.
        File.WriteAllText(SaveFiles.Single(path => path.Contains("lost_")), damage);
        // The backup copy is left whole, and money is read from it; "lost" has no second copy and
        // is gone.
        File.WriteAllText(InFolder("preferences.json"), damage);

        Restart();

        Assert.Equal((300, false, 2), (Preferences.ReadFloat("money"), SaveStore.Has("lost"), SaveStore.Read("kept", 0)));
        // One warning and one file set aside for each of the two files damaged above.
        Assert.Equal(2, Machine.Logged(LogLevel.Warning).Count());
        Assert.Equal(2, Directory.GetFiles(Machine.DataFolder, "*.damaged", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// The cases are an object, a bare number, floats that aren't finite (1e39 is beyond the float
    /// range of about 3.4e38), a colour with too few parts, and bytes that aren't UTF-8.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1}")]
    [InlineData("7")]
    [InlineData("\"float:NaN\"")]
    [InlineData("\"float:-Infinity\"")]
    [InlineData("\"float:1e39\"")]
    [InlineData("\"color:1 2\"")]
    [InlineData("\"text:caf\u00ff\u00fe\"")]
    public void AnUnreadableValueInBothCopiesCostsOnlyItsOwnKey(string damage)
    {
        Preferences.Write("money", 300f);
        Preferences.Write("isFirstLaunchPassed", 1);
        Preferences.Write("npa", 0);
        Preferences.Write("name", "Kim");
        SaveStore.Write("Bought", true);
        Frames();
        // With both copies damaged there is nothing to restore money from, so it must be absent
        // while its neighbours are kept.
        DamageBothCopies("\"float:300\"", damage);

        Restart();
        Frames();
        Restart();

        Assert.Equal((false, 1, 0, "Kim", true), (Preferences.Has("money"), Preferences.ReadInt("isFirstLaunchPassed"),
            Preferences.ReadInt("npa", -1), Preferences.ReadText("name"), SaveStore.Read("Bought", false)));
        // The second start must add no warning, as the first has left clean files.
        Assert.Equal(2, Machine.Logged(LogLevel.Warning).Count(line => line.Contains("\"money\"")));
        // The comparison is made on bytes, because decoding as UTF-8 would replace the invalid
        // ones and hide whether they were preserved.
        var copy = File.ReadAllBytes(InFolder("preferences.json.damaged"));
        Assert.True(copy.AsSpan().IndexOf(Encoding.Latin1.GetBytes($"\"money\": {damage}")) >= 0);
    }

    /// <summary>A number of the other kind is that number, whole if need be; any other type is damaged, and set aside.</summary>
    [Theory]
    [InlineData("money", "int:-5000", -5000f)]
    [InlineData("money", "text:5000", null)]
    [InlineData("money", "color:1 1 1 1", null)]
    [InlineData("npa", "float:1", 1f)]
    [InlineData("npa", "float:2.5", 3f)]
    [InlineData("npa", "bool:True", null)]
    public void AValueOfAnotherTypeIsReadAsItsNumberOrSetAside(string key, string stored, float? read)
    {
        Preferences.Write("money", 9f);
        Preferences.Write("npa", 9);
        Preferences.Write("isFirstLaunchPassed", 1);
        Frames();
        // Replaces the whole entry with its key, since "int:9" alone wouldn't say which one is
        // meant: "npa": "int:9" becomes "npa": "float:2.5".
        DamageBothCopies($"\"{key}\": \"{(key == "money" ? "float" : "int")}:9\"", $"\"{key}\": \"{stored}\"");

        // The second start reads what the first one wrote back, so the outcome must be stable and
        // not reported again.
        for (var start = 0; start < 2; start++)
        {
            Restart();
            // A value set aside gives the fallback, -1. For 2.5 the result is 3, so halves aren't
            // rounded to the even neighbour, which would be 2.
            Assert.Equal(read ?? -1, key == "money" ? Preferences.ReadFloat(key, -1) : Preferences.ReadInt(key, -1));
            Frames();
        }

        Assert.Equal((read is not null, 1), (Preferences.Has(key), Preferences.ReadInt("isFirstLaunchPassed")));
        var warned = Machine.Logged(LogLevel.Warning).Where(line => line.Contains($"\"{key}\"")).ToList();
        Assert.Equal(read is null ? 1 : 0, warned.Count);
        // The file set aside must hold the stored text exactly when the value couldn't be used; it
        // is read only if it exists.
        Assert.Equal(read is null, File.Exists(InFolder("preferences.json.damaged"))
            && File.ReadAllText(InFolder("preferences.json.damaged")).Contains(stored));
    }

    [Fact]
    public void ASavedValueOfAnotherTypeIsSetAsideBesideItsFile()
    {
        SaveStore.Write("paint", "blue");
        SaveStore.Write("kept", 2);
        Frames();

        // The entry itself is sound, so the mismatch comes to light when a colour is asked for:
        // the caller gets the fallback and the file is set aside.
        Assert.Equal(Color.Clear, SaveStore.Read("paint", Color.Clear));
        Frames();
        Restart();

        Assert.Equal((false, 2), (SaveStore.Has("paint"), SaveStore.Read("kept", 0)));
        Assert.Single(SaveFiles, path => path.EndsWith(".json"));
        Assert.Contains("text:blue", File.ReadAllText(Assert.Single(SaveFiles, path => path.EndsWith(".damaged"))));
        Assert.Contains("\"paint\" is a text where a colour", Assert.Single(Machine.Logged(LogLevel.Warning)));
    }

    [Fact]
    public void ADebtSurvivesARestartAndAValueLostInOneCopyComesFromTheOther()
    {
        Preferences.Write("money", -250f);
        Preferences.Write("npa", 1);
        Frames();
        var file = InFolder("preferences.json");
        // Damages the main file alone; the 1 must come from the backup, while the debt is intact
        // in both.
        File.WriteAllText(file, File.ReadAllText(file).Replace("int:1", "int:one"));

        Restart();

        Assert.Equal((-250, 1), (Preferences.ReadFloat("money"), Preferences.ReadInt("npa")));
    }

    [Fact]
    public void AFrameCutShortBetweenItsFilesIsFinishedByTheNextStart()
    {
        // A file by this name keeps the folder from being made, so the save value can't reach its
        // place when the game closes.
        File.WriteAllText(InFolder("saves"), "stands where the folder should be");
        Preferences.Write("money", 500f);
        SaveStore.Write("upgrade", 5f);
        Game.Dispose();
        // With the obstacle gone, the next start can complete the write from what was left
        // pending, and then removes pending.json.
        File.Delete(InFolder("saves"));

        Restart();

        Assert.Equal((500, 5), (Preferences.ReadFloat("money"), SaveStore.Read("upgrade", 0f)));
        Assert.False(File.Exists(InFolder("pending.json")));
    }

    /// <summary>
    /// The first folder would lie beneath an ordinary file, the second in Linux's /proc, where no
    /// folder can be made.
    /// </summary>
    [Theory]
    [InlineData("file/data")]
    [InlineData("/proc/nonexistent/x")]
    public void AFolderThatCantBeMadeGivesOneNoticeAndTheGameGoesOn(string folder)
    {
        File.WriteAllText(InFolder("file"), "");
        Restart(options => options with { DataFolder = InFolder(folder) });

        // Thirty changes, a second apart, give many chances to fail, yet a single notice may
        // appear. The values go on living in memory.
        for (var money = 1; money <= 30; money++)
        {
            Preferences.Write("money", money);
            Seconds(1);
        }

        Assert.Equal(30, Preferences.ReadInt("money"));
        Assert.Contains("can't write to", Assert.Single(Notices.Posted).Text);
        Assert.Contains("that folder can't be made", Notices.Posted[0].Text);
    }

    [Fact]
    public void AFullDiskLeavesNoTemporaryFileBehind()
    {
        // Writing to this device always finds the disk full.
        File.CreateSymbolicLink(InFolder("preferences.json.tmp"), "/dev/full");
        Preferences.Write("money", 10f);
        Frames();
        Assert.Contains("the disk is full", Assert.Single(Notices.Posted).Text);

        // Nothing writes the value again, so it reaches the disk only if the store repeats the
        // failed write by itself, in these seconds or on closing.
        Seconds(11);
        Restart();

        Assert.Equal(10, Preferences.ReadFloat("money"));
        Assert.Empty(Directory.GetFiles(Machine.DataFolder, "*.tmp"));
    }

    [Fact]
    public void UnchangedValuesAreNotWrittenAndClearedOnesAreGone()
    {
        SaveStore.Write("first", 1);
        Frames();
        // Deleting the file makes a needless write visible: the same value written again must not
        // bring it back.
        File.Delete(SaveFiles.Single());
        SaveStore.Write("first", 1);
        Frames();
        Assert.Empty(SaveFiles);

        SaveStore.Write("second", 1);
        Preferences.Write("third", 1);
        Frames();
        // Both values are on disk by now, so clearing has to reach the files and not just memory.
        SaveStore.Clear();
        Preferences.Clear();
        Restart();
        Assert.False(SaveStore.Has("second") || Preferences.Has("third"));
    }

    [Fact]
    public void AGameOnAFolderInUseTouchesNothingThere()
    {
        Preferences.Write("money", 70f);
        Frames();
        // The running game holds the lock itself, so it has to be closed before the test can take
        // it.
        Assert.Throws<FolderInUseException>(() => FolderLock.Take(Machine.DataFolder));
        Game.Dispose();

        // Taken after closing, since closing may still write.
        var before = Contents();
        using (FolderLock.Take(Machine.DataFolder))
        {
            // The refused start must name the folder and leave every file as it was, byte for
            // byte.
            Assert.Equal(Machine.DataFolder, Assert.Throws<FolderInUseException>(() => Restart()).Folder);
            Assert.Equal(before, Contents());
        }

        Restart();
        Assert.Equal(70, Preferences.ReadFloat("money"));
    }

    [Fact]
    public void AGameThatWasKilledLeavesNoLockBehind()
    {
        var folder = Directory.CreateTempSubdirectory("lumo-killed-").FullName;
        try
        {
            // A separate process is needed, because a lock left by a killed game can't be shown
            // from within the one running the test.
            var shopper = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Lumo.Playtest"), ["shop", folder, "new"])
            {
                RedirectStandardOutput = true,
            };
            using (var other = Process.Start(shopper)!)
            {
                // It prints once it has started, and it buys something in every frame after.
                Assert.NotNull(other.StandardOutput.ReadLine());
                Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder));
                other.Kill();
                // Kill doesn't wait for the process to end, and until it has ended it may still
                // hold the lock.
                other.WaitForExit();
            }

            Restart(options => options with { DataFolder = folder });
            // Whatever the killed game had saved must be readable, not just the folder free.
            Assert.True(Preferences.ReadFloat("money") > 0);
            Restart();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheLogStaysBounded()
    {
        for (var line = 0; line < 4000; line++)
        {
            Log.Debug(line + new string('x', 1000));
        }

        Restart();

        // About 4 MB was logged. The upper bound shows that old lines are dropped, the lower one
        // that a good part of the recent ones is kept.
        Assert.InRange(Directory.GetFiles(Machine.DataFolder, "log*").Sum(path => new FileInfo(path).Length), 500_000, 1_100_000);
    }

    string InFolder(string name) => Path.Combine(Machine.DataFolder, name);

    /// <summary>Every file of the data folder but the lock, which can't be read while it is held, with what it holds.</summary>
    string[] Contents() => [.. Directory.GetFiles(Machine.DataFolder, "*", SearchOption.AllDirectories).Order()
        .Where(path => Path.GetFileName(path) != "lock")
        .Select(path => $"{path}: {Convert.ToHexString(File.ReadAllBytes(path))}")];

    /// <summary>In Latin-1, so that a damage can hold bytes that are not UTF-8.</summary>
    void DamageBothCopies(string stored, string damage)
    {
        foreach (var copy in (string[])["preferences.json", "preferences.backup.json"])
        {
            // Latin-1 maps every byte to one character and back, so the rest of the file stays
            // unchanged.
            var file = Encoding.Latin1.GetString(File.ReadAllBytes(InFolder(copy)));
            // Without this check a changed file format would make the replacement do nothing, and
            // the test would pass or fail for the wrong reason.
            Assert.Contains(stored, file);
            File.WriteAllBytes(InFolder(copy), Encoding.Latin1.GetBytes(file.Replace(stored, damage)));
        }
    }
}
