using Lumo.Content.Audio.Synth;

namespace Lumo.Content.Audio.Scores;

/// <summary>Plays a score into a stereo loop. What rings on past the end is heard at the start, so there is no seam.</summary>
sealed class Performance
{
    const float Loudness = 0.09f;
    const float Ceiling = 0.92f;
    const float Detune = 1.0025f;
    const int Echoes = 3, EchoSteps = 3;

    readonly Score score;
    readonly Wave left, right, reverb;

    // Through one beat: 1 on the beat, where ducked instruments are lowest, and soon back to 0.
    readonly float[] dip;

    Performance(Score score)
    {
        this.score = score;
        left = new(score.Seconds, loops: true);
        right = left.Layer();
        reverb = left.Layer();
        dip = new float[Wave.Count(score.StepSeconds * Score.StepsPerBeat)];
        for (var i = 0; i < dip.Length; i++)
        {
            var part = (float)i / dip.Length;
            dip[i] = Math.Max(MathF.Pow(1 - part, 4), (part - 0.98f) * 50);
        }
    }

    public static short[] Of(Score score)
    {
        using var scratch = new Scratch();
        var performance = new Performance(score);

        // A track has thousands of notes but only a few hundred different ones: each is made once and then let go.
        foreach (var alike in score.Notes().GroupBy(played => (played.By, played.Note.Pitch, played.Note.Steps)))
        {
            performance.Play(alike.Key.By, [.. alike.Select(played => played.Note)]);
        }

        performance.AddReverb();
        return performance.Master();
    }

    void Play(Instrument instrument, Note[] alike)
    {
        Wave Make(float tuning) =>
            instrument.Play(Pitch.Hertz(alike[0].Pitch) * tuning, alike[0].Steps * score.StepSeconds).Normalize(instrument.Level);

        using var scratch = new Scratch();
        var forLeft = Make(instrument.IsWide ? 1 / Detune : 1);
        var forRight = instrument.IsWide ? Make(Detune) : forLeft;
        foreach (var (step, _, _, force) in alike)
        {
            Add(left, forLeft, step, force * MathF.Sqrt(1 - instrument.Pan), instrument.Duck);
            Add(right, forRight, step, force * MathF.Sqrt(1 + instrument.Pan), instrument.Duck);
            Add(reverb, forLeft, step, force * instrument.Reverb, instrument.Duck);
            for (var echo = 1; echo <= Echoes; echo++)
            {
                var level = force * instrument.Echo * MathF.Pow(0.55f, echo - 1);
                Add(echo % 2 == 0 ? left : right, forLeft, step + echo * EchoSteps, level, instrument.Duck);
            }
        }
    }

    void Add(Wave bus, Wave note, int step, float gain, float duck)
    {
        if (gain == 0)
        {
            return;
        }

        var samples = bus.Samples;
        var late = step % 2 * score.Swing;
        var at = Wave.Count((step + late) * (double)score.StepSeconds) % samples.Length;
        var inBeat = Wave.Count((step % Score.StepsPerBeat + late) * score.StepSeconds) % dip.Length;
        foreach (var sample in note.Samples)
        {
            samples[at] += sample * gain * (1 - duck * dip[inBeat]);
            at = at + 1 < samples.Length ? at + 1 : 0;
            inBeat = inBeat + 1 < dip.Length ? inBeat + 1 : 0;
        }
    }

    void AddReverb()
    {
        var room = new Room(score.RoomSeconds);
        var input = reverb.HighPass(220).Samples;
        room.WarmUp(input[^Wave.Count(score.RoomSeconds * 2)..]);

        for (var i = 0; i < input.Length; i++)
        {
            var heard = room.Next(input[i]);
            left.Samples[i] += heard.Left;
            right.Samples[i] += heard.Right;
        }
    }

    // Every track comes out equally loud, with its few highest peaks rounded off under the ceiling.
    short[] Master()
    {
        var gain = 2 * Loudness / (left.HighPass(28).Loudness() + right.HighPass(28).Loudness());
        return Pcm.From(left.Drive(gain / Ceiling).Gain(_ => Ceiling), right.Drive(gain / Ceiling).Gain(_ => Ceiling));
    }
}
