using Stage;
using static Dorvex.Scenes.Signal;

namespace Dorvex.Scenes;

// The notes here belong to the music's key, D minor, so that they never clash with it.
public static partial class Sounds
{
    /// <summary>A winch, four clanks for four fighters, and a bell when they are ready.</summary>
    public static AudioClip CarrierBuildStarFighter { get; } = Effect(nameof(CarrierBuildStarFighter), 1.3, Gentle, () =>
    {
        var winch = Saw(Glide(90, 180, 0.6)).LowPass(700, 2).Swell(0.08, 0.35, 0.2);
        var clanks = Melody("D4 F4 A4 C5", 0.14, hertz => Chime(hertz, 2.76, Glide(2.5, 0.3, 0.1)).Struck(0.22));
        return (0.2 * winch) + clanks + (0.6 * Chime(Pitch.Hertz("D5"), 2, 0.6).Struck(0.7).After(0.58));
    });

    /// <summary>A hum that rises and opens into a steady chord.</summary>
    public static AudioClip FrigateShieldEnergy { get; } = Effect(nameof(FrigateShieldEnergy), 1.5, Gentle, () =>
        (Melody("D3 A3 D4", 0.04, hertz => Chorus(() => Glide(hertz / 2, hertz, 0.28), 0.01))
            .LowPass(Glide(250, 2000, 0.55), 2.5) * Wobble(9, 0.2)).Swell(0.2, 0.35, 0.75));

    /// <summary>A flurry of small bells, climbing.</summary>
    public static AudioClip FrigateRepairBots { get; } = Effect(nameof(FrigateRepairBots), 1.4, Gentle, () =>
        Melody("F5 C5 A5 F5 C6 A5 D6 C6 F6", 0.075, hertz => Chime(hertz, 2, Glide(0.9, 0.1, 0.2)).Struck(0.55)));

    /// <summary>A shimmer that sinks out of hearing.</summary>
    public static AudioClip CloakStealth { get; } = Effect(nameof(CloakStealth), 1.3, Gentle, () =>
        Shimmer("A5", "D3", 1).Swell(0.08, 0.15, 0.85));

    /// <summary>The cloak's shimmer, coming back.</summary>
    public static AudioClip Decloak { get; } = Effect(nameof(Decloak), 1, Gentle, () =>
        Shimmer("D3", "A5", 0.55).Swell(0.4, 0.05, 0.3));

    private static Signal Melody(string notes, double interval, Func<double, Signal> voice)
    {
        var names = notes.Split(' ');
        return Volley(names.Length, interval, index => voice(Pitch.Hertz(names[index])));
    }

    private static Signal Shimmer(string from, string to, double seconds)
    {
        Signal Slide(double ratio) => ratio * Glide(Pitch.Hertz(from), Pitch.Hertz(to), seconds);

        var tones = Sine(Slide(1)) + (0.7 * Sine(Slide(1.012))) + (0.5 * Sine(Slide(1.5)));
        return (tones * Wobble(Slide(0.025), 0.4)) + Noise(90).BandPass(Slide(4), 5);
    }
}
