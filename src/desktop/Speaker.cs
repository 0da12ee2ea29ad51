/*
 * Opens the default playback device and feeds it from the mixer. SDL calls Feed whenever the
 * stream wants data, and Feed renders through Mixer.Output, the static state it shares with the
 * constructor. If no stream opens, a warning is logged and Mixer.Output is left unset here.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>Lets the sound card pull the mixer's output. Without a card the game plays on in silence.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerChunk = 512 * MixerOutput.Channels;

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = MixerOutput.Channels, freq = MixerOutput.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            Log.Warning($"There will be no sound: {SDL_GetError()}");
            return;
        }

        // Set before playback is resumed: SDL opens the device paused, so the mixer's output is in
        // place when sound starts.
        Mixer.Output = new MixerOutput();
        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        // Whole chunks only, so the request is rounded up: one byte more than a chunk gets two
        // chunks, and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerChunk * sizeof(float))
        {
            Mixer.Output?.Render(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
