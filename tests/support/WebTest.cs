namespace Lumo.Tests;

/// <summary>A test that talks to a real server on this machine.</summary>
public abstract class WebTest : AdTest
{
    protected LoopbackServer Server { get; } = new();

    /// <summary>Runs frames, with game time stopped, until an answer has had its effect.</summary>
    protected void UntilAnswered(Func<bool> effect)
    {
        Clock.Scale = 0;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Frames();
                return effect();
            },
            LoopbackServer.Patience));
        Clock.Scale = 1;
    }

    protected override void TearDown() => Server.Dispose();
}
