/*
 * Translates the game's victory condition into four ID sets per player: blocks to take, units to
 * kill, blocks to deny and units to protect. A player's own goals come first, then those of the
 * others are merged in by allegiance. Both lookups switch on the victory type and read the options
 * through IDsOf. FindNorthStarBlockID and ContenderGoalScore work from the resulting sets.
 */
using static YorvantilGame.Engine.YESS;

namespace YorvantilGame.Engine;

public static partial class CT2Goal
{
    /// <summary>
    /// A game without a victory condition is played as KillAllUnits.
    /// </summary>
    private static VictoryWithOptions Victory => Den.Cave.Game.VictoryWithOpt ?? VictoryWithOptions.KillAllUnits;

    public static Dictionary<int, WinnableWays> GetWinnableWays(SnapShot memReadOnly) =>
        Den.Cave.Players.Keys.ToDictionary(playerID => playerID, playerID => CreateWinnableWays(memReadOnly, playerID));

    public static WinnableWays CreateWinnableWays(SnapShot memReadOnly, int forPlayerID)
    {
        var ways = new WinnableWays
        {
            OccupyingBlockIDs = GetVictoryBlockIDs(forPlayerID),
            KillingUnitIDs = GetVictoryKillTheseUnitIDs(forPlayerID, memReadOnly),
        };
        foreach (var otherID in Den.Cave.Players.Keys.Where(playerID => playerID != forPlayerID))
        {
            // A friend's goals become this side's own, an enemy's become things to prevent. If 1
            // and 2 are friends against 3, player 1 gets the kill targets of 1 and 2, and protects
            // those of 3.
            var (blockIDs, unitIDs) = memReadOnly.AreFriends(forPlayerID, otherID)
                ? (ways.OccupyingBlockIDs, ways.KillingUnitIDs)
                : (ways.PreventingEnemyOccupyingBlockIDs, ways.ProtectUnitIDs);
            blockIDs.UnionWith(GetVictoryBlockIDs(otherID));
            unitIDs.UnionWith(GetVictoryKillTheseUnitIDs(otherID, memReadOnly));
        }

        return ways;
    }

    public static HashSet<int> GetVictoryBlockIDs(int forPlayerID)
    {
        var options = IDsOf(Victory.OptIDsByPlayerID, forPlayerID);
        // The same option IDs are read as terrain types in one case and as block IDs in the other.
        // Other victory types have no blocks to take.
        return Victory.VictoryType switch
        {
            VictoryType.CaptureTerrainType => Den.Cave.Map.GetBlockIDByTerrainTypeID(options),
            VictoryType.HeroOnBlockID => options,
            _ => [],
        };
    }

    public static HashSet<int> GetVictoryKillTheseUnitIDs(int forPlayerID, SnapShot memReadOnly)
    {
        var options = IDsOf(Victory.OptIDsByPlayerID, forPlayerID);
        var enemies = memReadOnly.GetUnitsByPlayerID(forPlayerID, friends: false, aliveOnly: true);
        // KillJustOneUnit without options yields no targets. The cases built from enemies hold
        // living units only, while the listed unit IDs are taken without a look at the position.
        return Victory.VictoryType switch
        {
            VictoryType.KillAllUnits => [.. enemies.Keys],
            VictoryType.KillJustOneUnit when options.Count > 0 => [.. enemies.Keys],
            VictoryType.KillArchetype => [.. enemies.Keys.Where(unitID => options.Contains(enemies[unitID].ArchetypeID))],
            VictoryType.HeroOnBlockID or VictoryType.KillTheseUnits => IDsOf(Victory.UnitIDsByPlayerID, forPlayerID),
            _ => [],
        };
    }

    /// <summary>
    /// Copies the set, so that the unions made by CreateWinnableWays do not alter the victory
    /// options. A missing dictionary or player gives an empty set.
    /// </summary>
    private static HashSet<int> IDsOf(Dictionary<int, HashSet<int>>? byPlayerID, int playerID) =>
        [.. byPlayerID?.GetValueOrDefault(playerID) ?? []];
}
