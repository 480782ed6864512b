/*
 * Supplies limits, of which Load.RegisterRules passes many to the rule book, together with the
 * game's enumerations, a lookup from archetype ID to ship kind and a dice roll.
 */
namespace Dorvex.Engine;

/// <summary>The space game's limits and enumerations.</summary>
public static class DYESS
{
    public const int BaseHealthPoints = 10;
    public const int MaxUnitPerPlayer = 10;
    public const int MaxPlaysPerTurn = 10;
    public const int MaxPlaysPerUnitPerTurn = 1;
    public const int MaxConcealmentDeceptionForGame = 4;
    public const float MaxDistanceAttackOnThisSpotLinearNotSquareRooted = 160_001;
    public const int MaxMovementAnArchetypeCanTake = 5;
    public const float OneBlockVectorToVectorDistanceNotRooted = 50_000;
    public const int MaxOceans = 0;

    private static readonly Random Rand = new();

    public enum VictoryType { DestroyCarrier, DestroyDreadnought, DestroySpaceStation, KillAllHumans }

    public enum MissileSize { Small, Med, Large, Starfighter }

    public enum MapType : short { OpenSpace = 1, Asteroids, Planetoid }

    public enum Strat { Aggressive, Defensive, Neutral }

    /// <summary>
    /// The IDs are those given in Archetypes: ID 2 is the battlecruiser, though the enum value 2 is
    /// Carrier. ID 1 has no arm of its own, so it comes out as Dreadnought by the default, as does
    /// an unknown ID; None is never returned.
    /// </summary>
    public static ArchetypeEnum GetArchetypeEnum(int archetypeID) => archetypeID switch
    {
        2 => ArchetypeEnum.BattleCruiser,
        3 => ArchetypeEnum.Destroyer,
        4 => ArchetypeEnum.Frigate,
        5 => ArchetypeEnum.Cloaker,
        6 => ArchetypeEnum.Carrier,
        8 => ArchetypeEnum.SpaceStation,
        _ => ArchetypeEnum.Dreadnought,
    };

    /// <summary>
    /// Random.Next leaves out its upper bound, hence the added one: (1, 3) can give 1, 2 or 3. Here
    /// max must be below int.MaxValue.
    /// </summary>
    public static int RandBetweenInclusive(int min, int max) => Rand.Next(min, max + 1);
}
