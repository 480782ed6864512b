/*
 * Holds a loaded save against the rule tables, the board and the expected players, and stops at
 * the first mismatch with a SavedGameException. Run drives the checks: counters, players, board
 * and victory, then the units and fleets. They share the list of saved units and a few helpers, of
 * which Known and Require throw the exception. Run returns nothing, so coming back from it is the
 * sign that the checks passed.
 */
using System.Diagnostics.CodeAnalysis;
using static YorvantilGame.Engine.SavedValue;

namespace YorvantilGame.Engine;

/// <summary>Goes through a saved game, which is outside input, so that continuing it cannot fail half-way.</summary>
/// <param name="lgd">The saved game.</param>
/// <param name="map">Its board, loaded but not yet in play.</param>
/// <param name="players">The sides that it must be a game of.</param>
internal sealed partial class SavedGameCheck(LoadGameData lgd, Navigator map, Dictionary<int, Player> players)
{
    /// <summary>
    /// A save without a unit list counts as one with no units, and IsUnit then answers false for
    /// any ID.
    /// </summary>
    private readonly List<UnitSimple> _units = lgd.Units ?? [];

    /// <exception cref="SavedGameException">At the first fault found.</exception>
    public void Run(VictoryWithOptions victory)
    {
        CheckTurn();
        CheckPlayers();
        CheckBoard();
        CheckVictory(victory);
        _units.ForEach(CheckUnit);
        CheckFleets();
    }

    private void CheckTurn()
    {
        RequireMember<YESS.Level>(lgd.Level);
        RequireRange(lgd.CurrentTurn, "the turn");
        RequireRange(lgd.PlayerTurnsTaken, "the number of plays", max: RuleBook.MaxPlaysPerTurn);
        Known(players, lgd.PlayerIDTurn, "player");
    }

    private void CheckPlayers()
    {
        var saved = lgd.PlayerDatas ?? [];
        Require(EachOnce(players.Keys, saved.Select(player => player.PlayerID)), "its players are not those of the game");
        // Known throws for an unknown ID before IsComputer is read, so a missing player is
        // reported as such.
        Require(!Known(players, lgd.HumanPlayerID, "player").IsComputer, "the human plays the computer's side");
        foreach (var player in saved)
        {
            RequireMember<YESS.PlayerColor>(player.Color);
            RequireRange(player.UnitsKilled, "the number of kills");
        }
    }

    private void CheckBoard()
    {
        var blocks = lgd.Map?.Blocks ?? [];
        Require(lgd.Map?.MapID == map.MapID, "its kind of board is unknown");
        Require(EachOnce(map.Blocks.Keys, blocks.Select(block => block.BlockID)), "its blocks are not those of the board");
        foreach (var block in blocks)
        {
            Require(float.IsFinite(block.TerrainRotation), "a terrain's rotation is not a number");
            block.UnderEffects?.ForEach(CheckEffect);
        }
    }

    private void CheckVictory(VictoryWithOptions victory)
    {
        RequireMember<YESS.VictoryType>((int)victory.VictoryType);
        Require(
            victory is not { VictoryType: YESS.VictoryType.KillArchetype, OptIDsByPlayerID: null or { Count: 0 } },
            "its victory has no goal");
        CheckGoals(victory.UnitIDsByPlayerID, IsUnit);
        // What a goal ID refers to depends on the kind of victory: 5 must be an archetype under
        // KillArchetype, but a block of this board under HeroOnBlockID. Kinds without a table
        // accept any number.
        CheckGoals(victory.OptIDsByPlayerID, goalID => victory.VictoryType switch
        {
            YESS.VictoryType.KillArchetype => RuleBook.Archetypes.ContainsKey(goalID),
            YESS.VictoryType.CaptureTerrainType => RuleBook.TerrainTypes.ContainsKey(goalID),
            YESS.VictoryType.HeroOnBlockID => map.Blocks.ContainsKey(goalID),
            _ => true,
        });
    }

    private void CheckGoals(Dictionary<int, HashSet<int>>? goalsByPlayerID, Func<int, bool> exists)
    {
        foreach (var (playerID, goalIDs) in goalsByPlayerID ?? [])
        {
            Known(players, playerID, "player");
            Require(goalIDs.All(exists), "a goal of its victory does not exist");
        }
    }

    private void CheckEffect(UnderEffectSimple effect)
    {
        Known(RuleBook.Effects, effect.EffectID, "effect");
        // The number counts only if its flag is set: -3 with flag 0 is read as 0 and passes, while
        // -3 with flag 1 is refused.
        RequireRange(Optional(effect.TurnsRemaining, effect.TurnsRemainingHasValue) ?? 0, "an effect's duration");
        Require(
            !IsSet(effect.ReceiveAsAuraFromUnitIDHasValue) || IsUnit(effect.ReceiveAsAuraFromUnitID),
            "an aura comes from no unit");
    }

    private bool IsUnit(int unitID) => _units.Exists(unit => unit.UnitID == unitID);

    /// <summary>
    /// Sorting both sides makes order irrelevant but keeps duplicates: for 1 and 2, the list 2, 1
    /// passes, while 1, 1, 2 and 1 alone fail.
    /// </summary>
    private static bool EachOnce(IEnumerable<int> expected, IEnumerable<int> found) =>
        expected.Order().SequenceEqual(found.Order());

    private static T Known<T>(Dictionary<int, T> table, int id, string what) =>
        table.TryGetValue(id, out var entry) ? entry : throw new SavedGameException($"there is no {what} {id}");

    /// <summary>
    /// Enum.IsDefined throws an ArgumentException if the enum's underlying type is not that of the
    /// value, so T must be an enum based on int.
    /// </summary>
    private static void RequireMember<T>(int value)
        where T : struct, Enum =>
        Require(Enum.IsDefined(typeof(T), value), $"{value} is no {typeof(T).Name}");

    private static void RequireRange(int value, string what, int min = 0, int max = int.MaxValue) =>
        Require(value >= min && value <= max, $"{what} cannot be {value}");

    /// <summary>
    /// The attribute tells null analysis that the condition holds once the call has returned.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new SavedGameException(otherwise);
        }
    }
}
