using Stage;

namespace Dorvex.Scenes;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency is swept.</summary>
internal sealed class ResonantFilter(double resonance)
{
    private double tunedHertz;
    private double gain;
    private double scale;
    private double bandState;
    private double lowState;

    public (double Low, double Band, double High) Next(double input, double hertz)
    {
        if (hertz != tunedHertz)
        {
            Tune(hertz);
        }

        var band = (bandState + (gain * (input - lowState))) * scale;
        var low = lowState + (gain * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (low, band, input - low - (band / resonance));
    }

    private void Tune(double hertz)
    {
        tunedHertz = hertz;
        gain = Math.Tan(Math.PI * hertz / AudioClip.SampleRate);
        scale = 1 / (1 + (gain * (gain + (1 / resonance))));
    }
}
