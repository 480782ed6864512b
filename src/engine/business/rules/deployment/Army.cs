/*
 * Creates units for one player through Engine2.Unit_Create and keeps track of those it placed.
 * PlaceFixedUnits and PlaceByRole pick a kind's blocks with BlocksFor and try them in turn until
 * Place succeeds. Deployment makes a new Army for each operation, and when finishing a setup it
 * places the fixed units first, then the leader, whose ID the others receive.
 */
namespace YorvantilGame.Engine;

/// <summary>One player's units while they are being deployed, and the starting blocks that they may take.</summary>
internal sealed class Army(SnapShot ss, int playerID, bool humanControlled)
{
    /// <summary>
    /// A player without an entry on the map gets empty rows, so the placement methods find no block
    /// and return without a unit.
    /// </summary>
    private readonly int[] _all = Den.Cave.Map.StartingBlockIDsAll.GetValueOrDefault(playerID) ?? [];
    private readonly int[] _front = Den.Cave.Map.StartingBlockIDs_InOrderOfUse_Front.GetValueOrDefault(playerID) ?? [];
    private readonly int[] _middle = Den.Cave.Map.StartingBlockIDs_InOrderOfUse_Middle.GetValueOrDefault(playerID) ?? [];
    private readonly int[] _back = Den.Cave.Map.StartingBlockIDs_InOrderOfUse_Back.GetValueOrDefault(playerID) ?? [];

    /// <summary>
    /// Holds only what this object created, not units that were already in the position.
    /// </summary>
    public HashSet<int> PlacedIDs { get; } = [];

    public IEnumerable<Archetype> AllowedKinds => RuleBook.ArchetypesMaxCountAllowedPlayer[playerID]
        .Where(limit => limit.Value > 0)
        .Select(limit => RuleBook.Archetypes[limit.Key]);

    /// <summary>Counts the units that were placed by hand as well.</summary>
    public int MobileUnitCount => ss.GetUnitsByPlayerIDList(playerID, aliveOnly: true).Count(unit => !unit.Archetype.IsFixed());

    public int NumberLeft(Archetype kind) => Engine2.NumberLeftToCreate(ss, playerID, kind.ArchetypeID);

    /// <summary>
    /// Needs at least one starting block. The upper bound is inclusive, so four blocks give an
    /// index from 0 to 3.
    /// </summary>
    public int RandomStartingBlockID() => _all[YESS.RandBetweenInclusive(0, _all.Length - 1)];

    public void PlaceFixedUnits()
    {
        foreach (var kind in AllowedKinds.Where(kind => kind.IsFixed()))
        {
            // The number is read once and falls on each pass even if no block accepted the unit,
            // so the loop ends when the blocks are full.
            for (var left = NumberLeft(kind); left > 0; left--)
            {
                PlaceOnFirstOpen(kind, BlocksFor(YESS.TraditionalArchetype.Support), leaderUnitID: null);
            }
        }
    }

    /// <summary>
    /// Null means either that the limit for this kind is used up or that every block tried refused
    /// the unit.
    /// </summary>
    public Unit? PlaceByRole(Archetype kind, int? leaderUnitID) =>
        NumberLeft(kind) > 0 ? PlaceOnFirstOpen(kind, BlocksFor(kind.TraditionalArchetype), leaderUnitID) : null;

    public Unit? Place(Archetype kind, int blockID, int? leaderUnitID)
    {
        var unit = Engine2.Unit_Create(
            ss, unitID: null, playerID, kind, leaderUnitID, blockID, alive: true, YESS.Sex.Male, characterName: "",
            humanControlled, forScenarioTesting: false, out _);
        if (unit is not null)
        {
            Lo.g(Lo.T.Deploy, "Placed", unit, blockID);
            PlacedIDs.Add(unit.UnitID);
        }

        return unit;
    }

    private Unit? PlaceOnFirstOpen(Archetype kind, IEnumerable<int> blockIDs, int? leaderUnitID)
    {
        foreach (var blockID in blockIDs)
        {
            if (Place(kind, blockID, leaderUnitID) is { } unit)
            {
                return unit;
            }
        }

        return null;
    }

    /// <summary>The role's own row, then the other rows, and as a last resort starting blocks drawn at random.</summary>
    private IEnumerable<int> BlocksFor(YESS.TraditionalArchetype role)
    {
        // All three rows appear in every case and only their order differs, so a full row spills
        // over into the next.
        int[] rows = role switch
        {
            YESS.TraditionalArchetype.Range or YESS.TraditionalArchetype.Mage => [.. _middle, .. _back, .. _front],
            YESS.TraditionalArchetype.Support => [.. _back, .. _middle, .. _front],
            _ => [.. _front, .. _middle, .. _back],
        };
        // There are as many draws as starting blocks, and they may repeat: twelve blocks give
        // twelve draws, which can still miss a free one. Each is drawn only when the caller gets
        // that far.
        return rows.Concat(_all.Select(_ => RandomStartingBlockID()));
    }
}
