namespace YorvantilGame.Engine;

// Bringing units into a position.
public static partial class Engine2
{
    /// <summary>Creates a unit outside any command; null if it is refused.</summary>
    public static Unit? Unit_Create(
        SnapShot memWritable,
        int? unitID,
        int playerID,
        Archetype archetype,
        int? leaderUnitID,
        int? blockID,
        bool alive,
        YESS.Sex sex,
        string characterName,
        bool humanControlled,
        bool forScenarioTesting,
        out int numberLeft)
    {
        var basic = new BaseTransmittingData(
            memWritable, ability: null, attackFrom: null, Den.Cave.GetBlock(blockID), journey: null,
            forUnitMoving: false, attackerUnitID: null, forScenarioTesting);
        return Unit_Create(
            out numberLeft, basic, Den.Cave.GetPlayer(playerID), unitID, archetype, blockID, leaderUnitID,
            alive, sex, characterName, humanControlled);
    }

    /// <summary>Creates a unit and takes it in hand.</summary>
    /// <returns>Null for a living unit that is one too many for its player, or whose block is taken or forbidden to it.</returns>
    public static Unit? Unit_Create(
        out int numberLeft,
        BaseTransmittingData basic,
        Player player,
        int? unitID,
        Archetype archetype,
        int? toBlockID,
        int? leaderUnitID,
        bool alive,
        YESS.Sex sex,
        string characterName,
        bool humanControlled)
    {
        var (ss, game) = (basic.Memory, Den.Cave.Game);
        numberLeft = NumberLeftToCreate(ss, player.PlayerID, archetype.ArchetypeID);
        if (alive && Den.Cave.GetBlock(toBlockID) is { } block && (numberLeft <= 0 || !MayBePlaced(ss, archetype, block)))
        {
            return null;
        }

        var unit = new Unit(
            archetype, game.GameID, player.PlayerID, unitID ?? game.GetNewID(), leaderUnitID, toBlockID,
            alive, humanControlled, sex, characterName);
        ss.NewUnit(unit).NewUnit = true;
        basic.SetAttackerUnitID(unit.UnitID);
        basic.SetUnit(unit.UnitID);

        if (alive)
        {
            CountAsCreated(ss, unit);
            numberLeft--;
            Move_ExecuteValidatedMove(basic, stationary: false, toBlockID, toBlockID);
            unit.MovePoints = archetype.MoveOptions.Range;
        }

        return unit;
    }

    /// <summary>How many more units of a kind the player may be given. Losses are not made up for.</summary>
    internal static int NumberLeftToCreate(SnapShot ss, int playerID, int archetypeID)
    {
        return CountIn(RuleBook.ArchetypesMaxCountAllowedPlayer) - CountIn(ss.ArchetypesPlayerIDCountCreated);

        int CountIn(Dictionary<int, Dictionary<int, int>> table) =>
            table.TryGetValue(playerID, out var counts) ? counts.GetValueOrDefault(archetypeID) : 0;
    }

    /// <summary>Whether the block's terrain suits the kind. One that never moves may be built wherever others can go.</summary>
    internal static bool MayStandOn(Archetype archetype, Block block) =>
        archetype.MayBePutOn(block) || (archetype.IsFixed() && AnyKindMayEnter(block));

    internal static bool MayBePlaced(SnapShot ss, Archetype archetype, Block block) =>
        ss.GetOccupantID(block.BlockID) is null && MayStandOn(archetype, block);

    private static bool AnyKindMayEnter(Block block) => RuleBook.Archetypes.Values.Any(kind => kind.MayEnter(block));

    private static void CountAsCreated(SnapShot ss, Unit unit)
    {
        ss.ArchetypesPlayerIDCountCreated.TryGetCreated(unit.PlayerID, out var counts);
        counts[unit.ArchetypeID] = counts.GetValueOrDefault(unit.ArchetypeID) + 1;
    }
}
