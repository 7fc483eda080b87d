using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Alidade.Engine;
using SDL;
using static SDL.SDL3;

namespace Alidade.Desktop;

/// <summary>Plays the engine's mix. The device pulls it from its own thread, so a slow frame never makes the music stutter.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None if there is no device, and the mixer is then closed so that the game runs silent.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"No audio device; the game runs silent. ({SDL_GetError()})");
            Mixer.IsOpen = false;
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.IsOpen = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            Mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
