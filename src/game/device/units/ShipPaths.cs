namespace Dorvex.Device;

/// <summary>Where below a ship's view its built-in effects are found. The templates are built to the same paths.</summary>
public static class ShipPaths
{
    public const string SmallShield = "Effects/OrbShieldSmall1";
    public const string AreaShield = "Effects/Shield2";
    public const string FighterExplosion = "ExplosionSmall/Fire1";
    public const int Fighters = 8;

    public static IReadOnlyList<string> PointDefence { get; } =
        ["Effects/Laser1", "Effects/Laser2", "Effects/Laser3", "Effects/Laser4"];

    public static IReadOnlyList<string> MissileHits { get; } = ["Effects/MissileHit1", "Effects/MissileHit2"];

    // The far ends of twin beams, the left one first.
    public static IReadOnlyList<string> DiabloEnds { get; } = ["Effects/DreadNormalL2/exp", "Effects/DreadNormalR2/exp"];
    public static IReadOnlyList<string> AntimatterEnds { get; } = ["Effects/NormalL3/exp", "Effects/NormalR3/exp"];
    public static IReadOnlyList<string> HyperspaceEnds { get; } = ["Effects/NormalL2/circleEmit", "Effects/NormalR2/circleEmit"];

    public static string ShieldOrb(YESS.PlayerColor color) => $"Effects/Shield1/OrbShield{color}";

    public static string ShieldWind(YESS.PlayerColor color) => $"{AreaShield}/Wind{color}";

    /// <summary>A name, not a path: the fighter may be anywhere below the carrier. They count from 1.</summary>
    public static string Fighter(int number) => FormattableString.Invariant($"Fighter{number}");
}
