using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The system's sound device. It draws the mix on a thread of its own, so a slow frame leaves no gap.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    // 8 ms. A source's changes are taken up between blocks.
    const int BlockLength = 256 * Channels;

    readonly SoundOutput output = SoundOutput.Open(waitsForSamples: false);
    readonly SDL_AudioStream* stream;
    GCHandle<SoundOutput> handle;

    Speakers()
    {
        handle = new(output);
        var context = GCHandle<SoundOutput>.ToIntPtr(handle);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }
    }

    /// <summary>Gives null where there is no sound device, and the game plays in silence.</summary>
    /// <param name="driver">One of SDL's, instead of the system's usual one.</param>
    public static Speakers? Open(string? driver = null)
    {
        // Asked for a sound card that isn't there, the system's library fills the console with complaints.
        driver ??= OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") ? "pipewire,pulseaudio" : null;
        if (driver is not null)
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        }

        var speakers = new Speakers();
        if (speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream))
        {
            return speakers;
        }

        Log.Debug($"No sound device ({SDL_GetError()}): playing in silence.");
        speakers.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockLength * sizeof(float);
        var output = GCHandle<SoundOutput>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockLength];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            output.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
