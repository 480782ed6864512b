namespace YorvantilGame.Engine;

/// <summary>Answers every question of reach on the board: each block reached, with the best journey to it.</summary>
/// <remarks>Occupied blocks stay in the answers. Which of them may be entered or targeted is for the rules to say.</remarks>
public static class Pathfinder
{
    /// <summary>The terrain rule where terrain is not counted.</summary>
    public static ArchetypeAllowedTerrain SingleMoveCost { get; } =
        new() { Allowed = true, MoveCost = 1, AllowedToStartOn = true };

    /// <summary>A plain radius that nothing obstructs.</summary>
    public static PathingOptions DefaultAuraing { get; } =
        new() { AllowedToJumpOverFriends = true, AllowedToJumpOverEnemies = true };

    /// <summary>
    /// The general search. With <paramref name="useOverCharges"/> a journey's last step may overshoot the range.
    /// </summary>
    public static Dictionary<int, Journey> TravelCostsHash(
        SnapShot ss,
        Unit? forUnit,
        PathingOptions po,
        int? playerID,
        int startBlockID,
        int maxRange,
        bool useOverCharges,
        bool beginGameCheck)
    {
        if (startBlockID == Navigator.NoBlock)
        {
            return [];
        }

        if (maxRange == 0)
        {
            return Fake(startBlockID);
        }

        var query = new PathQuery(ss, forUnit, po, playerID, startBlockID, maxRange, useOverCharges, beginGameCheck);
        if (!PathfinderStore.StoreOn || beginGameCheck || forUnit is null)
        {
            return PathSearch.Run(query);
        }

        var key = new PathfinderStore.Key(forUnit.UnitID, playerID, po.GetBoolHash(useOverCharges), startBlockID, null, maxRange);
        if (!ss.PantherDen.GridTryGet(key, out var journeys))
        {
            var reservation = ss.PantherDen.ReserveSpot(key);
            journeys = PathSearch.Run(query);
            ss.PantherDen.GridTryAdd(reservation, key, journeys);
        }

        return journeys;
    }

    public static Dictionary<int, Journey> ValidMoveToBlocks(SnapShot ss, Unit unit) =>
        ValidSpellBlocks(ss, unit, unit.LocationBlockID, unit.MovePoints, unit.Archetype.MoveOptions);

    /// <summary>What an ability reaches from the casting block, which by default is the unit's own.</summary>
    public static Dictionary<int, Journey> ValidSpellBlocks(
        SnapShot memReadOnly, Unit unit, int? castingLocationBlockID, int? overrideRange, PathingOptions po)
    {
        var from = castingLocationBlockID ?? unit.LocationBlockID ?? Navigator.NoBlock;
        return TravelCostsHash(
            memReadOnly, unit, po, unit.PlayerID, from, overrideRange ?? po.Range, useOverCharges: true, beginGameCheck: false);
    }

    /// <summary>The area that an effect covers around its target; without options, the target alone.</summary>
    public static Dictionary<int, Journey> ValidSpellBlocksAOE(
        SnapShot ss, Unit? unit, int castedOnBlockID, PathingOptions? po) =>
        po is null
            ? Fake(castedOnBlockID)
            : TravelCostsHash(
                ss, unit, po, unit?.PlayerID, castedOnBlockID, po.Range, useOverCharges: false, beginGameCheck: false);

    /// <summary>For placement: the block and, if the archetype moves at all, its neighbours, whatever stands on them.</summary>
    public static Dictionary<int, Journey> ValidMoveToPointsBeginGameCheck(SnapShot ss, Archetype at, int blockID) =>
        TravelCostsHash(
            ss, null, at.MoveOptions, null, blockID, at.MoveOptions.Range, useOverCharges: true, beginGameCheck: true);

    /// <summary>The answer that holds only the block itself.</summary>
    public static Dictionary<int, Journey> Fake(int blockID) => new() { [blockID] = Journey.Along([blockID], moveCost: 0) };

    /// <summary>Whether the viewer's side detects the unit as things stand, whatever its list of unseen units says.</summary>
    public static bool CalculateCanSee(TurnState turn, int viewingPlayerID, int victimUnitID)
    {
        var victim = turn.GetUnit(victimUnitID);
        var level = victim.GetConcealmentLevel();
        if (turn.OnlyStealthersAlive || victim.PlayerID == viewingPlayerID || !victim.Alive || level <= 0)
        {
            return true;
        }

        if (victim.ConcealedUnitNearby_ByBlockIDWithMinLevelToSee is not { } marginByBlockID)
        {
            return false;
        }

        foreach (var (blockID, margin) in marginByBlockID)
        {
            if (turn.GetUnitByBlockID(blockID) is { } watcher
                && turn.AreFriends(watcher.PlayerID, viewingPlayerID)
                && watcher.GetConcealmentDetectionLevel() - level >= margin)
            {
                return true;
            }
        }

        return false;
    }
}
