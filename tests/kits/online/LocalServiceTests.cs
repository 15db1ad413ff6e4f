/*
 * Checks the services that work on the player's own machine: the settings file, the web links, the
 * analytics log and the advertisement that stops the world. The settings tests write the file
 * before they first touch ServiceSettings.Current, since reading it is what loads the file and
 * posts any notice. Faults show up in Notices.Posted, and opened links in the host's list, so
 * nothing leaves the test.
 */
using System.Text;
using System.Text.Json;
using Lumo.Content.Scenes;

namespace Lumo.Tests;

public sealed class LocalServiceTests : EngineTest
{
    [Theory]
    [InlineData("{\n  \"report\": \"https://a.example/\",\n  \"age\" \"\" }", "line 3 is not written as JSON expects")]
    [InlineData("""{ "report": "" } }""", "line 1 is not written")]
    [InlineData("[]", "one object")]
    [InlineData("{\n  \"report\": \"https://a.example/\",\n  \"reveiw\": \"\"\n}", "\"reveiw\" on line 3 is not one of")]
    [InlineData("""{ "website": "file:///etc/passwd" }""", "\"website\" on line 1 is not an http")]
    [InlineData("""{ "report": { "a": 1 } }""", "\"report\" on line 1")]
    [InlineData("{\n  \"website\": \"https://example.org/caf\u00e9\"\n}", "line 2 is not UTF-8 text, near character 38")]
    public void FaultySettingsGiveOneNoticeInTheGamesWordsAndTheDefaults(string json, string fault)
    {
        // Saved as an editor set to a Western code page saves it, which for most of these is as UTF-8 does.
        var path = Path.Combine(Machine.DataFolder, ServiceSettings.FileName);
        // Latin-1 writes the accented letter as one byte that is not valid UTF-8. It follows 14
        // characters up to the opening quote, 20 of address and 3 letters, which makes it
        // character 38.
        File.WriteAllBytes(path, Encoding.Latin1.GetBytes(json));

        Assert.Equal(("", ""), (ServiceSettings.Current.Report, ServiceSettings.Current.Website));
        // Current has been read twice by now, so Single also shows that the second read posts no
        // further notice.
        var notice = Assert.Single(Notices.Posted).Text;
        Assert.Contains(fault, notice);
        Assert.Contains(path, notice);
        // The JSON parser's own messages speak of a BytePositionInLine, so this word would betray
        // one passed on as it is.
        Assert.DoesNotContain("Position", notice);
    }

    [Theory]
    [InlineData("k", 5000)]
    [InlineData("line\\n", 60)]
    public void ANoticeQuotesAnEntrysNameOnOneShortLine(string piece, int times)
    {
        var name = string.Concat(Enumerable.Repeat(piece, times));
        File.WriteAllText(Path.Combine(Machine.DataFolder, ServiceSettings.FileName), $"{{\n  \"{name}\": \"\"\n}}");

        Assert.Equal("", ServiceSettings.Current.Website);
        var notice = Assert.Single(Notices.Posted).Text;
        // The second piece holds a backslash and an n, which JSON reads as a line break. The
        // notice must show it as written, and cut the name short with an ellipsis.
        Assert.Contains($"\"{piece}{piece}", notice);
        Assert.Contains("…\" on line 2 is not one of its entries", notice);
        Assert.DoesNotContain('\n', notice);
        Assert.InRange(notice.Length, 0, 400);
    }

    [Fact]
    public void SettingsWrittenByHandMayHaveCommentsAndATrailingComma()
    {
        // The text begins with a byte order mark, which must be accepted like the comment and the
        // trailing comma.
        File.WriteAllText(
            Path.Combine(Machine.DataFolder, ServiceSettings.FileName),
            "\uFEFF{\n  // where feedback goes\n  \"feedback\": \"https://a.example/\",\n}");

        Assert.Equal("https://a.example/", ServiceSettings.Current.Feedback);
        Assert.Empty(Notices.Posted);
    }

    [Theory]
    [InlineData("https://lumo.example/a?b=c", true)]
    [InlineData("HTTP://lumo.example", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebPagesReachTheBrowser(string address, bool opens) =>
        Assert.Equal((opens, opens), (Links.Open(address), Machine.Host.OpenedLinks.Count == 1));

    [Fact]
    public void TheAnalyticsFileStaysSmallAndEveryLineIsJson()
    {
        Analytics.Start();
        for (var i = 0; i < 100; i++)
        {
            // A hundred names of 10,000 characters make over a million, well beyond the 600,000
            // bytes allowed for all the analytics files together. The quote, the line break and
            // NaN would each spoil a line of JSON if written as they are.
            Analytics.Design(new string('x', 10_000) + "\"\n", float.NaN);
        }

        Analytics.Progression(AttemptStage.Fail, "LumoCity", "Missions");

        Assert.InRange(new DirectoryInfo(Machine.DataFolder).GetFiles("analytics*").Sum(file => file.Length), 1, 600_000);
        // ToArray makes every line go through the parser, not just the last, which is the one
        // checked below.
        var last = File.ReadLines(Analytics.FilePath).Select(line => JsonElement.Parse(line)).ToArray()[^1];
        Assert.Equal("LumoCity:Missions", last.GetProperty("name").GetString());
        Assert.Equal("Fail", last.GetProperty("status").GetString());
    }

    [Fact]
    public void AnInterstitialHoldsTheWorldForTwoSecondsEvenAcrossAChangeOfScene()
    {
        Restart(options => options with { Scenes = options.Scenes with { Startup = OnlineServices.AddTo } });
        Frames();
        Assert.True(AdManager.Instance!.ShowInterstitialAd());
        // A second advertisement is refused while the first is showing.
        Assert.False(AdManager.Instance.ShowRewardedAd(1));
        SceneFlow.Load("Empty");

        // The waits add up: at 1.8 seconds the world is still held, and 0.2 later it is free.
        // Escape is pressed both times and must neither end the hold early nor stop the clock
        // afterwards.
        foreach (var (seconds, holds) in ((float, bool)[])[(1.8f, true), (0.2f, false)])
        {
            Seconds(seconds);
            Game.Send(InputEvent.Press(Key.Escape));
            Game.Send(InputEvent.Release(Key.Escape));
            Frames(3);
            Assert.Equal((holds, holds), (Clock.IsStopped, SoundListener.Volume == 0));
        }
    }
}
