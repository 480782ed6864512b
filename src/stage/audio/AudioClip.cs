namespace Stage;

/// <summary>A sound that is synthesised on first use, on whichever thread asks first, and then kept.</summary>
public sealed class AudioClip(string name, int channels, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name { get; } = name;

    public int Channels { get; } = channels;

    /// <summary>Values from -1 to 1, the channels interleaved.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>True when <see cref="Samples"/> answers at once.</summary>
    public bool IsReady => _samples.IsValueCreated;

    public void PrepareInBackground()
    {
        if (!IsReady)
        {
            Task.Run(() => Samples);
        }
    }
}
