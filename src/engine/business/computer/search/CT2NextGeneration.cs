using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine;

/// <summary>The look-ahead: weighs the commander's best moves by the replies to them and by the turns that follow.</summary>
/// <remarks>
/// A search from a leaf yields one number, so it gets a score table and a registry of its own. Its thousands of records
/// are garbage at once instead of at the end of the turn, and the workers do not queue for the same locks.
/// </remarks>
public static class CT2NextGeneration
{
    /// <summary>The replies to generation g are scored under g times this, apart from the player's own generations.</summary>
    private const int ReplyGenerationFactor = 10000;

    /// <summary>Plans one turn of the player from the trunk's position.</summary>
    public static FinalJudgement NextGeneration(Root root, GenerationRanks ranked, int gen, Wood trunk, int forPlayerID)
    {
        Background.PercentGoesUp();
        var candidates = CT2Formation.GetBestCommanderMoves(root, ranked, gen, trunk, forPlayerID, out var fable);
        Background.PercentGoesUp();

        TallyAll(candidates.ConvertAll(guid => new SingleGeneration_CollectionState(root, ranked, gen, forPlayerID, guid)), gen);
        ranked.MergeSort(candidates, gen, ScoreType.FinalTally, nameof(NextGeneration));
        Background.PercentGoesUp();

        var plan = MakeMultipleMoveList(root, ranked, forPlayerID, candidates, fable);
        Background.PercentGoesUp();
        return plan;
    }

    /// <summary>Gives one commander candidate its final tally.</summary>
    public static void SingleGeneration(Root root, GenerationRanks ranked, int gen, int forPlayerID, Guid number1ContenderGUID)
    {
        if (root.GetLeaf(number1ContenderGUID) is not { } leaf)
        {
            return;
        }

        var formation = ranked.GetScore(number1ContenderGUID, gen, ScoreType.Formation, 0);
        Engine2.EndTurn(leaf.MemoryAtThisPoint, forPlayerID);

        var depth = SearchDepth.Current;
        var (friends, enemies) = depth.WeighsReplies ? BestReplies(root, gen, leaf, forPlayerID) : (0, 0);
        var future = gen < depth.LastGeneration ? PlayAhead(root, gen + 1, leaf, forPlayerID) : 0;

        var weights = RuleBook.Seed.NextGeneration;
        var tally = formation
            + friends * weights.WeightFriendScore
            - enemies * weights.WeightEnemyScore
            + future * weights.WeightFutureScore;
        ranked.SetScore(number1ContenderGUID, gen, ScoreType.FinalTally, tally);
    }

    public static void SingleGeneration_Threaded(int threadNumber, SingleGeneration_CollectionState t) =>
        SingleGeneration(t.Root, t.Ranked, t.Generation, t.ForPlayerID, t.Number1ContenderGUID);

    /// <summary>Turns the best candidate that could be played into a plan, with fallbacks for the units it leaves idle.</summary>
    public static FinalJudgement MakeMultipleMoveList(
        Root root, GenerationRanks ranked, int forPlayerID, List<Guid> recommendedOrderedContenderGUIDs, Feasibles fable)
    {
        var plan = new FinalJudgement();
        if (!root.ChainOfCommandByPlayerID.TryGetValue(forPlayerID, out var chain))
        {
            Lo.x(new InvalidOperationException($"Player {forPlayerID} has no chain of command."));
            return plan;
        }

        if (recommendedOrderedContenderGUIDs.Select(root.GetLeaf).FirstOrDefault(leaf => leaf is not null) is { } best)
        {
            plan.FirstFewContendersOrdered.AddRange(best.CommitedContendersHash ?? []);
            AddFallbacks(plan, ranked, chain, best, fable);
        }

        if (plan.ContenderGUIDsOrderedByUnitID.Count == 0)
        {
            Lo.x(new InvalidOperationException($"No move of player {forPlayerID}'s commander could be played."));
            foreach (var (unitID, contenderGUIDs) in fable.ContenderGUIDsByUnitID)
            {
                plan.ContenderGUIDsOrderedByUnitID[unitID] = [.. contenderGUIDs];
            }
        }

        return plan;
    }

