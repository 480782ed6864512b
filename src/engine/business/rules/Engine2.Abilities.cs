/*
 * Carries one command from check to result. Ability_UseAbility refuses an unfit user or a bad
 * target before anything changes, then Resolve notes who is affected, runs the ability's actions
 * with their counterattacks, takes the cost and scores the outcome. The steps share the snapshot's
 * Notes and AppliedAftermaths, and the unit in hand on the command record. That unit can change
 * along the way, so a step that acts on the user sets it again first.
 */
namespace YorvantilGame.Engine;

/// <summary>The rules of the game. They keep no state: each operation works on the snapshot it is given.</summary>
/// <remarks>Most take a command record and act on its current unit, called the unit in hand.</remarks>
public static partial class Engine2
{
    /// <summary>Resolves one command, a move or any other ability, with everything that it sets off.</summary>
    /// <remarks>A forced move and a scenario take the target on trust. <paramref name="afters"/> is null on a refusal.</remarks>
    public static YESS.Success Ability_UseAbility(
        SnapShot memWritable,
        Ability ability,
        int attackerUnitID,
        int attackFromBlockID,
        int attackToBlockID,
        bool forUnitMoving,
        bool forceRelocation,
        bool forScenarioTesting,
        out Aftermaths? afters)
    {
        afters = null;
        var user = memWritable.GetUnit(attackerUnitID);
        Lo.g(Lo.T.E2, "Command", user, ability, attackFromBlockID, attackToBlockID);
        // Move points matter only if the ability counts as a turn: a unit with 0 left may still
        // use another kind. A dead, stunned or unplaced unit is refused with this same code.
        if (!user.FitForDuty(checkMovePoints: ability.When.CountsAsTurn))
        {
            return YESS.Success.UnitNotEnoughMovePoints;
        }

        // The direct journey is built from the two blocks alone, with no search and no range
        // check. In the checked case, only the spell query is given attackFromBlockID.
        var (validity, journey) = forceRelocation || forScenarioTesting
            ? (YESS.Success.AbilityValid, DirectJourney(attackFromBlockID, attackToBlockID))
            : Aim(attackToBlockID, forUnitMoving
                ? Ability_ValidMoveToBlocks(memWritable, attackerUnitID, includeFriendOccupiedSpots: false)
                : Ability_ValidSpellBlocks(memWritable, attackerUnitID, attackFromBlockID, ability));
        if (validity != YESS.Success.AbilityValid)
        {
            Lo.g(Lo.T.E2, "Refused", validity);
            return validity;
        }

        var (from, to) = (Den.Cave.GetBlock(attackFromBlockID), Den.Cave.GetBlock(attackToBlockID));
        var basic = new BaseTransmittingData(
            memWritable, ability, from, to, journey, forUnitMoving, attackerUnitID, forScenarioTesting);
        return Resolve(basic, out afters);
    }

    /// <summary>
    /// The order of the cases matters: the later ones read targets, so null must go first. Each
    /// block in ValidRightNow must also be a key of BlocksInRange, or the last case throws.
    /// </summary>
    private static (YESS.Success Validity, Journey? Journey) Aim(int blockID, ValidAbilityBlocks? targets) => targets switch
    {
        null => (YESS.Success.UnitNotEnoughMovePoints, null),
        { Success: not YESS.Success.AbilityValid } => (targets.Success, null),
        _ when !targets.ValidRightNow.Contains(blockID) => (YESS.Success.UnitSkillOutOfRange, null),
        _ => (YESS.Success.AbilityValid, targets.BlocksInRange[blockID]),
    };

    private static YESS.Success Resolve(BaseTransmittingData basic, out Aftermaths? afters)
    {
        // The snapshot holds this same object while the actions run and the cost is paid, so
        // whatever they record in it is in the copy handed out below.
        var applied = new Aftermaths { AbilityUserUnitID = basic.AttackerUnitID, VictimsByUnitID = [] };
        basic.Memory.AppliedAftermaths = applied;
        basic.SetUnit(basic.AttackerUnitID);
        var use = new AbilityUse(basic);

        NoteWhatIsAffected(use);
        List<(Unit Defender, Aftermaths Outcomes)>? answers = null;
        var result = RunActions(basic, use, ref answers);
        // Only a required action that failed leads here, and the user then pays neither mana, move
        // points nor cooldown.
        if (result != YESS.Success.AbilitySuccessful)
        {
            afters = null;
            return result;
        }

        // The order counts: the cost comes before the copy, and PositionAfter is taken last so
        // that it shows the position with cost and score settled.
        PayFor(basic, use);
        afters = applied.Copy();
        Score(use.Memory, use.User, afters, answers);
        afters.PositionAfter = use.Memory.CopyIfLive();
        return result;
    }

