namespace YorvantilGame.Engine;

// Who sees whom. A concealed unit marks the blocks around it with the margin of detection that a watcher there needs.
public static partial class Engine2
{
    /// <summary>Marks the blocks from which the unit in hand could be detected, in place of those marked before.</summary>
    public static void Move_Stealth_RecalculateConcelmentDetectors(BaseTransmittingData basic, int? newLocationBlockID) =>
        MapConcealment(basic.Memory, basic.Unit, newLocationBlockID);

    /// <summary>Updates who sees the unit in hand, and the concealed units near the blocks it is on and has left.</summary>
    public static void Move_Stealth_UpdatePlayerCanSeePostMove(BaseTransmittingData basic) =>
        UpdateSightAround(basic.Memory, basic.Unit);

    /// <summary>Whether an enemy that the concealed unit's side can see would detect it on that block.</summary>
    public static bool RevealedByMovingHere(SnapShot memReadOnly, Unit unit, Block to)
    {
        var level = unit.GetConcealmentLevel();
        if (level <= 0)
        {
            return false;
        }

        foreach (var (blockID, margin) in MarginsAround(memReadOnly, to.BlockID))
        {
            if (memReadOnly.GetUnitByBlockID(blockID) is { } watcher
                && !memReadOnly.AreFriends(unit.PlayerID, watcher.PlayerID)
                && memReadOnly.CanSee(unit.PlayerID, watcher.UnitID)
                && watcher.GetConcealmentDetectionLevel() - level >= margin)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Once all of the player's enemies are concealed, everybody sees everything for the rest of the game.</summary>
    /// <remarks>When that begins, <paramref name="aa"/> names every living unit. A refused command has no such record.</remarks>
    public static bool OnlyStealthersAlive(SnapShot memory, int viewingPlayerID, Aftermaths? aa)
    {
        if (memory.TurnCopy.OnlyStealthersAlive)
        {
            return true;
        }

        var living = memory.Units.Values.Where(unit => unit.Alive);
        if (living.Any(unit => !memory.AreFriends(viewingPlayerID, unit.PlayerID) && unit.GetConcealmentLevel() <= 0))
        {
            return false;
        }

        memory.TurnCopy.OnlyStealthersAlive = true;
        aa?.PositionAfter?.OnlyStealthersAlive = true;
        aa?.ConcealmentStatusChangedUnitIDs.UnionWith(living.Select(unit => unit.UnitID));
        return true;
    }

    private static void MapConcealment(SnapShot ss, Unit unit, int? centreBlockID)
    {
        UnmapConcealment(ss, unit);
        if (unit.GetConcealmentLevel() == 0 || centreBlockID is not { } centre)
        {
            return;
        }

        var margins = unit.ConcealedUnitNearby_ByBlockIDWithMinLevelToSee = MarginsAround(ss, centre).CopyBasicType();
        foreach (var (blockID, margin) in margins)
        {
            ss.GetBlockData(blockID).UnderConcealmentDetectableFromUnitWithLevel[unit.UnitID] = margin;
        }
    }

    private static void UnmapConcealment(SnapShot ss, Unit unit)
    {
        if (unit.ConcealedUnitNearby_ByBlockIDWithMinLevelToSee is not { } margins)
        {
            return;
        }

        foreach (var blockID in margins.Keys)
        {
            ss.GetBlockData(blockID).UnderConcealmentDetectableFromUnitWithLevel.Remove(unit.UnitID);
        }

        unit.ConcealedUnitNearby_ByBlockIDWithMinLevelToSee = null;
    }

    // Nothing obstructs detection, so the answer is the same in every position and is kept with the board.
    private static OrderedMap<int, int> MarginsAround(SnapShot ss, int blockID) =>
        Den.Cave.Graph.DetectionMarginsByBlockID.GetOrAdd(blockID, FindMargins, ss);

    // A watcher on the next block needs only to match the concealment; each further step takes one level more.
    private static OrderedMap<int, int> FindMargins(int blockID, SnapShot ss)
    {
        var journeys = Pathfinder.TravelCostsHash(
            ss, forUnit: null, Pathfinder.DefaultAuraing, playerID: null, blockID, RuleBook.MaxConcealmentDetectionForGame,
            useOverCharges: false, beginGameCheck: false);
        return [.. journeys.Values.Select(journey => KeyValuePair.Create(journey.FinalBlockID, journey.MoveCost - 1))];
    }

    private static void UpdateSightAround(SnapShot ss, Unit unit)
    {
        UpdateSightOf(ss, unit.UnitID);
        UpdateSightFrom(ss, unit.LocationBlockID);
        UpdateSightFrom(ss, unit.PrevLocationBlockID);
    }

    private static void UpdateSightFrom(SnapShot ss, int? watchedFromBlockID)
    {
        if (watchedFromBlockID is { } blockID)
        {
            foreach (var concealedID in ss.ReadBlockData(blockID).UnderConcealmentDetectableFromUnitWithLevel.Keys)
            {
                UpdateSightOf(ss, concealedID);
            }
        }
    }

    private static void UpdateSightOf(SnapShot ss, int unitID)
    {
        foreach (var (playerID, player) in ss.PlayerDatas)
        {
            var changed = Pathfinder.CalculateCanSee(ss.TurnCopy, playerID, unitID)
                ? player.CannotSeeUnitID.Remove(unitID)
                : player.CannotSeeUnitID.Add(unitID);
            if (changed)
            {
                Lo.g(Lo.T.CanSee, "Sight changed", playerID, unitID, player.CanSee(unitID));
                ss.EnsureAppliedAftermaths().ConcealmentStatusChangedUnitIDs.Add(unitID);
            }
        }
    }
}
