/*
 * Plans a side's turn around its commander. The side's candidates are listed and scored, the
 * commander's are sorted by goal, and the more promising ones are each played on their own copy of
 * the position, where the other units then act in chain order. The worth of that whole turn
 * becomes the command's Formation score, by which the best few are picked. Scores go into the
 * shared ranks and playable leaves into the tree, so the steps must run in this order.
 */
using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine;

/// <summary>Finds the commander's best moves by playing each on a copy and letting the fleet fall in around it.</summary>
public static partial class CT2Formation
{
    private const float ShareOfCandidatesJudged = 0.5f;
    private const int FewestCandidatesJudged = 5;
    private const int CandidatesKept = 4;
    /// <summary>
    /// Given to a command that could not be played, so that it still has a Formation score to be
    /// sorted by.
    /// </summary>
    private const float ScoreOfUnplayableCandidate = -50000;

    /// <summary>The commander's best few commands, best first. Each playable one gets a leaf on which all have moved.</summary>
    public static List<Guid> GetBestCommanderMoves(
        Root root, GenerationRanks ranked, int generation, Wood trunk, int forPlayerID, out Feasibles fable)
    {
        var position = trunk.MemoryAtThisPoint;
        var chain = root.ChainOfCommandByPlayerID.GetValueOrDefault(forPlayerID) ?? new ChainOfCommand();
        fable = CT2Auditions.FindContenders(ranked, trunk, forPlayerID, chain, forRisk: false);
        CT2Scoring.SetBlockAndAbilityScores(ranked, generation, fable.ContenderGUIDsByUnitID);

        // Without ways to win, a commander or a list for that commander there is nothing to
        // rehearse. The caller gets an empty list, but the fable is already filled with the side's
        // candidates.
        if (!root.WinWaysByPlayerID.TryGetValue(forPlayerID, out var winWays)
            || chain.GetCommanderUnit(position) is not { } commander
            || !fable.ContenderGUIDsByUnitID.TryGetValue(commander.UnitID, out var candidates))
        {
            return [];
        }

        trunk.Children ??= [];
        // Scoring and sorting come before the rehearsals because OptionsOf in the fable keeps a
        // unit's candidates as they stood when first asked for.
        CT2Goal.FindNorthStarAndSort(ranked, fable, generation, position, winWays, commander, candidates);
        CT2Goal.SetAllGoalness(ranked, generation, forPlayerID, fable, chain, winWays, commander.UnitID);
        return MultipleMovers(root, ranked, generation, trunk, forPlayerID, fable, chain, commander, candidates);
    }

    /// <summary>Judges the more promising half of the commander's commands and returns the best few.</summary>
    public static List<Guid> MultipleMovers(
        Root root,
        GenerationRanks ranked,
        int generation,
        Wood trunk,
        int forPlayerID,
        Feasibles fable,
        ChainOfCommand chain,
        Unit overallCommander,
        List<Guid> number1ContenderGUIDs)
    {
        // Taking from the front works only because the list arrives sorted with the most promising
        // first.
        var judged = number1ContenderGUIDs.ForLoopCountMulitplyIfBareMin(FewestCandidatesJudged, ShareOfCandidatesJudged);
        foreach (var candidate in number1ContenderGUIDs.Take(judged).Select(ranked.GetContender))
        {
            var star = candidate.NorthStarBlockID ?? overallCommander.LocationBlockID ?? Navigator.NoBlock;
            CommitContenderAndJudgeFormation(ranked, generation, forPlayerID, root, trunk, chain, fable, star, candidate);
        }

        // Sorts the fable's own list for the commander in place. The returned slice is a new list,
        // so changing it leaves the fable alone.
        ranked.MergeSort(number1ContenderGUIDs, generation, ScoreType.Formation, nameof(MultipleMovers));
        return number1ContenderGUIDs[..number1ContenderGUIDs.NOrLower(CandidatesKept)];
    }

    /// <summary>Plays a command of the commander on a new leaf, then the fleet, and sets its Formation score.</summary>
    public static void CommitContenderAndJudgeFormation(
        GenerationRanks ranked,
        int generation,
        int forPlayerID,
        Root root,
        Wood trunk,
        ChainOfCommand chain,
        Feasibles fable,
        int northStarBlockID,
        Contender judgingContender)
    {
        // The leaf takes the command's key, so a key returned by MultipleMovers also names its
        // leaf. It works on a trial copy, which lets every command start from the same trunk
        // position.
        var leaf = new Wood(judgingContender.GUID)
        {
            ParentGUID = trunk.GUID,
            ForPlayerID = forPlayerID,
            MemoryAtThisPoint = trunk.MemoryAtThisPoint.CopyForTrial(),
            CommitedContendersHash = [],
        };
        var rehearsal = new Rehearsal(ranked, generation, leaf, fable, judgingContender, northStarBlockID);

        var score = ScoreOfUnplayableCandidate;
        // Only a lead that could be played joins the tree; otherwise the leaf is dropped and the
        // low score stands.
        if (rehearsal.TryPlayLead())
        {
            (trunk.Children ??= []).Add(leaf.GUID);
            root.AddLeaf(leaf);
            score = JudgeFormationMultiple(rehearsal, chain, northStarBlockID);
        }

        ranked.SetScore(judgingContender.GUID, generation, ScoreType.Formation, score);
    }

    /// <summary>Lets the units below the commander act, in order, and says what the whole turn is worth.</summary>
    public static float JudgeFormationMultiple(Rehearsal rehearsal, ChainOfCommand chain, int northStarBlockID)
    {
        var commander = rehearsal.Commander;
        var commanderToStar = BlockDistance.InBlocks(BlockDistance.Squared(commander.LocationBlockID, northStarBlockID));
        // Starts at 2 because the chain is built with its leader first. The ID check keeps the
        // commander from acting twice should it hold a later place. Each unit is read from the
        // rehearsal's position when its turn comes, so it is judged by what those before it have
        // done.
        for (var order = 2; order <= chain.MaxOrder; order++)
        {
            var unit = rehearsal.Position.GetUnit(chain.OrderedUnitIDAlive[order]);
            if (unit.UnitID != commander.UnitID && unit.FitForDuty(checkMovePoints: true))
            {
                rehearsal.FallIn(unit, commanderToStar);
            }
        }

        // Both parts weigh the same: a fleet score of 3 and a base score of 2 give 5, and the
        // penalty is added only if nobody could have changed anyone.
        var score = new WeightedSum(rehearsal.Lead.WhyFormation);
        score.Add(rehearsal.FleetScore, weight: 1);
        score.Add(rehearsal.BaseScore, weight: 1);
        score.AddIf(!rehearsal.CouldChangeSomeone, RuleBook.Seed.Formation.PenaltyNoDamageCausedAllTurn);
        return score.Total;
    }
}
