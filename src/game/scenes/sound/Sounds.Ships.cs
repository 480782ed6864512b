using Stage;
using static Dorvex.Scenes.Signal;

namespace Dorvex.Scenes;

public static partial class Sounds
{
    /// <summary>A low burn, kept plain and quiet because it is heard more often than anything else.</summary>
    public static AudioClip Engines { get; } = Effect(nameof(Engines), 1.3, Quiet, () =>
    {
        var turbine = Chorus(() => Glide(73, 110, 0.5), 0.016).LowPass(420, 1.2);
        var thrust = Noise(100).BandPass(Glide(220, 620, 0.5), 1).LowPass(2000);
        return (turbine + (3 * thrust)).Swell(0.2, 0.25, 0.7);
    });

    /// <summary>A dull blow that makes the hull ring.</summary>
    public static AudioClip Hit { get; } = Effect(nameof(Hit), 0.7, Gentle, () =>
        (0.8 * Thump(200, 0.3)) + (1.6 * Blast(110, 3000, 0.45)) + (0.3 * Chime(196, 2.32, Glide(3, 0.5, 0.3)).Struck(0.55)));

    /// <summary>An electric ring with a fizz on top.</summary>
    public static AudioClip ShieldFlash { get; } = Effect(nameof(ShieldFlash), 0.8, Quiet, () =>
        ((Chime(587, 1.5, Glide(2.5, 0.2, 0.4)) + Noise(120).BandPass(Glide(3800, 1400, 0.5), 4)) * Wobble(38, 0.5)).Struck(0.7));

    /// <summary>A stutter of small lasers.</summary>
    public static AudioClip PointDefence { get; } = Effect(nameof(PointDefence), 0.7, Quiet, () =>
        Volley(8, 0.055, shot => Zap(3000 - (350 * (shot * 3 % 4)), 0.07) + (0.4 * Blast(130 + shot, 4000, 0.04))));

    /// <summary>The hull bursts, magazines go off one after another, and the wreck rumbles away.</summary>
    public static AudioClip Explosion { get; } = Effect(nameof(Explosion), 2.6, Loud, () =>
    {
        var burst = (3 * Blast(140, 3600, 1.3)).Overdriven(1) + (0.8 * Thump(130, 1.1));
        var magazines = Volley(4, 0.19, index => Math.Pow(0.7, index) * Blast(141 + index, 2600 - (300 * index), 0.45));
        var rumble = (Noise(145).LowPass(Glide(520, 90, 2.2), 1.2) * Wobble(6, 0.3)).Swell(0.1, 0.1, 2.1);
        return burst + (2 * magazines.After(0.23)) + (4 * rumble);
    });
}
