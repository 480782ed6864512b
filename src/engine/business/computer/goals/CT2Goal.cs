/*
 * Weighs each command by how it serves the victory condition and ranks every unit's candidates by
 * the result. SetAllGoalness walks the chain of command, Goalness scores one unit's commands and
 * then sorts them, and GoalnessByContender blends the goal score with the Ability, Block and
 * NorthStar scores of the same generation. Those must already be in the ranks, since a missing one
 * silently counts as zero. The weighted totals written here are what Rehearsal and UnitOptions
 * later read.
 */
using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine;

/// <summary>Ties the computer's choices to the victory condition.</summary>
public static partial class CT2Goal
{
    /// <summary>Gives every candidate its Goal score and weighted total, and sorts each unit's candidates best first.</summary>
    public static void SetAllGoalness(
        GenerationRanks ranked,
        int generation,
        int forPlayerID,
        Feasibles fable,
        ChainOfCommand chain,
        WinnableWays winWays,
        int number1unitID)
    {
        foreach (var unitID in chain.OrderedUnitIDAlive.Values)
        {
            Goalness(ranked, generation, fable, winWays, forPlayerID, unitID, number1unitID);
        }
    }

    public static void Goalness(
        GenerationRanks ranked,
        int generation,
        Feasibles fable,
        WinnableWays winWays,
        int forPlayerID,
        int unitID,
        int commanderUnitID)
    {
        // A unit in the chain may have no candidate list, which leaves nothing to score or sort.
        if (!fable.ContenderGUIDsByUnitID.TryGetValue(unitID, out var guids))
        {
            return;
        }

        foreach (var guid in guids)
        {
            GoalnessByContender(ranked, generation, winWays, forPlayerID, commanderUnitID, guid);
        }

        // The sort key is the total that the loop has just written, so sorting has to wait until
        // all commands are scored.
        ranked.MergeSort(guids, generation, ScoreType.WeightedTotal, nameof(Goalness));
    }

    public static void GoalnessByContender(
        GenerationRanks ranked, int generation, WinnableWays winWays, int forPlayerID, int commanderUnitID, Guid contenderGUID)
    {
        var contender = ranked.GetContender(contenderGUID);
        var goal = ContenderGoalScore(winWays, forPlayerID, contender);
        ranked.SetScore(contenderGUID, generation, ScoreType.Goal, goal);

        var (seed, scores) = (RuleBook.Seed, ranked.GetScores(contenderGUID, generation));
        // With an ability score of 4 at weight 1, a block score of 2 at weight 0.5 and a goal of
        // 10 at weight 2, the total is 4 + 1 + 20 = 25.
        var total = (scores[ScoreType.Ability] ?? 0) * seed.WeightScoreAbility
            + (scores[ScoreType.Block] ?? 0) * seed.WeightScoreBlock
            + goal * seed.WeightScoreForomationGoal;
        // FindNorthStarAndSort scores only the commander's commands. A NorthStar score of 15 at
        // weight 0.1 would lift the 25 above to 26.5.
        if (contender.UsedByUnitID == commanderUnitID)
        {
            total += (scores[ScoreType.NorthStar] ?? 0) * seed.Formation.WeightScoreNorthStar;
        }

        ranked.SetScore(contenderGUID, generation, ScoreType.WeightedTotal, total);
    }

    /// <summary>How much the command helps to win: by whom it hits, where it aims and what it holds or gives up.</summary>
    public static float ContenderGoalScore(WinnableWays winWays, int forPlayerID, Contender contender)
    {
        var weights = RuleBook.Seed.Formation;
        var moved = contender.MoveFirst || contender.AbilityScore?.Moved is not null;
        // Standing on a goal block earns the winning weight if the command stays there and the
        // losing weight if it moves away. The movement may come before the ability or be part of
        // its outcome.
        var forStartingOnGoal = moved ? weights.HelpsLosesGame : weights.HelpsWinsGame;

        var score = contender.AbilityScore is { } outcome ? ScoreVictims(winWays, outcome, weights) : 0;
        // The bonuses add up: moving from one goal block to another collects this one for the
        // destination and the losing weight for the start.
        if (winWays.OccupyingBlockIDs.Contains(contender.UsedOnBlockID) && WinsByOccupying(forPlayerID, contender.UsedByUnitID))
        {
            score += weights.HelpsWinsGame;
        }

        if (winWays.OccupyingBlockIDs.Contains(contender.UsedFromBlockID))
        {
            score += forStartingOnGoal;
        }

        if (winWays.PreventingEnemyOccupyingBlockIDs.Contains(contender.UsedOnBlockID))
        {
            score += weights.HelpsWinsGame;
        }

        // Blocks to deny are treated like blocks to take, except that any unit may hold them, with
        // no WinsByOccupying check.
        if (winWays.PreventingEnemyOccupyingBlockIDs.Contains(contender.UsedFromBlockID))
        {
            score += forStartingOnGoal;
        }

        return score;
    }

    private static float ScoreVictims(WinnableWays winWays, AbilityScoreData outcome, SeedFormation weights)
    {
        var targetsHit = outcome.VictimUnitIDs.Count(winWays.KillingUnitIDs.Contains);
        var wardsTouched = outcome.VictimUnitIDs.Count(winWays.ProtectUnitIDs.Contains);
        // One sum over all friends touched sets the sign for every ward. Two targets and one ward
        // give three winning weights if that sum is positive, otherwise two winning weights and
        // one losing weight.
        var perWard = outcome.ScoringValueSumFriends > 0 ? weights.HelpsWinsGame : weights.HelpsLosesGame;
        return weights.HelpsWinsGame * targetsHit + wardsTouched * perWard;
    }

    /// <summary>
    /// Under HeroOnBlockID the game decides whether this very unit counts, while for captured
    /// terrain any unit will do.
    /// </summary>
    private static bool WinsByOccupying(int playerID, int unitID) => Victory.VictoryType switch
    {
        YESS.VictoryType.HeroOnBlockID => Den.Cave.Game.GoalCheck(playerID, optUnitID: unitID, optGoalID: null),
        YESS.VictoryType.CaptureTerrainType => true,
        _ => false,
    };
}
