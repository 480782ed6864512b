namespace Dorvex.Scenes;

/// <summary>Turns a raw signal into a finished effect: in a common room, at a set loudness, with soft edges.</summary>
internal static class Mastering
{
    // Low enough for a shot, its hit and the music to sound together.
    private const double Ceiling = 0.45;
    private const double RumbleHertz = 30;
    private const double HardToHearHertz = 90;
    private const double LoudnessSeconds = 0.2;
    private const float EchoLevel = 0.22f;

    /// <param name="loudness">The root mean square of the loudest moment, not counting deep bass.</param>
    public static float[] Finish(Signal signal, double seconds, double loudness)
    {
        var samples = new float[Signal.SampleCount(seconds)];
        signal.Render(samples);
        AddEchoes(samples, seconds);
        CutBelow(samples, RumbleHertz);
        Amplify(samples, loudness / LoudestMoment(samples));
        FadeOut(samples.AsSpan(samples.Length * 4 / 5));
        return samples;
    }

    private static void AddEchoes(float[] samples, double seconds)
    {
        var room = new Reverb(seconds, size: 0.5);
        foreach (ref var sample in samples.AsSpan())
        {
            sample += EchoLevel * room.Next(sample);
        }
    }

    private static void CutBelow(float[] samples, double hertz)
    {
        var filter = new ResonantFilter(resonance: 0.7);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (float)filter.Next(sample, hertz).High;
        }
    }

    private static double LoudestMoment(float[] samples)
    {
        float[] heard = [.. samples];
        CutBelow(heard, HardToHearHertz);
        var window = Signal.SampleCount(LoudnessSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i < window ? 0 : heard[i - window];
            energy += (heard[i] * heard[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static void Amplify(float[] samples, double gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (float)(Ceiling * Math.Tanh(gain * sample / Ceiling));
        }
    }

    private static void FadeOut(Span<float> tail)
    {
        for (var i = 0; i < tail.Length; i++)
        {
            tail[i] *= 1 - ((i + 1f) / tail.Length);
        }
    }
}
