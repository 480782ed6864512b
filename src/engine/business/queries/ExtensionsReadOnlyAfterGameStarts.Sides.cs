/*
 * Answers who is allied, what a player sees and what each has scored, mostly from the player data
 * of one position. The rules are written once, for TurnState where they need a position, and the
 * SnapShot and Cavern overloads pass their own position on to them. RemoveHidden and
 * AddScoreByPlayerID change what they are given; the rest only read.
 */
namespace YorvantilGame.Engine;

// Who is whose friend, who sees what, and how each side stands.
public static partial class ExtensionsReadOnlyAfterGameStarts
{
    /// <summary>
    /// Equal IDs settle it without a lookup. Otherwise both players must have data in this
    /// position.
    /// </summary>
    public static bool AreFriends(this TurnState turn, int playerID, int otherPlayerID) =>
        playerID == otherPlayerID || turn.GetPlayerData(playerID).TeamID == turn.GetPlayerData(otherPlayerID).TeamID;

    public static bool AreFriends(this SnapShot ss, int playerID, int otherPlayerID) =>
        ss.TurnCopy.AreFriends(playerID, otherPlayerID);

    public static bool AreFriends_AreYouSure(this Cavern cave, int playerID, int otherPlayerID) =>
        cave.Turn_AreYouSure.AreFriends(playerID, otherPlayerID);

    /// <summary>What the player's own list says, regardless of <see cref="TurnState.OnlyStealthersAlive"/>.</summary>
    public static bool CanSee(this PlayerData viewer, int unitID) => !viewer.CannotSeeUnitID.Contains(unitID);

    public static bool CanSee(this TurnState turn, int viewingPlayerID, int unitID) =>
        turn.OnlyStealthersAlive || turn.GetPlayerData(viewingPlayerID).CanSee(unitID);

    public static bool CanSee(this SnapShot ss, int viewingPlayerID, int unitID) => ss.TurnCopy.CanSee(viewingPlayerID, unitID);

    public static bool CanSee_AreYouSure(this Cavern cave, int viewingPlayerID, int unitID) =>
        cave.Turn_AreYouSure.CanSee(viewingPlayerID, unitID);

    /// <summary>Destroys every unit that the viewer cannot see. For private copies only.</summary>
    public static SnapShot RemoveHidden(this SnapShot ss, int viewingPlayerID)
    {
        // With OnlyStealthersAlive set, CanSee is true for each unit, so nobody is removed.
        foreach (var unit in ss.Units.Values)
        {
            if (!ss.CanSee(viewingPlayerID, unit.UnitID))
            {
                Engine2.ForceKillUnit(ss, unit);
            }
        }

        return ss;
    }

    public static int GetScoreByPlayerID(this Cavern? cave, int playerID) => GetScoreByPlayerID(cave?.Turn_AreYouSure, playerID);

    /// <summary>
    /// No position or an unknown player counts as 0, whereas AddScoreByPlayerID needs a player that
    /// exists.
    /// </summary>
    public static int GetScoreByPlayerID(this TurnState? turn, int playerID) =>
        turn?.PlayerDatas.GetValueOrDefault(playerID)?.CurrentScore ?? 0;

    public static void AddScoreByPlayerID(this TurnState turn, int playerID, int val) =>
        turn.GetPlayerData(playerID).CurrentScore += val;

    public static void AddScoreByPlayerID(this SnapShot ss, int playerID, int val) =>
        ss.TurnCopy.AddScoreByPlayerID(playerID, val);

    /// <summary>Whether the goal ID, or failing a list of those the unit, is named by the player's victory condition.</summary>
    public static bool GoalCheck(this Cavern.GameSetting gs, int forPlayerID, int? optUnitID, int? optGoalID)
    {
        // Once a goal ID and a goal list are both there, this answer is final: a goal that is not
        // listed gives false even if the unit is named.
        if (optGoalID is { } goalID && gs.VictoryWithOpt?.OptIDsByPlayerID is { } goalIDs)
        {
            return Names(goalIDs, goalID);
        }

        return optUnitID is { } unitID && gs.VictoryWithOpt?.UnitIDsByPlayerID is { } unitIDs && Names(unitIDs, unitID);

        // A player without an entry has nothing named, which gives false.
        bool Names(Dictionary<int, HashSet<int>> idsByPlayerID, int id) =>
            idsByPlayerID.TryGetValue(forPlayerID, out var ids) && ids.Contains(id);
    }
}
