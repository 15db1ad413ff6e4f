namespace Lumo.Engine.Audio;

/// <summary>One playing of a clip, as the mixing thread sees it.</summary>
sealed class Voice
{
    // The most that a gain moves in one sample: full scale takes 8 ms, too slow to click and too quick to hear as a fade.
    const float GainStep = 1 / (0.008f * SoundClip.SampleRate);

    // Below this pitch a clip is a standing offset rather than a sound, so it fades away.
    const float LowestFullPitch = 0.1f;

    SoundClip? clip;
    double position;
    float volume, left, right, pitch, speed, fallStep;
    bool released;

    public Channel? Channel { get; private set; }

    /// <summary>Whether this plays over the top of its source's own clip, and so never loops.</summary>
    public bool IsOverlay { get; private set; }

    public bool IsFree => clip is null;

    /// <param name="speed">The factor on the channel's pitch.</param>
    public void Start(SoundClip clip, Channel channel, float volume, bool overlay, float seconds, float speed = 1)
    {
        this.clip = clip;
        this.volume = volume;
        Channel = channel;
        IsOverlay = overlay;
        // A clip starts on a sample: a part of one is too short to hear, and at an even pitch it would cost the reading between.
        position = Math.Round((double)seconds * SoundClip.SampleRate);
        this.speed = speed;
        pitch = channel.Pitch * speed;
        left = right = 0;
        released = false;
    }

    /// <summary>Fades out over <paramref name="seconds"/>, or the quickest fade that does not click, then becomes free.</summary>
    public void Release(float seconds)
    {
        released = true;
        fallStep = seconds > 0 ? Math.Min(Math.Max(left, right) / (seconds * SoundClip.SampleRate), GainStep) : GainStep;
    }

    /// <summary>Adds the next stretch of this voice to a block of interleaved stereo.</summary>
    public void MixInto(Span<float> block, bool waitForSamples)
    {
        if (clip is null || Channel is not { } channel)
        {
            return;
        }

        var quiet = left == 0 && right == 0;
        if (released && quiet)
        {
            Free();
        }
        else if (!(channel.Held && quiet) && (clip.IsReady || waitForSamples))
        {
            Advance(block, clip, channel);
        }
    }

    void Free() => (clip, Channel) = (null, null);

    void Advance(Span<float> block, SoundClip clip, Channel channel)
    {
        var samples = clip.Samples;
        var width = clip.IsStereo ? 2 : 1;
        var (leftEar, rightEar) = clip.SwapsEars ? (width - 1, 0) : (0, width - 1);
        var count = samples.Length / width;
        var loops = channel.Loop && !IsOverlay;

        var gain = released || channel.Held ? 0 : volume * ((channel.Group ?? clip.Group)?.Gain ?? 1);
        gain *= Math.Min(pitch / LowestFullPitch, 1);
        float leftGoal = gain * channel.Left, rightGoal = gain * channel.Right;

        // A fading voice keeps its pitch: its source may already have been retuned for the next clip.
        var pitchGoal = released ? pitch : channel.Pitch * speed;
        var pitchStep = (pitchGoal - pitch) / (block.Length / 2);
        var gainStep = released ? fallStep : GainStep;

        if (left + right + leftGoal + rightGoal == 0)
        {
            position += pitch * (block.Length / 2);
            block = [];
        }

        // At an even pitch the samples are the sound, and are read as they are.
        var even = pitch == 1 && pitchGoal == 1 && position == Math.Floor(position);
        for (var i = 0; i < block.Length && (loops || position < count); i += 2)
        {
            if (position >= count)
            {
                position %= count;
            }

            left += Math.Clamp(leftGoal - left, -gainStep, gainStep);
            right += Math.Clamp(rightGoal - right, -gainStep, gainStep);
            var (heardLeft, heardRight) = even
                ? (samples[(int)position * width + leftEar] * Resampler.Scale, samples[(int)position * width + rightEar] * Resampler.Scale)
                : Resampler.Read(samples, width, leftEar, rightEar, position, Resampler.BandAt(pitch), loops);
            block[i] += left * heardLeft;
            block[i + 1] += right * heardRight;
            pitch += pitchStep;
            position += Math.Max(pitch, 0);
        }

        pitch = pitchGoal;
        if (position >= count && !loops)
        {
            Free();
        }
    }

}
