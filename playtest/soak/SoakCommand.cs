namespace Lumo.Playtest;

/// <summary>Plays random input for some game minutes, goes twenty times round the scenes, and prints what it covered.</summary>
static class SoakCommand
{
    const int Rounds = 20;

    public static int Run(int minutes, int seed)
    {
        Console.WriteLine($"soak of {minutes} minutes, seed {seed}");
        using var soak = new Soak(seed);
        try
        {
            soak.Play(minutes);
            soak.Coverage.Print(Console.Out);
            Console.WriteLine($"{Rounds} rounds: {SceneRounds.StayLevel(soak.Pilot, Rounds)}");
            soak.Pilot.Quit();
            Console.WriteLine($"ok     seed {seed}, {soak.Frame} frames, fingerprint {soak.Fingerprint:x8}");
            return 0;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{soak.LastMoments}\n{fault}\nFAILED seed {seed}, frame {soak.Frame}");
            return 1;
        }
    }
}