    private static void NoteWhatIsAffected(in AbilityUse use)
    {
        var (ss, user, notes) = (use.Memory, use.User, use.Memory.Notes);
        notes.DamageableBlocks = use.Ability.Where.AoE is { } area
            ? Pathfinder.ValidSpellBlocksAOE(ss, user, use.To.BlockID, area)
            : new() { [use.To.BlockID] = use.Journey };

        // A snapshot may serve several commands, and the victims of one must not be hit by the next.
        notes.PossibleVictims.Clear();
        notes.PossibleVictimsFriendly.Clear();
        notes.PossibleVictimsEnemy.Clear();
        // The user is on its own friendly list even when it stands outside the area. It joins
        // PossibleVictims only if its block is covered.
        notes.PossibleVictimsFriendly.Add(user.UnitID);

        foreach (var blockID in notes.DamageableBlocks.Keys)
        {
            if (ss.GetUnitByBlockID(blockID) is not { Alive: true } occupant)
            {
                continue;
            }

            // An enemy that the user cannot see goes on this list but not on the enemy one.
            notes.PossibleVictims.Add(occupant.UnitID);
            if (ss.AreFriends(user.PlayerID, occupant.PlayerID))
            {
                notes.PossibleVictimsFriendly.Add(occupant.UnitID);
            }
            else if (ss.CanSee(user.PlayerID, occupant.UnitID))
            {
                notes.PossibleVictimsEnemy.Add(occupant.UnitID);
            }
        }
    }

    private static YESS.Success RunActions(
        BaseTransmittingData basic, in AbilityUse use, ref List<(Unit Defender, Aftermaths Outcomes)>? answers)
    {
        // Only the first MaxActions entries run, and MaxActions must not exceed the length of the
        // array.
        foreach (var action in use.Ability.What.Actions.AsSpan(0, use.Ability.What.MaxActions))
        {
            // The previous action or its counterattacks may have left another unit in hand.
            basic.SetUnit(use.User.UnitID);
            var result = Execute(basic, action, out var outcomes, out var counters);
            if (result == YESS.Success.AbilitySuccessful)
            {
                // Broken effects must join the outcomes before these are applied. Counterattacks
                // come last and so meet the position as the action left it.
                BreakEffects(use.User, outcomes, byMoving: basic.OriginalCommandForAttackerWasMove);
                Action_ApplyAftermaths(basic, outcomes);
                ResolveCounterAttacks(basic, use.User, counters, ref answers);
            }
            else if (action.Required)
            {
                // An optional action that fails is skipped. If the second of three does, the first
                // and third still count and the command succeeds, at full cost.
                return result;
            }

            // A user killed on the way, for instance by a counterattack, ends the sequence, but
            // the command still counts as successful.
            if (!use.User.Alive)
            {
                break;
            }
        }

        return YESS.Success.AbilitySuccessful;
    }

    private static YESS.Success Execute(
        BaseTransmittingData basic, Action action, out Aftermaths outcomes, out List<Countered>? counters)
    {
        // An action type without an executor is an error in the setup, so it throws instead of
        // refusing the command.
        var executor = ActionController.GetNewFromAction(action)
            ?? throw new InvalidOperationException($"Nothing executes an action of type {action.ActionJackson}.");
        var result = executor.Execute(out outcomes, out counters, basic, action);
        Lo.g(Lo.T.E2Actions, "Executed", action, basic, result);
        return result;
    }

    /// <summary>Adds to the outcomes the loss of those effects that do not outlast a move, or else a fight.</summary>
    private static void BreakEffects(Unit unit, Aftermaths outcomes, bool byMoving)
    {
        // The loop only writes to the outcomes. Removing an effect from the unit here would
        // disturb the collection being walked.
        foreach (var effectID in unit.EffectedByEffectID.Keys)
        {
            var effect = RuleBook.Effects[effectID];
            if (byMoving ? effect.BreaksOnMoving : effect.BreaksOnDamage)
            {
                (outcomes.VictimsByUnitID ??= []).TryGetCreated(unit.UnitID, out var outcome);
                outcome.ForUnitID = unit.UnitID;
                outcome.EffectsRemoved.Add(effectID);
            }
        }
    }

    /// <summary>
    /// Runs once for each successful command, however many actions it had. Mana is charged to the
    /// unit in hand, hence the SetUnit before it.
    /// </summary>
    private static void PayFor(BaseTransmittingData basic, in AbilityUse use)
    {
        var (user, ability) = (use.User, use.Ability);
        basic.SetUnit(user.UnitID);
        Unit_Action_HealHurtUnit(basic, new YESS.Delta(0, -ability.When.ManaCost, 0));

        if (ability.When.CountsAsTurn)
        {
            // Whatever was left is lost: a unit with 3 points that spends 1 on a move also ends at
            // 0, and FitForDuty then refuses it further abilities that count as a turn.
            user.MovePoints = 0;
            user.AbilitiesExecuted++;
        }

        // Upkeep counts down only the listed abilities, and does so already at the end of this very turn.
        if (ability.When.Cooldown > 0 && user.Archetype.Abilitys.ContainsKey(ability.AbilityID))
        {
            // A cooldown of 2 is stored as 3, and the end of this turn brings it down to 2.
            user.AbilityCooldownTurnsLeftByAbilityID[ability.AbilityID] = ability.When.Cooldown + 1;
        }
    }

    private static Journey DirectJourney(int fromBlockID, int toBlockID)
    {
        var journey = new Journey();
        journey.StartMover(fromBlockID, toBlockID);
        return journey;
    }
}
