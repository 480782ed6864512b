using Stage;

namespace Dorvex.Scenes;

/// <summary>A value that changes with time: a wave, or the pitch, loudness or brightness of another signal.</summary>
/// <remarks>Oscillators and filters keep state, so a signal is used in one place and rendered once.</remarks>
internal sealed partial class Signal(Func<double, double> valueAt)
{
    private const double SampleSeconds = 1.0 / AudioClip.SampleRate;

    private readonly Func<double, double> _at = valueAt;

    public static implicit operator Signal(double constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a._at(time) + b._at(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a._at(time) * b._at(time));

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>Sums voices that start one interval apart; each is made from its index.</summary>
    public static Signal Volley(int count, double interval, Func<int, Signal> voice) =>
        Enumerable.Range(0, count).Select(index => voice(index).After(index * interval)).Aggregate((a, b) => a + b);

    public Signal After(double seconds) => new(time => time < seconds ? 0 : _at(time - seconds));

    public void Render(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)_at(i * SampleSeconds);
        }
    }
}
