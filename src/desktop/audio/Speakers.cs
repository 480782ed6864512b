using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The sound device, as the stage's audio output for as long as it is open.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 256;

    /// <summary>About 45 ms are queued: enough to bridge a garbage collection, too little to hear as a lag.</summary>
    private const int QueuedBytes = 2048 * Channels * sizeof(float);

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(5);

    private readonly SDL_AudioStream* _stream;
    private readonly Mixer _mixer = new();
    private readonly Thread _feeder;
    private volatile bool _closing;

    private Speakers(SDL_AudioStream* stream)
    {
        _stream = stream;
        _feeder = new Thread(Feed) { Name = nameof(Speakers), IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
        AudioSource.Output = _mixer;
    }

    /// <summary>Null when there is no sound device; the stage is then silent.</summary>
    public static Speakers? Open()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card only a sound server can play, and asking ALSA would fill the terminal with its complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream is null ? null : new Speakers(stream);
    }

    public void Dispose()
    {
        AudioSource.Output = null;
        _closing = true;
        _feeder.Join();
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        const int BlockSamples = BlockFrames * Channels;
        var block = stackalloc float[BlockSamples];
        while (!_closing)
        {
            if (SDL_GetAudioStreamQueued(_stream) is >= 0 and < QueuedBytes)
            {
                _mixer.Read(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(_stream, (nint)block, BlockSamples * sizeof(float));
            }
            else
            {
                Thread.Sleep(Nap);
            }
        }
    }
}
