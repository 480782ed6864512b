namespace Dorvex.Scenes;

internal sealed partial class Signal
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, (phase, step) => (2 * phase) - 1 - SawCorner(phase, step));

    /// <summary>Two saws slightly out of tune, which sound like many; unequal, so that they never cancel out.</summary>
    public static Signal Chorus(Func<Signal> hertz, double detune) =>
        (0.7 * Saw(hertz())) + (0.3 * Saw(hertz() * (1 + detune)));

    /// <summary>A sine bent by another at a multiple of its pitch: whole ratios sound like glass, others like metal.</summary>
    public static Signal Chime(double hertz, double ratio, Signal brightness) =>
        new(time => Math.Sin((Math.Tau * hertz * time) + (brightness._at(time) * Math.Sin(Math.Tau * hertz * ratio * time))));

    public static Signal Noise(int seed)
    {
        var random = new Random(seed);
        return new(_ => (2 * random.NextDouble()) - 1);
    }

    /// <summary>Slides from one value to another, evenly to the ear, and stays there.</summary>
    public static Signal Glide(double from, double to, double seconds) =>
        new(time => time < seconds ? from * Math.Pow(to / from, time / seconds) : to);

    /// <summary>Swings about 1: multiply a pitch by it for vibrato, or a wave for tremolo.</summary>
    public static Signal Wobble(Signal hertz, double depth) => 1 + (depth * Sine(hertz));

    private static Signal Oscillator(Signal hertz, Func<double, double, double> shape)
    {
        var phase = 0.0;
        return new(time =>
        {
            var step = hertz._at(time) * SampleSeconds;
            phase += step;
            phase -= Math.Floor(phase);
            return shape(phase, step);
        });
    }

    // Rounds the saw's jump over two samples. A sharp one has overtones above the sample rate, which fold back as whistles.
    private static double SawCorner(double phase, double step)
    {
        var after = Math.Max(0, 1 - (phase / step));
        var before = Math.Max(0, 1 - ((1 - phase) / step));
        return (before * before) - (after * after);
    }
}
