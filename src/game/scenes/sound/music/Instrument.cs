using static Dorvex.Scenes.Signal;

namespace Dorvex.Scenes;

/// <summary>A voice of the music: how long one of its notes lasts, and the signal that it makes at a pitch.</summary>
internal sealed class Instrument(double seconds, Func<double, Signal> play)
{
    /// <summary>Outlasts a bar, so that each chord melts into the next.</summary>
    public static Instrument Strings { get; } = new(5.8, hertz => Chorus(() => hertz, 0.004).LowPass(750).Swell(1.6, 2.4, 1.8));

    public static Instrument Bass { get; } = new(4.8, hertz => Saw(hertz).LowPass(170).Swell(0.4, 2.6, 1.8));

    public static Instrument Harp { get; } = new(2.2, hertz => Chime(hertz, 1, Glide(1.1, 0.2, 0.5)).Struck(2.2));

    public static Instrument Bell { get; } = new(4, hertz => Chime(hertz, 3, Glide(0.5, 0.04, 0.9)).Struck(4));

    public double Seconds { get; } = seconds;

    public Signal Play(string pitch) => play(Pitch.Hertz(pitch));
}
