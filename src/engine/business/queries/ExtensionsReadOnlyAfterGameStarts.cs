using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>The small questions that rules, computer player and scene ask of the game, a snapshot or a position.</summary>
/// <remarks>An ID that does not exist is the caller's error, except where a query's result is nullable.</remarks>
public static partial class ExtensionsReadOnlyAfterGameStarts
{
    public static Block? GetBlock(this Cavern cave, int? blockID) =>
        blockID is null or Navigator.NoBlock ? null : cave.Blocks[blockID.Value];

    /// <summary>The block's data, to be changed. Do not keep it across a copy of the position.</summary>
    public static BlockData GetBlockData(this TurnState turn, int blockID) => turn.BlockDatas.Edit(blockID);

    /// <inheritdoc cref="GetBlockData(TurnState, int)"/>
    [return: NotNullIfNotNull(nameof(blockID))]
    public static BlockData? GetBlockData(this TurnState turn, int? blockID) => blockID is { } id ? turn.GetBlockData(id) : null;

    /// <inheritdoc cref="GetBlockData(TurnState, int)"/>
    public static BlockData GetBlockData(this SnapShot ss, int blockID) => ss.TurnCopy.GetBlockData(blockID);

    /// <summary>The block's data, only to be read: other positions may share it.</summary>
    public static BlockData ReadBlockData(this SnapShot ss, int blockID) => ss.BlockDatas[blockID];

    public static int? GetOccupantID(this SnapShot ss, int blockID) => ss.ReadBlockData(blockID).UnitIDOccupying;

    public static Player GetPlayer(this Cavern cave, int playerID) => cave.Players[playerID];

    public static PlayerData GetPlayerData(this TurnState turn, int playerID) => turn.PlayerDatas[playerID];

    public static PlayerData GetPlayerData(this SnapShot ss, int playerID) => ss.PlayerDatas[playerID];

    public static Unit GetUnit(this TurnState turn, int unitID) => turn.Units[unitID];

    public static Unit GetUnit(this SnapShot ss, int unitID) => ss.Units[unitID];

    [return: NotNullIfNotNull(nameof(unitID))]
    public static Unit? GetUnit(this TurnState turn, int? unitID) => unitID is { } id ? turn.Units[id] : null;

    [return: NotNullIfNotNull(nameof(unitID))]
    public static Unit? GetUnit(this SnapShot ss, int? unitID) => ss.TurnCopy.GetUnit(unitID);

    public static Unit GetUnit_AreYouSure(this Cavern cave, int unitID) => cave.Units_Real[unitID];

    public static Unit? GetUnitByBlockID(this TurnState turn, int blockID) =>
        turn.GetUnit(turn.BlockDatas[blockID].UnitIDOccupying);

    public static Unit? GetUnitByBlockID(this SnapShot ss, int blockID) => ss.TurnCopy.GetUnitByBlockID(blockID);

    public static Unit? GetUnitByBlockID_AreYouSure(this Cavern cave, int blockID) =>
        cave.Turn_AreYouSure.GetUnitByBlockID(blockID);

    public static Block? GetBlockByUnitID(this SnapShot ss, int unitID) => Den.Cave.GetBlock(ss.GetUnit(unitID).LocationBlockID);

    /// <summary>The units of the player's friends (true), of its enemies (false) or of everybody (null).</summary>
    public static Dictionary<int, Unit> GetUnitsByPlayerID(this TurnState turn, int playerID, bool? friends, bool aliveOnly)
    {
        var units = new Dictionary<int, Unit>();
        foreach (var unit in turn.Units.Values)
        {
            if ((unit.Alive || !aliveOnly) && (friends is null || friends == turn.AreFriends(playerID, unit.PlayerID)))
            {
                units.Add(unit.UnitID, unit);
            }
        }

        return units;
    }

    /// <inheritdoc cref="GetUnitsByPlayerID(TurnState, int, bool?, bool)"/>
    public static Dictionary<int, Unit> GetUnitsByPlayerID(this SnapShot ss, int playerID, bool? friends, bool aliveOnly) =>
        ss.TurnCopy.GetUnitsByPlayerID(playerID, friends, aliveOnly);

    /// <summary>The player's own units.</summary>
    public static List<Unit> GetUnitsByPlayerIDList(this TurnState turn, int playerID, bool aliveOnly) =>
        [.. turn.Units.Values.Where(unit => unit.PlayerID == playerID && (unit.Alive || !aliveOnly))];

    /// <inheritdoc cref="GetUnitsByPlayerIDList(TurnState, int, bool)"/>
    public static List<Unit> GetUnitsByPlayerIDList(this SnapShot ss, int playerID, bool aliveOnly) =>
        ss.TurnCopy.GetUnitsByPlayerIDList(playerID, aliveOnly);

    public static HashSet<int> ToHashSetBlockIDs(this Dictionary<int, Journey> journeys) =>
        [.. journeys.Values.Select(journey => journey.FinalBlockID)];
}
