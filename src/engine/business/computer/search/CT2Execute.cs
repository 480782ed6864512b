namespace YorvantilGame.Engine;

/// <summary>Carries chosen commands out on a position, under the same rules as the human's.</summary>
public static class CT2Execute
{
    /// <summary>Plays a plan: its commands in order, then a fallback for every unit that has not acted.</summary>
    /// <remarks>It stops early when the game ends, or with <c>recalcMoves</c> set when an enemy appears or vanishes.</remarks>
    public static Queue<Aftermaths> GoldenCommit(
        int forPlayerID,
        GenerationRanks ranked,
        FinalJudgement fj,
        Wood trunkWritesFinal,
        string sentBy,
        out bool recalcMoves,
        out YESS.GameOver gameOver)
    {
        var position = trunkWritesFinal.MemoryAtThisPoint;
        var executed = new HashSet<int>();
        var outcomes = new Queue<Aftermaths>();

        recalcMoves = false;
        foreach (var guid in fj.FirstFewContendersOrdered)
        {
            var contender = ranked.GetContender(guid);
            var result = CommitContender(
                trunkWritesFinal, forPlayerID, contender, executed, outcomes, forScenarioTesting: false, out _, out recalcMoves);
            Lo.g(Lo.T.CT2Execute, sentBy, contender, result);
            if (result == YESS.Success.AbilitySuccessful && (recalcMoves || TurnIsOver(position, executed)))
            {
                break;
            }
        }

        if (TurnIsOver(position, executed))
        {
            recalcMoves = false;
        }
        else if (!recalcMoves)
        {
            CommitFallbacks(ranked, fj, trunkWritesFinal, executed, outcomes);
        }

        gameOver = Engine2.GameOverCheck(position);
        return outcomes;
    }

    /// <summary>Plays one command and, when it succeeds, books it in the set and the queue.</summary>
    public static YESS.Success CommitContender(
        Wood branchWrites,
        int forPlayerID,
        Contender contender,
        HashSet<int> unitIDsExecuted,
        Queue<Aftermaths> aftersQ,
        bool forScenarioTesting,
        out bool movesLeft,
        out bool recalcRemainingMoves)
    {
        movesLeft = true;
        recalcRemainingMoves = false;

        var position = branchWrites.MemoryAtThisPoint;
        var unit = position.GetUnit(contender.UsedByUnitID);
        if ((contender.CountsAsTurn && unitIDsExecuted.Contains(unit.UnitID)) || !unit.FitForDuty(checkMovePoints: true))
        {
            return YESS.Success.Other;
        }

        var result = Use(position, unit, contender, forScenarioTesting, out var outcome);
        if (outcome is null)
        {
            return result;
        }

        aftersQ.Enqueue(outcome);
        if (contender.CountsAsTurn)
        {
            unitIDsExecuted.Add(unit.UnitID);
        }

        movesLeft = unitIDsExecuted.Count != YESS.Computer2.MaxMovers;
        recalcRemainingMoves = ChangedEnemyConcealment(position, forPlayerID, outcome);
        return result;
    }

    /// <summary>Plays the best of the unit's fallback commands that the rules accept.</summary>
    public static Aftermaths? ContinueTryingContenders(
        GenerationRanks ranked, Unit unitFromSnapShot, Wood leaf, FinalJudgement fj)
    {
        if (!fj.ContenderGUIDsOrderedByUnitID.TryGetValue(unitFromSnapShot.UnitID, out var fallbacks))
        {
            return null;
        }

        ranked.MergeSort(fallbacks, gen: 1, GenerationRanks.ScoreType.WeightedTotal, nameof(ContinueTryingContenders));
        foreach (var contender in fallbacks.Select(ranked.GetContender).Where(contender => contender.CountsAsTurn))
        {
            Use(leaf.MemoryAtThisPoint, unitFromSnapShot, contender, forScenarioTesting: false, out var outcome);
            if (outcome is not null)
            {
                return outcome;
            }
        }

        return null;
    }

    private static void CommitFallbacks(
        GenerationRanks ranked, FinalJudgement plan, Wood node, HashSet<int> executed, Queue<Aftermaths> outcomes)
    {
        var position = node.MemoryAtThisPoint;
        foreach (var unit in position.GetUnitsByPlayerIDList(node.ForPlayerID, aliveOnly: true))
        {
            if (executed.Contains(unit.UnitID)
                || !unit.FitForDuty(checkMovePoints: true)
                || ContinueTryingContenders(ranked, unit, node, plan) is not { } outcome)
            {
                continue;
            }

            outcomes.Enqueue(outcome);
            executed.Add(unit.UnitID);
            if (TurnIsOver(position, executed))
            {
                return;
            }
        }
    }

    private static YESS.Success Use(
        SnapShot position, Unit unit, Contender contender, bool forScenarioTesting, out Aftermaths? outcome)
    {
        var result = Engine2.Ability_UseAbility(
            position,
            contender.Ability,
            unit.UnitID,
            unit.LocationBlockID ?? Navigator.NoBlock,
            contender.UsedOnBlockID,
            forUnitMoving: contender.MoveFirst,
            forceRelocation: false,
            forScenarioTesting,
            out outcome);

        // In play, a command that leaves the enemy nothing but concealed ships shows them to everybody, as the human's do.
        // A look-ahead lacks what its side cannot see, so there it would mistake the hidden for the dead.
        if (outcome is not null && position.IsLive)
        {
            Engine2.OnlyStealthersAlive(position, unit.PlayerID, outcome);
        }

        return result;
    }

    /// <summary>A won game ends the turn at once: one more shot could draw the counter-attack that voids the win.</summary>
    private static bool TurnIsOver(SnapShot position, HashSet<int> executed) =>
        executed.Count >= YESS.Computer2.MaxMovers || Engine2.GameOverCheck(position).Over;

    private static bool ChangedEnemyConcealment(SnapShot position, int forPlayerID, Aftermaths outcome)
    {
        foreach (var unitID in outcome.ConcealmentStatusChangedUnitIDs)
        {
            var unit = position.GetUnit(unitID);
            if (unit.Alive && !position.AreFriends(unit.PlayerID, forPlayerID))
            {
                return true;
            }
        }

        return false;
    }
}
