using SkiaSharp;

namespace Lumo.Engine.Video;

/// <summary>An open clip. It holds one decoded frame at a time.</summary>
sealed class VideoDecoder : IDisposable
{
    readonly SKCodec codec;
    readonly SKCodecFrameInfo[] frames;
    readonly SKBitmap picture;

    VideoDecoder(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        picture = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    }

    public int FrameCount => frames.Length;

    /// <summary>Null unless the clip is an animation of the target's size.</summary>
    public static VideoDecoder? Open(VideoClip clip, Texture target)
    {
        using var file = clip.Open();
        using var data = SKData.Create(file);
        var codec = data is null ? null : SKCodec.Create(data);
        if (codec is { FrameCount: > 1 } && codec.Info.Size == new SKSizeI(target.Width, target.Height))
        {
            return new VideoDecoder(codec);
        }

        codec?.Dispose();
        return null;
    }

    public float SecondsOf(int frame) => MathF.Max(Clock.Step, frames[frame].Duration / 1000f);

    /// <summary>Frames must be asked for in order, as one may only patch the one before. False when it is damaged.</summary>
    public bool Decode(int frame, Texture target)
    {
        var patches = frame > 0 && frames[frame].RequiredFrame == frame - 1;
        var options = new SKCodecOptions(frame, priorFrame: patches ? frame - 1 : -1);
        if (codec.GetPixels(picture.Info, picture.GetPixels(), options) != SKCodecResult.Success)
        {
            return false;
        }

        picture.GetPixelSpan().CopyTo(target.Pixels);
        target.MarkChanged();
        return true;
    }

    public void Dispose()
    {
        picture.Dispose();
        codec.Dispose();
    }
}
