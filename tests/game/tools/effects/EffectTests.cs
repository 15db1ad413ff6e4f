/*
 * Checks effects that hang on the player or a car: a flashing object, the shadow under the player
 * and speed lines. The tests switch the effect's owner off, destroy it or move it, then step
 * frames and look at what is still shown. The flashing test records one character a frame so that
 * its timing can be matched as text.
 */
using Lumo.Content.Templates;
using TarnwickTools;

namespace Lumo.Tests;

public sealed class EffectTests : CarTest
{
    [Fact]
    public void AGlitchFlashesTwiceEveryFewSecondsInOneLoopThatEndsWithIt()
    {
        var sign = World.Spawn(new SceneObject("Sign") { Active = false });
        var glitch = Player.Add(new GlitchedObjectActivator { obj = sign });
        Pilot.Frames(2);
        glitch.Enabled = false;
        Assert.False(sign.Active);
        glitch.Enabled = true;

        // At 60 frames a second, two of the longest cycles and the closing mark take 2 * (18 +
        // 354) + 1 = 745 of these 840 samples.
        var shown = string.Concat(Enumerable.Range(0, 14 * Clock.FramesPerSecond).Select(_ => Sample()));
        Assert.Matches(@"^(#{6}\.{6}#{6}(\.{174}|\.{234}|\.{294}|\.{354})){2}#", shown);

        glitch.Destroy();
        // Seven seconds outlast the longest pause. The first sample is read before any frame has
        // followed the removal, so it is skipped.
        Assert.DoesNotContain('#', Enumerable.Range(0, 7 * Clock.FramesPerSecond).Select(_ => Sample()).Skip(1));

        char Sample()
        {
            var isShown = sign.Active;
            Pilot.Frames();
            return isShown ? '#' : '.';
        }
    }

    [Fact]
    public void TheShadowStaysOnTheGroundUnderAJumpAndIsHiddenInACar()
    {
        var shadow = Player.Get<ShadowHeightController>().shadowObject;
        Pilot.Tap(Key.Space).Until("the player is in the air", () => Player.Position.Y > 0.8f, within: 1);
        Near.Equal(Player.Position.Flat(), shadow.Position, 0.01f);

        Pilot.Wait(1);
        Drive(CarTemplates.Zevivovor);
        Assert.False(shadow.IsLive);
        Pilot.Leave();
        Assert.True(shadow.IsLive);
    }

    [Fact]
    public void SpeedLinesEndWithTheCarThatTheyFollow()
    {
        var (car, lines) = (Drive(CarTemplates.Quessanti).Owner, World.Get<SpeedEffectParticleController>().particle!);
        // With nobody at the wheel, the lines can only come from the car's own speed.
        Pilot.Leave();
        (car.Position, car.Get<Body>().Velocity) = (new Vector3(20, 0, 0), Vector3.Forward * 40);
        Pilot.Frames(3);
        Assert.True(lines.IsEmitting);

        car.Destroy();
        Pilot.Frames(2);
        Assert.False(lines.IsEmitting);
    }
}
