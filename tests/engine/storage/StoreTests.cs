using System.Globalization;

namespace Lumo.Tests;

public sealed class StoreTests : EngineTest
{
    string[] SaveFiles => Directory.GetFiles(InFolder("saves"));

    [Fact]
    public void EveryTypeSurvivesARestartInAnotherLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Preferences.Write("money", -12.5f);
            Preferences.Write("news", "a:b\n\"名前\"");
            SaveStore.Write("paint", new Color(0.1f, 0.2f, 0.3f, 0.4f));
            SaveStore.Write("flag", true);
            SaveStore.Write("count", -3);
            SaveStore.Write("half a pair", "\ud83d");
            Restart();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Restart();
        Assert.Equal((-12.5f, "a:b\n\"名前\""), (Preferences.ReadFloat("money"), Preferences.ReadText("news")));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), SaveStore.Read("paint", Color.Clear));
        Assert.Equal((true, -3, 7f), (SaveStore.Read("flag", false), SaveStore.Read("count", 0), SaveStore.Read("count", 7f)));
    }

    [Fact]
    public void AKeyNeverDecidesAPathOrMeetsAnother()
    {
        string[] keys = ["../x", "..\\x", "/x", "x", "X", "A:b", "CON", "", new string('k', 500)];
        foreach (var key in keys)
        {
            SaveStore.Write(key, key);
        }

        Restart();

        Assert.All(keys, key => Assert.Equal(key, SaveStore.Read(key, "absent")));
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
        File.WriteAllText(SaveFiles.Single(path => path.Contains("lost_")), damage);
        File.WriteAllText(InFolder("preferences.json"), damage);

        Restart();

        Assert.Equal((300, false, 2), (Preferences.ReadFloat("money"), SaveStore.Has("lost"), SaveStore.Read("kept", 0)));
        Assert.Equal(2, Machine.Logged(LogLevel.Warning).Count());
        Assert.Equal(2, Directory.GetFiles(Machine.DataFolder, "*.damaged", SearchOption.AllDirectories).Length);
    }

    [Theory]
    [InlineData("{\"a\": 1}")]
    [InlineData("7")]
    [InlineData("\"float:NaN\"")]
    [InlineData("\"float:-Infinity\"")]
    [InlineData("\"float:1e39\"")]
    [InlineData("\"color:1 2\"")]
    public void AnUnreadableValueInBothCopiesCostsOnlyItsOwnKey(string damage)
    {
        Preferences.Write("money", 300f);
        Preferences.Write("isFirstLaunchPassed", 1);
        Preferences.Write("npa", 0);
        SaveStore.Write("Bought", true);
        Frames();
        foreach (var copy in (string[])["preferences.json", "preferences.backup.json"])
        {
            File.WriteAllText(InFolder(copy), File.ReadAllText(InFolder(copy)).Replace("\"float:300\"", damage));
        }

        Restart();
        Frames();
        Restart();

        Assert.Equal((false, 1, 0, true), (Preferences.Has("money"), Preferences.ReadInt("isFirstLaunchPassed"),
            Preferences.ReadInt("npa", -1), SaveStore.Read("Bought", false)));
        Assert.Equal(2, Machine.Logged(LogLevel.Warning).Count(line => line.Contains("\"money\"")));
        Assert.Contains("\"money\"", File.ReadAllText(InFolder("preferences.json.damaged")));
    }

    [Fact]
    public void ADebtSurvivesARestartAndAValueLostInOneCopyComesFromTheOther()
    {
        Preferences.Write("money", -250f);
        Preferences.Write("npa", 1);
        Frames();
        File.WriteAllText(InFolder("preferences.json"), File.ReadAllText(InFolder("preferences.json")).Replace("int:1", "int:one"));

        Restart();

        Assert.Equal((-250, 1), (Preferences.ReadFloat("money"), Preferences.ReadInt("npa")));
    }

    [Fact]
    public void AFrameCutShortBetweenItsFilesIsFinishedByTheNextStart()
    {
        File.WriteAllText(InFolder("saves"), "stands where the folder should be");
        Preferences.Write("money", 500f);
        SaveStore.Write("upgrade", 5f);
        Game.Dispose();
        File.Delete(InFolder("saves"));

        Restart();

        Assert.Equal((500, 5), (Preferences.ReadFloat("money"), SaveStore.Read("upgrade", 0f)));
        Assert.False(File.Exists(InFolder("pending.json")));
    }

    [Fact]
    public void AnUnwritableFolderGivesOneNoticeAndTheGameGoesOn()
    {
        File.WriteAllText(InFolder("file"), "");
        Restart(options => options with { DataFolder = InFolder("file/data") });

        for (var money = 1; money <= 30; money++)
        {
            Preferences.Write("money", money);
            Seconds(1);
        }

        Assert.Equal(30, Preferences.ReadInt("money"));
        Assert.Contains("can't write to", Assert.Single(Notices.Posted).Text);
    }

    [Fact]
    public void UnchangedValuesAreNotWrittenAndClearedOnesAreGone()
    {
        SaveStore.Write("first", 1);
        Frames();
        File.Delete(SaveFiles.Single());
        SaveStore.Write("first", 1);
        Frames();
        Assert.Empty(SaveFiles);

        SaveStore.Write("second", 1);
        Preferences.Write("third", 1);
        Frames();
        SaveStore.Clear();
        Preferences.Clear();
        Restart();
        Assert.False(SaveStore.Has("second") || Preferences.Has("third"));
    }

    [Fact]
    public void TheLogStaysBounded()
    {
        for (var line = 0; line < 4000; line++)
        {
            Log.Debug(line + new string('x', 1000));
        }

        Restart();

        Assert.InRange(Directory.GetFiles(Machine.DataFolder, "log*").Sum(path => new FileInfo(path).Length), 500_000, 1_100_000);
    }

    string InFolder(string name) => Path.Combine(Machine.DataFolder, name);
}
