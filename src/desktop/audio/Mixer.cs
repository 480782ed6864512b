namespace Stage.Desktop;

/// <summary>Sums the sounding voices into stereo that never clips. It may be played and read on different threads.</summary>
public sealed class Mixer : IAudioOutput
{
    private const float Ceiling = 0.9f;

    /// <summary>After a loud moment, the level takes up to half a second to come back.</summary>
    private const float RecoveryPerSample = 1f / AudioClip.SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _gain = 1;

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        clip.PrepareInBackground();
        lock (_lock)
        {
            _voices.Add(new Voice(source, clip, volume, loop));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            _voices.RemoveAll(static voice => voice.HasEnded);
            foreach (var voice in _voices)
            {
                voice.AddTo(stereo);
            }
        }

        foreach (ref var sample in stereo)
        {
            _gain = MathF.Min(MathF.Min(_gain + RecoveryPerSample, 1), Ceiling / MathF.Abs(sample));
            sample *= _gain;
        }
    }
}
