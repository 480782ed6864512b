using Stage;
using static Dorvex.Scenes.Signal;

namespace Dorvex.Scenes;

/// <summary>Every sound of the game, balanced against the others so that all are played at full volume.</summary>
public static partial class Sounds
{
    private const double Faint = 0.025;
    private const double Quiet = 0.045;
    private const double Gentle = 0.065;
    private const double Firm = 0.09;
    private const double Loud = 0.125;

    public static AudioClip Music { get; } = new(nameof(Music), StereoLoop.Channels, Soundtrack.Perform);

    public static AudioClip Click { get; } = Effect(nameof(Click), 0.12, Faint, () =>
        Sine(Glide(1320, 880, 0.02)).Struck(0.07) + (0.3 * Sine(1760).Struck(0.05).After(0.015)));

    /// <summary>Every clip, those needed first at the front, for preparing them in the background.</summary>
    public static IReadOnlyList<AudioClip> All =>
    [
        Click, Music, Engines, Hit, ShieldFlash, PointDefence, Explosion, Decloak,
        CarrierBuildStarFighter, FrigateShieldEnergy, FrigateRepairBots, CloakStealth,
        .. Weapons,
    ];

    private static AudioClip Effect(string name, double seconds, double loudness, Func<Signal> design) =>
        new(name, channels: 1, () => Mastering.Finish(design(), seconds, loudness));

    /// <summary>A falling note that is felt more than heard: the weight of a shot or a blow.</summary>
    private static Signal Thump(double hertz, double seconds) =>
        Sine(Glide(hertz, hertz / 3, seconds / 2)).Overdriven(1.8).Struck(seconds);

    /// <summary>A burst of noise that grows duller as it dies.</summary>
    private static Signal Blast(int seed, double hertz, double seconds) =>
        Noise(seed).LowPass(Glide(hertz, hertz / 12, seconds)).Struck(seconds);
}
