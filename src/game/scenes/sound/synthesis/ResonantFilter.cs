/*
 * Splits a stream of samples into low, band and high parts, one sample per call. The two state
 * fields carry over from call to call, so a stream needs its own instance and must be fed in
 * order.
 */
using Stage;

namespace Dorvex.Scenes;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency is swept.</summary>
internal sealed class ResonantFilter(double resonance)
{
    private double _tunedHertz;
    private double _gain;
    private double _scale;
    private double _bandState;
    private double _lowState;

    public (double Low, double Band, double High) Next(double input, double hertz)
    {
        // The tangent is worked out again only when the frequency changes, so a steady one costs
        // little.
        if (hertz != _tunedHertz)
        {
            Tune(hertz);
        }

        var band = (_bandState + (_gain * (input - _lowState))) * _scale;
        var low = _lowState + (_gain * band);
        _bandState = (2 * band) - _bandState;
        _lowState = (2 * low) - _lowState;
        return (low, band, input - low - (band / resonance));
    }

    private void Tune(double hertz)
    {
        _tunedHertz = hertz;
        _gain = Math.Tan(Math.PI * hertz / AudioClip.SampleRate);
        _scale = 1 / (1 + (_gain * (_gain + (1 / resonance))));
    }
}
