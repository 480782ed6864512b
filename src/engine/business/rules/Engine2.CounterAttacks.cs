namespace YorvantilGame.Engine;

// How units that were hit, or run into, strike back.
public static partial class Engine2
{
    /// <remarks>Each answer given is added to <paramref name="answers"/>, to be scored as its defender's doing.</remarks>
    private static void ResolveCounterAttacks(
        BaseTransmittingData basic,
        Unit provoker,
        List<Countered>? counters,
        ref List<(Unit Defender, Aftermaths Outcomes)>? answers)
    {
        if (counters is null)
        {
            return;
        }

        foreach (var counter in counters)
        {
            var defender = basic.Memory.GetUnit(counter.CounterAttackerUnitID);
            if (provoker.Alive && ReactionOf(basic, defender, provoker, counter.AttackedBlock) is { } outcomes)
            {
                BreakEffects(defender, outcomes, byMoving: false);
                BreakEffects(provoker, outcomes, byMoving: false);
                Action_ApplyAftermaths(basic, outcomes);
                (answers ??= []).Add((defender, outcomes));
            }
        }
    }

    /// <summary>What the defender's answer does, whatever the distance; null if it gives none. It is never answered.</summary>
    private static Aftermaths? ReactionOf(BaseTransmittingData basic, Unit defender, Unit provoker, int attackedBlockID)
    {
        if (defender is not { LocationBlockID: { } ownBlockID, Archetype.AbilityReaction: { What.Actions: [var action, ..] } }
            || !defender.FitForDuty(checkMovePoints: false))
        {
            return null;
        }

        // Executors only read the position, so the answer needs notes and records of its own but no copy of it.
        var aside = new SnapShot { TurnCopy = basic.Memory.TurnCopy };
        aside.Notes.PossibleVictims.Add(provoker.UnitID);
        aside.Notes.PossibleVictimsEnemy.Add(provoker.UnitID);

        var answer = new BaseTransmittingData(
            aside,
            defender.Archetype.AbilityReaction,
            Den.Cave.GetBlock(ownBlockID),
            Den.Cave.GetBlock(attackedBlockID),
            DirectJourney(ownBlockID, attackedBlockID),
            forUnitMoving: false,
            defender.UnitID,
            basic.ForScenarioTesting);
        answer.SetUnit(defender.UnitID);
        return Execute(answer, action, out var outcomes, out _) == YESS.Success.AbilitySuccessful ? outcomes : null;
    }
}
