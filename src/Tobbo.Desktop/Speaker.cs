/*
 * Opens a stereo float stream on the default playback device and lets SDL call Feed when it needs
 * data, which Feed takes from Mixer.Pull. Open sets Mixer.HasDevice and Dispose clears it, so
 * between the two the device, not the frame loop, moves the sounds on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tobbo.Desktop;

/// <summary>The system's usual sound device, which pulls the mix as it needs it.</summary>
internal sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    private const int BlockSamples = 1024;

    public bool IsPaused
    {
        set
        {
            if (value != field) _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>Null when there is no device; the game then plays in silence.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed no longer pulls once the frame loop takes over the
        // mix.
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Sends whole blocks of 4096 bytes, so a request for 5000 bytes gets 8192; the stream
        // queues the surplus for later.
        for (; neededBytes > 0; neededBytes -= BlockSamples * sizeof(float))
        {
            Mixer.Pull(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