    private static void TallyAll(List<SingleGeneration_CollectionState> jobs, int gen)
    {
        if (gen == 1 && YESS.Computer2.Threading)
        {
            var workers = new Caller<SingleGeneration_CollectionState>(YESS.Computer2.Threads, jobs, SingleGeneration_Threaded);
            workers.Start(wait: true);
        }
        else
        {
            jobs.ForEach(job => SingleGeneration_Threaded(threadNumber: 0, job));
        }
    }

    /// <summary>Sums the formation scores of the other players' best turns from the leaf.</summary>
    private static (float Friends, float Enemies) BestReplies(Root root, int gen, Wood leaf, int forPlayerID)
    {
        var replyGen = gen * ReplyGenerationFactor;
        float friends = 0, enemies = 0;
        foreach (var playerID in Den.Cave.Players.Keys)
        {
            Background.PercentGoesUp();
            if (playerID == forPlayerID)
            {
                continue;
            }

            var ranked = new GenerationRanks();
            var replies = CT2Formation.GetBestCommanderMoves(root.Offshoot(), ranked, replyGen, leaf, playerID, out _);
            var score = ScoreOfFirst(ranked, replies, replyGen, ScoreType.Formation);
            if (leaf.MemoryAtThisPoint.AreFriends(playerID, forPlayerID))
            {
                friends += score;
            }
            else
            {
                enemies += score;
            }
        }

        return (friends, enemies);
    }

    /// <summary>Plans and plays the player's next turn on the leaf, and says what that turn is worth.</summary>
    private static float PlayAhead(Root root, int gen, Wood leaf, int forPlayerID)
    {
        var weights = RuleBook.Seed.NextGeneration;

        // A win in hand counts twice. Otherwise winning next turn would look as good, turn after turn.
        var worth = IsWon(Engine2.GameOverCheck(leaf.MemoryAtThisPoint)) ? weights.WonGame : 0;

        var ranked = new GenerationRanks();
        var plan = NextGeneration(root.Offshoot(), ranked, gen, leaf, forPlayerID);
        CT2Execute.GoldenCommit(forPlayerID, ranked, plan, leaf, nameof(PlayAhead), out _, out var gameOver);

        worth += ScoreOfFirst(ranked, plan.FirstFewContendersOrdered, gen, ScoreType.FinalTally);
        return gameOver.Over ? worth + (IsWon(gameOver) ? weights.WonGame : weights.LostGame) : worth;

        bool IsWon(YESS.GameOver verdict) => verdict.Over && verdict.WinningPlayerID == forPlayerID;
    }

    private static float ScoreOfFirst(GenerationRanks ranked, List<Guid> contenderGUIDs, int gen, ScoreType type) =>
        contenderGUIDs is [var first, ..] ? ranked.GetScore(first, gen, type, 0) : 0;

    private static void AddFallbacks(
        FinalJudgement plan, GenerationRanks ranked, ChainOfCommand chain, Wood leaf, Feasibles fable)
    {
        foreach (var unitID in chain.OrderedUnitIDAlive.Values)
        {
            if (!leaf.MemoryAtThisPoint.GetUnit(unitID).FitForDuty(checkMovePoints: true))
            {
                plan.ContenderGUIDsOrderedByUnitID[unitID] = [];
            }
            else if (fable.ContenderGUIDsByUnitID.TryGetValue(unitID, out var contenderGUIDs))
            {
                ranked.MergeSortDimensional(contenderGUIDs, leaf.GUID, Lo.T.CT2Generations, nameof(MakeMultipleMoveList));
                plan.ContenderGUIDsOrderedByUnitID[unitID] = [.. contenderGUIDs];
            }
        }
    }

    /// <summary>The job of tallying one commander candidate.</summary>
    public readonly record struct SingleGeneration_CollectionState(
        Root Root, GenerationRanks Ranked, int Generation, int ForPlayerID, Guid Number1ContenderGUID);
}
