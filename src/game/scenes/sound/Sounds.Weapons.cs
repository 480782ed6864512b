using Stage;
using static Dorvex.Scenes.Signal;

namespace Dorvex.Scenes;

public static partial class Sounds
{
    /// <summary>A quick whine of charging, then a huge growling beam.</summary>
    public static AudioClip DreadMegaEnergyGun { get; } = Effect(nameof(DreadMegaEnergyGun), 1.7, Firm, () =>
    {
        var charge = Sine(Glide(220, 1500, 0.18)).Swell(0.15, 0, 0.04);
        var beam = Chorus(() => Glide(82, 55, 1.2), 0.024).LowPass(Glide(2800, 220, 1.2), 2).Overdriven(2).Swell(0.01, 0.35, 0.9);
        return (0.25 * charge) + (beam + (0.7 * Thump(150, 0.7)) + Blast(1, 4000, 0.6)).After(0.15);
    });

    /// <summary>Two snarling barrels, the second a fourth lower.</summary>
    public static AudioClip DreadNormalEnergyGun { get; } = Effect(nameof(DreadNormalEnergyGun), 1.2, Firm, () =>
        Volley(2, 0.16, barrel =>
        {
            var beam = Chorus(() => (1 - (barrel / 4.0)) * Glide(440, 147, 0.12), 0.04).LowPass(Glide(3600, 500, 0.7), 3);
            return (beam * Wobble(31, 0.5)).Swell(0.006, 0.1, 0.65) + (0.5 * Thump(190, 0.25));
        }));

    /// <summary>Two heavy rockets that leave their tubes with a clank and a deep, fluttering roar.</summary>
    public static AudioClip DreadMissile { get; } = Effect(nameof(DreadMissile), 1.3, Firm, () =>
        Volley(2, 0.2, tube =>
            (0.35 * Chime(165, 2.76, 1.5).Struck(0.22)) + (0.6 * Thump(140, 0.3))
            + (Exhaust(10 + tube, Glide(260, 900, 0.6), 0.9) * Wobble(23, 0.45))));

    /// <summary>A wing of small engines screaming past, guns chattering.</summary>
    public static AudioClip CarrierStarFighter { get; } = Effect(nameof(CarrierStarFighter), 1.5, Firm, () =>
    {
        var wing = Volley(4, 0.09, fighter =>
            Saw((620 + (47 * fighter)) * Glide(1, 0.5, 0.95) * Wobble(17 + fighter, 0.015))
                .BandPass(Glide(2200, 600, 0.95), 1.2).Swell(0.16, 0.1, 0.7));
        var guns = Volley(8, 0.06, shot => Zap(2100 + (230 * (shot % 3)), 0.09));
        return wing + (0.4 * Exhaust(20, Glide(1500, 500, 1), 1.1)) + (1.6 * guns.After(0.25));
    });

    /// <summary>Two rockets that whistle away into the distance.</summary>
    public static AudioClip CruiserMissileLong { get; } = Effect(nameof(CruiserMissileLong), 1.4, Firm, () =>
        Volley(2, 0.14, tube =>
            (0.5 * Thump(210, 0.2)) + Exhaust(30 + tube, Glide(500, 2400, 0.9), 1)
            + (0.22 * Sine(Glide(700, 1900, 1) * Wobble(9, 0.01)).Swell(0.25, 0.1, 0.7))));

    /// <summary>Two cracks and a rolling rumble.</summary>
    public static AudioClip CruiserMissileMed { get; } = Effect(nameof(CruiserMissileMed), 1.5, Firm, () =>
        Volley(2, 0.17, tube =>
            (1.4 * Blast(40 + tube, 5000, 0.22)) + (0.5 * Thump(170, 0.35))
            + (3 * Noise(42 + tube).LowPass(Glide(800, 160, 1), 1.5) * Wobble(7 + (4 * tube), 0.5)).Swell(0.08, 0.15, 0.9)));

    /// <summary>Two light pops, each with a short hiss.</summary>
    public static AudioClip CruiserMissileShort { get; } = Effect(nameof(CruiserMissileShort), 0.8, Firm, () =>
        Volley(2, 0.12, tube => (0.7 * Thump(420 - (60 * tube), 0.12)) + Exhaust(50 + tube, Glide(2600, 900, 0.4), 0.42)));

    /// <summary>A breath drawn in, then a hollow metallic beam that throbs ever more slowly.</summary>
    public static AudioClip DestroyerAntimatter { get; } = Effect(nameof(DestroyerAntimatter), 1.5, Firm, () =>
    {
        var breath = Noise(60).BandPass(Glide(500, 3200, 0.16), 4).Swell(0.14, 0, 0.03);
        var beam = Chime(233, 1.414, Glide(5, 0.4, 1.1)) * Wobble(Glide(26, 6, 1.1), 0.6);
        return (0.7 * breath) + (beam.Swell(0.008, 0.25, 0.9) + (0.7 * Thump(130, 0.4))).After(0.13);
    });

    /// <summary>Three fat, liquid bolts.</summary>
    public static AudioClip DestroyerPlasma { get; } = Effect(nameof(DestroyerPlasma), 1, Firm, () =>
        Volley(3, 0.13, bolt =>
            Saw(Glide(520 - (50 * bolt), 70, 0.3)).LowPass(Glide(3000, 180, 0.25), 6).Overdriven(1.5).Struck(0.5)
            + (0.4 * Blast(70 + bolt, 3500, 0.25))));

    /// <summary>A glassy dive that repeats from further and further away.</summary>
    public static AudioClip CloakEnergyGun { get; } = Effect(nameof(CloakEnergyGun), 1.3, Firm, () =>
        Volley(5, 0.11, echo =>
            Math.Pow(0.68, echo) * (Sine(Glide(2400, 260, 0.4) * Wobble(70, 0.12)) * Wobble(185, 0.8)).Struck(0.65)));

    /// <summary>A tiny motor that spins up and grinds.</summary>
    public static AudioClip FrigateNanoDrill { get; } = Effect(nameof(FrigateNanoDrill), 1.3, Firm, () =>
    {
        var motor = Saw(Glide(180, 590, 0.3) * Wobble(11, 0.025)).LowPass(2200, 2);
        var grit = Noise(80).BandPass(2800, 3);
        return ((motor + (0.7 * grit)) * Wobble(Glide(18, 52, 0.4), 0.8)).Swell(0.06, 0.6, 0.4);
    });

    public static IReadOnlyList<AudioClip> Weapons =>
    [
        DreadMegaEnergyGun, DreadNormalEnergyGun, DreadMissile, CarrierStarFighter, CruiserMissileLong, CruiserMissileMed,
        CruiserMissileShort, DestroyerAntimatter, DestroyerPlasma, CloakEnergyGun, FrigateNanoDrill,
    ];

    private static Signal Exhaust(int seed, Signal hertz, double seconds) =>
        2 * Noise(seed).BandPass(hertz, 1.8).LowPass(4500).Swell(0.1 * seconds, 0.1 * seconds, 0.8 * seconds);

    private static Signal Zap(double hertz, double seconds) => Sine(Glide(hertz, hertz / 4, seconds)).Struck(seconds);
}
