using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine;

/// <summary>Finds the commander's best moves by playing each on a copy and letting the fleet fall in around it.</summary>
public static partial class CT2Formation
{
    private const float ShareOfCandidatesJudged = 0.5f;
    private const int FewestCandidatesJudged = 5;
    private const int CandidatesKept = 4;
    private const float ScoreOfUnplayableCandidate = -50000;

    /// <summary>The commander's best few commands, best first. Each that can be played gets a leaf on which the side has moved.</summary>
    public static List<Guid> GetBestCommanderMoves(
        Root root, GenerationRanks ranked, int generation, Wood trunk, int forPlayerID, out Feasibles fable)
    {
        var position = trunk.MemoryAtThisPoint;
        var chain = root.ChainOfCommandByPlayerID.GetValueOrDefault(forPlayerID) ?? new ChainOfCommand();
        fable = CT2Auditions.FindContenders(ranked, trunk, forPlayerID, chain, forRisk: false);
        CT2Scoring.SetBlockAndAbilityScores(ranked, generation, fable.ContenderGUIDsByUnitID);

        if (!root.WinWaysByPlayerID.TryGetValue(forPlayerID, out var winWays)
            || chain.GetCommanderUnit(position) is not { } commander
            || !fable.ContenderGUIDsByUnitID.TryGetValue(commander.UnitID, out var candidates))
        {
            return [];
        }

        trunk.Children ??= [];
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
        var judged = number1ContenderGUIDs.ForLoopCountMulitplyIfBareMin(FewestCandidatesJudged, ShareOfCandidatesJudged);
        foreach (var candidate in number1ContenderGUIDs.Take(judged).Select(ranked.GetContender))
        {
            var star = candidate.NorthStarBlockID ?? overallCommander.LocationBlockID ?? Navigator.NoBlock;
            CommitContenderAndJudgeFormation(ranked, generation, forPlayerID, root, trunk, chain, fable, star, candidate);
        }

        ranked.MergeSort(number1ContenderGUIDs, generation, ScoreType.Formation, nameof(MultipleMovers));
        return number1ContenderGUIDs[..number1ContenderGUIDs.NOrLower(CandidatesKept)];
    }

    /// <summary>Plays one command of the commander on a new leaf, then the rest of the side, and sets its Formation score.</summary>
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
        var leaf = new Wood(judgingContender.GUID)
        {
            ParentGUID = trunk.GUID,
            ForPlayerID = forPlayerID,
            MemoryAtThisPoint = trunk.MemoryAtThisPoint.Copy(Lo.T.CT2Form, nameof(MultipleMovers), hideHidden: false, forPlayerID),
            CommitedContendersHash = [],
        };
        var executed = new HashSet<int>();
        var outcomes = new Queue<Aftermaths>();

        var score = ScoreOfUnplayableCandidate;
        if (judgingContender.Faking || (TryCommit(leaf, judgingContender, executed, outcomes) && Commander().FitForDuty(checkMovePoints: false)))
        {
            (trunk.Children ??= []).Add(leaf.GUID);
            root.AddLeaf(leaf);
            leaf.CommitedContendersHash.Add(judgingContender.GUID);

            var baseScore = ranked.GetScore(judgingContender.GUID, generation, ScoreType.WeightedTotal, 0);
            score = JudgeFormationMultiple(
                ranked, generation, forPlayerID, leaf, chain, fable, northStarBlockID, judgingContender, executed, outcomes,
                Commander(), baseScore, !judgingContender.ChangesSomeone);
        }

        ranked.SetScore(judgingContender.GUID, generation, ScoreType.Formation, score);

        Unit Commander() => leaf.MemoryAtThisPoint.GetUnit(judgingContender.UsedByUnitID);
    }

    public static float JudgeFormationMultiple(
        GenerationRanks ranked, int generation, int forPlayerID, Wood leaf, ChainOfCommand chain, Feasibles fable,
        int northStarBlockID, Contender judgingContender, HashSet<int> unitIDsExecuted, Queue<Aftermaths> aftersQ,
        Unit commander, float baseScore, bool noAttackPenaltyStart)
    {
        var position = leaf.MemoryAtThisPoint;
        var commanderRank = commander.GetFormRank() ?? 0;
        var commanderToStar = BlockDistance.Squared(commander.LocationBlockID ?? Navigator.NoBlock, northStarBlockID);
        var commanderToStarBlocks = BlockDistance.InBlocks(commanderToStar);
        var noDamage = noAttackPenaltyStart;
        float sum = 0;
        var count = 0;
        for (var order = 2; order <= chain.MaxOrder; order++)
        {
            var unit = position.GetUnit(chain.OrderedUnitIDAlive[order]);
            if (unit.UnitID == commander.UnitID || !unit.FitForDuty(checkMovePoints: true))
            {
                continue;
            }

            var currentToStar = BlockDistance.Squared(unit.LocationBlockID ?? Navigator.NoBlock, northStarBlockID);
            var rankDiff = unit.GetFormRank() - commanderRank;
            var commanderBlockID = position.GetUnit(commander.UnitID).LocationBlockID;
            List<Guid> guids = [.. fable.ContenderGUIDsByUnitID[unit.UnitID]];
            foreach (var guid in guids)
            {
                var contender = ranked.GetContender(guid);
                float? value = RuleBook.Seed.Ability.DoesNotCountsAsTurn;
                if (contender.CountsAsTurn)
                {
                    var end = contender.EstimatedFinalLocationBlockID();
                    value = commanderBlockID is { } at && end != Navigator.NoBlock && end != at
                        ? ScoreUnitFormation(fable, northStarBlockID, at, end, rankDiff, currentToStar, commanderToStarBlocks)
                        : null;
                }

                if (value is { } formation)
                {
                    var total = ranked.GetScore(guid, generation, ScoreType.WeightedTotal, 0);
                    ranked.SetScoreDimensional(judgingContender.GUID, guid, total + baseScore + formation);
                    noDamage &= !contender.ChangesSomeone;
                }
            }

            ranked.MergeSortDimensional(guids, judgingContender.GUID, Lo.T.CT2Form, null);
            foreach (var contender in guids.Select(ranked.GetContender))
            {
                if (TryCommit(leaf, contender, unitIDsExecuted, aftersQ))
                {
                    leaf.CommitedContendersHash?.Add(contender.GUID);
                    sum += ranked.GetScore(contender.GUID, generation, ScoreType.WeightedTotal, 0);
                    count++;
                    if (contender.CountsAsTurn)
                    {
                        break;
                    }
                }
            }
        }

        var score = (count == 0 ? 0 : sum / count) + baseScore;
        return noDamage ? score + RuleBook.Seed.Formation.PenaltyNoDamageCausedAllTurn : score;
    }

    private static bool TryCommit(Wood leaf, Contender contender, HashSet<int> executed, Queue<Aftermaths> outcomes) =>
        CT2Execute.CommitContender(leaf, leaf.ForPlayerID, contender, executed, outcomes, forScenarioTesting: true, out _, out _)
        == YESS.Success.AbilitySuccessful;
}
