namespace Lumo.Playtest;

/// <summary>Waits on a real server, whose answers come in real time.</summary>
public static class WebMoves
{
    /// <summary>Plays frames with game time stopped until the answer has had its effect. Only a failing run waits long.</summary>
    public static Pilot UntilAnswered(this Pilot pilot, string what, Func<bool> effect)
    {
        var scale = Clock.Scale;
        Clock.Scale = 0;
        var answered = SpinWait.SpinUntil(
            () =>
            {
                pilot.Frames();
                return effect();
            },
            LoopbackServer.Patience);
        Assert.True(answered, $"No answer came until {what}.");
        Clock.Scale = scale;
        return pilot;
    }
}
