using Core;

namespace Lumo.Tests;

/// <summary>A key's cap hangs over the lower edge of its button, and has to keep clear of the buttons around it.</summary>
public sealed class KeyCapLayoutTests : PilotTest
{
    /// <summary>Less, and a cap reads as lying on the button below, whose outline or glow it touches.</summary>
    const float Clearance = 8;

    [Theory]
    [InlineData(SceneNames.MainScreen)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Garage)]
    [InlineData(SceneNames.City)]
    public void NoKeyCapLiesOnAnotherButton(string scene)
    {
        Pilot.Start(scene).Wait(1);
        var buttons = World.All<Button>().ToArray().Where(button => Canvas.Shows(button.Owner)).ToArray();
        var caps = World.All<KeyBinding>().ToArray()
            .Select(binding => binding.Owner.FindChild("Key cap")).OfType<SceneObject>().Where(Canvas.Shows).ToArray();
        Assert.NotEmpty(caps);

        var overlaps =
            from cap in caps
            from button in buttons
            where !cap.IsWithin(button.Owner) && !cap.Rect.ScreenArea.Grown(Clearance).Intersect(button.Rect.ScreenArea).IsEmpty
            select $"{cap.Parent!.Name}'s cap on {button.Owner.Name}";
        Assert.Empty(overlaps);
    }
}
