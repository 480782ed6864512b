namespace Dorvex.Scenes;

internal sealed partial class Signal
{
    private const double StrikeSeconds = 0.005;

    /// <summary>Starts at once and dies away like something hit.</summary>
    public Signal Struck(double seconds) => Shaped(seconds, time =>
    {
        var left = 1 - (time / seconds);
        return Ease(time / StrikeSeconds) * left * left * left * left;
    });

    /// <summary>Fades in, stays and fades out; the three times are in seconds.</summary>
    public Signal Swell(double rise, double hold, double fall)
    {
        var seconds = rise + hold + fall;
        return Shaped(seconds, time => Ease(time / rise) * Ease((seconds - time) / fall));
    }

    /// <summary>Flattens the peaks, which adds grit and lets small loudspeakers carry a deep note.</summary>
    public Signal Overdriven(double drive) => new(time => Math.Tanh(drive * _at(time)));

    public Signal LowPass(Signal hertz, double resonance = 0.7)
    {
        var filter = new ResonantFilter(resonance);
        return new(time => filter.Next(_at(time), hertz._at(time)).Low);
    }

    public Signal BandPass(Signal hertz, double resonance)
    {
        var filter = new ResonantFilter(resonance);
        return new(time => filter.Next(_at(time), hertz._at(time)).Band);
    }

    private Signal Shaped(double seconds, Func<double, double> envelope) =>
        new(time => time < seconds ? envelope(time) * _at(time) : 0);

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));
}
