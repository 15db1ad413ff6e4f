namespace Lumo.Engine.Video;

/// <summary>Plays a clip into a texture of the clip's size, in real time. A damaged clip is logged, and stops it.</summary>
public sealed class VideoPlayer : Component
{
    VideoDecoder? decoder;
    float secondsLeft;

    public VideoClip? Clip { get; set; }

    public Texture? Target { get; set; }

    public bool Loop { get; set; }

    /// <summary>The target holds a frame of the clip.</summary>
    public bool IsPrepared => decoder is not null;

    public bool IsPlaying { get; private set; }

    public int Frame { get; private set; }

    /// <summary>Opens the clip and shows its first frame.</summary>
    public void Prepare()
    {
        Stop();
        if (Clip is not null && Target is not null)
        {
            decoder = VideoDecoder.Open(Clip, Target);
            secondsLeft = 0;
            Show(0);
        }
    }

    public void Play() => IsPlaying = IsPrepared;

    public void Stop()
    {
        decoder?.Dispose();
        (decoder, IsPlaying) = (null, false);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || (secondsLeft -= Clock.Step) > 0)
        {
            return;
        }

        var next = (Frame + 1) % decoder!.FrameCount;
        IsPlaying = next > 0 || Loop;
        if (IsPlaying)
        {
            Show(next);
        }
    }

    void Show(int frame)
    {
        if (decoder?.Decode(frame, Target!) == true)
        {
            Frame = frame;
            secondsLeft += decoder.SecondsOf(frame);
            return;
        }

        Log.Warning($"The clip \"{Clip?.Name}\" cannot be played.");
        Stop();
    }
}
