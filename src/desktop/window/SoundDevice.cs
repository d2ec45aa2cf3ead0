using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvo.Desktop;

/// <summary>The system's default sound output, which draws samples from the engine on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int SamplesAtATime = 512 * SoundFeed.Channels;

    private static volatile SoundFeed? _feed;

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    private bool _isPaused = true;

    /// <summary>
    /// While true the sound fades out, and once it is silent the device asks for nothing; when false again the device asks
    /// on and the sound fades in. Set at every frame, which is when a faded sound's device is paused.
    /// </summary>
    public bool IsSuspended
    {
        get;
        set
        {
            field = value;
            var feed = _feed;
            feed?.IsHushed = value;

            // Stopped at once, the device would leave the last sample it played hanging: a click, and another when it starts.
            var isPaused = value && (feed is null || feed.IsQuiet);
            if (_isPaused != isPaused)
                _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            _isPaused = isPaused;
        }
    } = true;

    /// <summary>Null when the machine has no sound device.</summary>
    public static SoundDevice? Open()
    {
        // Without a sound card only a sound server can help, and asking the kernel's driver would print a page of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundFeed.Channels, freq = SoundFeed.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        return stream is null ? null : new SoundDevice(stream);
    }

    public void Play(SoundFeed feed) => _feed = feed;

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _feed = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtATime];
        for (; neededBytes > 0 && _feed is { } feed; neededBytes -= SamplesAtATime * sizeof(float))
        {
            feed.Fill(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
