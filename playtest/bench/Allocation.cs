namespace Lumo.Playtest;

/// <summary>What some frames allocated, in bytes a frame: on the game's thread, and on every thread of the process.</summary>
public readonly record struct Allocation(double GameThread, double PerFrame)
{
    public static Allocation Of(Action play)
    {
        var (frame, own, all) = (Clock.Frame, GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
        play();
        var frames = (double)(Clock.Frame - frame);
        return new((GC.GetAllocatedBytesForCurrentThread() - own) / frames, (GC.GetTotalAllocatedBytes(precise: true) - all) / frames);
    }
}
