using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>Feeds the mix to the default sound device. Without one the game plays on in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }
        Mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Holds the device still while the game's clock stands, so that the two stay together.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        SDL_DestroyAudioStream(stream);
        Mixer.Disconnect();
    }

    // With no sound card, ALSA would fill the console with its search for one.
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint _, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            Mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
