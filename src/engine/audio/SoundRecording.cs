using System.Runtime.InteropServices;
using System.Text;

namespace Lumo.Engine.Audio;

/// <summary>Takes the place of the speakers and keeps what they would have played, at the caller's pace.</summary>
public sealed class SoundRecording : IDisposable
{
    readonly SoundOutput output = SoundOutput.Open(waitsForSamples: true);
    readonly List<float> samples = [];
    double seconds;

    /// <summary>Interleaved stereo.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    /// <summary>Mixes the next stretch, usually one frame long, and returns it.</summary>
    public ReadOnlySpan<float> Record(float duration)
    {
        seconds += duration;
        var start = samples.Count;
        CollectionsMarshal.SetCount(samples, 2 * (int)Math.Round(seconds * SoundClip.SampleRate));
        var block = CollectionsMarshal.AsSpan(samples)[start..];
        output.Mix(block);
        return block;
    }

    /// <summary>Writes a 16-bit stereo WAV file.</summary>
    public void WriteWav(Stream stream)
    {
        const short Uncompressed = 1, Channels = 2, Bits = 16, BytesPerFrame = Channels * Bits / 8;
        const int FormatSize = 16, HeaderSize = 36;
        var dataSize = samples.Count * sizeof(short);

        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
        {
            writer.Write((short)(sample * short.MaxValue));
        }
    }

    public void Dispose() => output.Dispose();
}
