namespace Dorvex.Scenes;

/// <summary>Records notes onto a ring: whatever still sounds at the end carries on at the start, so there is no seam.</summary>
internal static class StereoLoop
{
    public const int Channels = 2;

    private const float Peak = 0.14f;
    private const double HallSeconds = 3.5;
    private const float EchoLevel = 0.3f;

    public static float[] Record(IEnumerable<Note> notes, double seconds)
    {
        var loop = new float[Signal.SampleCount(seconds) * Channels];
        foreach (var part in notes.GroupBy(note => note.Instrument))
        {
            AddPart(loop, part.Key, part);
        }

        AddEchoes(loop, channel: 0, new Reverb(HallSeconds, size: 1));
        AddEchoes(loop, channel: 1, new Reverb(HallSeconds, size: 1.13));
        Normalise(loop);
        return loop;
    }

    // Synthesis is the slow step, so each pitch is rendered once, however often it is played.
    private static void AddPart(float[] loop, Instrument instrument, IEnumerable<Note> notes)
    {
        var sound = new float[Signal.SampleCount(instrument.Seconds)];
        foreach (var repeats in notes.GroupBy(note => note.Pitch))
        {
            instrument.Play(repeats.Key).Render(sound);
            foreach (var note in repeats)
            {
                AddNote(loop, note, sound);
            }
        }
    }

    private static void AddNote(float[] loop, Note note, float[] sound)
    {
        var left = (float)(note.Volume * Math.Sqrt((1 - note.Pan) / 2));
        var right = (float)(note.Volume * Math.Sqrt((1 + note.Pan) / 2));
        var position = ((Signal.SampleCount(note.Start) * Channels) + loop.Length) % loop.Length;
        foreach (var sample in sound)
        {
            loop[position] += left * sample;
            loop[position + 1] += right * sample;
            position = position + Channels == loop.Length ? 0 : position + Channels;
        }
    }

    private static void AddEchoes(float[] loop, int channel, Reverb hall)
    {
        // The hall hears the ending first, so that its echoes are already in the air when the loop begins.
        var ending = loop.Length - (Signal.SampleCount(2 * HallSeconds) * Channels);
        for (var i = ending + channel; i < loop.Length; i += Channels)
        {
            hall.Next(loop[i]);
        }

        for (var i = channel; i < loop.Length; i += Channels)
        {
            loop[i] += EchoLevel * hall.Next(loop[i]);
        }
    }

    private static void Normalise(float[] loop)
    {
        var gain = Peak / loop.Max(MathF.Abs);
        foreach (ref var sample in loop.AsSpan())
        {
            sample *= gain;
        }
    }
}
