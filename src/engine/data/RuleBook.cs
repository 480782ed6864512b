/*
 * Holds the rules as static state that the whole process shares: content tables keyed by ID,
 * numeric limits and the scoring weights. Startup puts the caller's tables and limits in place and
 * sets the weights last, through Seed, whose setter logs the change. Before that the tables start
 * out empty, and reading Seed throws while _Seed gives null. Startup leaves Stats and Layers
 * alone, so they have to be filled separately.
 */
namespace YorvantilGame.Engine;

/// <summary>The running game's content and limits. Registered once at start-up, then only read.</summary>
public static class RuleBook
{
    /// <summary>
    /// Without a setter this stays the same dictionary for the life of the process; entries are
    /// added in place and outlast a second call of Startup.
    /// </summary>
    public static Dictionary<int, Stat> Stats { get; } = [];
    public static Dictionary<int, Layer> Layers { get; set; } = [];
    public static Dictionary<int, Archetype> Archetypes { get; set; } = [];
    public static Dictionary<int, Aura> Auras { get; set; } = [];
    public static Dictionary<int, Effect> Effects { get; set; } = [];
    public static Dictionary<int, Ability> Abilitys { get; set; } = [];
    public static Dictionary<int, AlignmentType> AlignmentTypes { get; set; } = [];
    public static Dictionary<int, TerrainType> TerrainTypes { get; set; } = [];
    public static Dictionary<int, Element> Elements { get; set; } = [];
    public static Dictionary<int, Strategy> Strategys { get; set; } = [];
    /// <summary>
    /// Startup accepts null here, unlike for the other tables, so readers must check for it even
    /// though the property begins as an empty table.
    /// </summary>
    public static Dictionary<int, int>? LevelToLevel { get; set; } = [];

    /// <summary>By player ID and then archetype ID: the most units of that kind that the player may have.</summary>
    public static Dictionary<int, Dictionary<int, int>> ArchetypesMaxCountAllowedPlayer { get; set; } = [];

    public static float MaxDistanceAttackOnThisSpotLinearNotSquareRooted { get; set; } = 31;
    public static int MaxMovementAnArchetypeCanTake { get; set; } = 1;
    public static int MaxPlaysPerTurn { get; set; } = 1;
    public static int MaxPlaysPerUnitPerTurn { get; set; } = 1;
    public static int MaxConcealmentDetectionForGame { get; set; } = 4;
    /// <summary>
    /// This and MaxUnitPerPlayer read 0 until Startup sets them, while the limits above begin with
    /// defaults of their own.
    /// </summary>
    public static float OneBlockVectorToVectorDistanceNotRooted { get; set; }
    public static int MaxUnitPerPlayer { get; set; }

    /// <summary>The same weights as <see cref="Seed"/>, but null before start-up and set without a log line.</summary>
    public static Seed? _Seed { get; set; }

    /// <summary>The weights by which the computer player judges its moves.</summary>
    public static Seed Seed
    {
        // Fails at the first read before registration instead of handing a null to the scoring.
        // Code that only wants to know whether weights exist can test _Seed.
        get => _Seed ?? throw new InvalidOperationException("No game has registered its rules yet.");
        set
        {
            // Logs before the assignment, while _Seed still holds the old weights; on the first
            // call that old value is null.
            Lo.g(Lo.T.None, "Scoring weights replaced", _Seed, value);
            _Seed = value;
        }
    }

    /// <summary>Registers a game's tables. They are kept, not copied, and must not change afterwards.</summary>
    public static void Startup(
        Dictionary<int, Archetype> archetypes,
        Dictionary<int, Aura> auras,
        Dictionary<int, Effect> effects,
        Dictionary<int, Ability> abilitys,
        Dictionary<int, AlignmentType> alignmentTypes,
        Dictionary<int, TerrainType> terrainTypes,
        Dictionary<int, Element> elements,
        Dictionary<int, Strategy> strategys,
        Dictionary<int, int>? levelToLevel,
        Dictionary<int, Dictionary<int, int>> archetypesMaxCountAllowedPlayer,
        float maxDistanceAttackOnThisSpotLinearNotSquareRooted,
        int maxMovementAnArchetypeCanTake,
        int maxPlaysPerTurn,
        int maxPlaysPerUnitPerTurn,
        int maxConcealmentDetectionForGame,
        float oneBlockVectorToVectorDistanceNotRooted,
        int maxUnitPerPlayer,
        Seed seed)
    {
        // The values are assigned one by one without a lock, so Startup has to finish before
        // anything reads them; a reader in between would see new tables beside old limits.
        Archetypes = archetypes;
        Auras = auras;
        Effects = effects;
        Abilitys = abilitys;
        AlignmentTypes = alignmentTypes;
        TerrainTypes = terrainTypes;
        Elements = elements;
        Strategys = strategys;
        LevelToLevel = levelToLevel;
        ArchetypesMaxCountAllowedPlayer = archetypesMaxCountAllowedPlayer;
        MaxDistanceAttackOnThisSpotLinearNotSquareRooted = maxDistanceAttackOnThisSpotLinearNotSquareRooted;
        MaxMovementAnArchetypeCanTake = maxMovementAnArchetypeCanTake;
        MaxPlaysPerTurn = maxPlaysPerTurn;
        MaxPlaysPerUnitPerTurn = maxPlaysPerUnitPerTurn;
        MaxConcealmentDetectionForGame = maxConcealmentDetectionForGame;
        OneBlockVectorToVectorDistanceNotRooted = oneBlockVectorToVectorDistanceNotRooted;
        MaxUnitPerPlayer = maxUnitPerPlayer;
        // Uses the property rather than _Seed so that the change is logged. As the last step of a
        // first start, it lets Seed stop throwing only when the rest is in place.
        Seed = seed;
    }
}
