/*
 * Posts a notice of many lines on screens of several shapes and measures what is laid out. The
 * card must lie within the screen, and the title and button within the card's height, so together
 * they can't slip off above or below.
 */
using Lumo.Content.Screens;

namespace Lumo.Tests;

public sealed class NoticeBoardTests : EngineTest
{
    /// <summary>A short text shows whole; a long one is cut, and the title and the button stay on the screen.</summary>
    [Theory]
    [InlineData(1280, 720, 20, true)]
    [InlineData(1280, 720, 60, false)]
    [InlineData(1280, 720, 5000, false)]
    [InlineData(900, 1600, 5000, false)]
    [InlineData(2560, 600, 5000, false)]
    public void ANoticeFitsTheScreenHoweverLongItsText(int width, int height, int lines, bool whole)
    {
        Display.Size = new Vector2(width, height);
        World.Spawn(NoticeBoard.Build());
        var text = string.Join('\n', Enumerable.Repeat("line", lines));
        Notices.Post("A fault", text);
        Frames(3);

        // Hidden labels are left out, so that each Single below finds just the one on show.
        var labels = Labels(World.Named("Notices")!).Where(Canvas.Shows).Select(label => label.Get<Label>()).ToList();
        var card = World.Named("Card")!.Rect.ScreenArea;
        Assert.True(card.Min.X >= 0 && card.Min.Y >= 0 && card.Max.X <= width && card.Max.Y <= height, $"{card}");
        foreach (var shown in (string[])["A fault", "OK"])
        {
            var area = labels.Single(label => label.Text == shown).Rect.ScreenArea;
            Assert.True(area.Min.Y >= card.Min.Y && area.Max.Y <= card.Max.Y, $"{shown} at {area}, the card at {card}");
        }

        var body = labels.Single(label => label.Text == text);
        // Whole means both that the label is as high as its text needs and that it may spill; a
        // cut text must fail at least one.
        Assert.Equal(whole, body.Rect.Size.Y >= body.NeededHeight && body.Fit == TextFit.Spill);
    }

    /// <summary>
    /// The filter runs after the children's own labels are gathered, so an element without a label
    /// drops out but those beneath it stay.
    /// </summary>
    static IEnumerable<SceneObject> Labels(SceneObject root) => root.Children.ToArray()
        .SelectMany(child => Labels(child).Prepend(child))
        .Where(element => element.Find<Label>() is not null);
}
