using Lumo.Content.Audio.Synth;

namespace Lumo.Content.Audio.Scores;

/// <summary>A way to make a note, and its place in the mix.</summary>
/// <param name="Level">The peak of one note.</param>
/// <param name="Play">Makes a note from its hertz and the seconds that it is held.</param>
sealed record Instrument(float Level, Func<float, float, Wave> Play)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Reverb { get; init; }

    /// <summary>The level of the first of three echoes, which cross from side to side.</summary>
    public float Echo { get; init; }

    /// <summary>Each ear gets its own note, slightly out of tune with the other's.</summary>
    public bool IsWide { get; init; }

    /// <summary>How far it sinks on each beat, from 0 to 1, to leave room for the kick drum.</summary>
    public float Duck { get; init; }
}
