namespace YorvantilGame.Engine;

// The upkeep between turns, and putting a continued game's units back as they were.
public static partial class Engine2
{
    /// <summary>Readies the player's units for their next turn. The outcomes name the effects that ran out.</summary>
    public static Aftermaths EndTurn(SnapShot memWritable, int playerID)
    {
        var applied = memWritable.AppliedAftermaths = new Aftermaths();
        foreach (var unit in memWritable.Units.Values)
        {
            if (unit.PlayerID == playerID)
            {
                Unit_EndTurn(TakeInHand(memWritable, unit.UnitID, ability: null));
            }
        }

        var upkeep = applied.Copy();
        upkeep.PositionAfter = memWritable.CopyIfLive();
        return upkeep;
    }

    public static void Unit_EndTurn(BaseTransmittingData basic)
    {
        var unit = basic.Unit;
        unit.PlayedThisManyTimesThisTurn = 0;
        if (!unit.Alive)
        {
            return;
        }

        var stunned = unit.UnderEffectCheck(YESS.StatType.Stun);
        var range = unit.Archetype.MoveOptions.Range + unit.CheckForBonus(YESS.StatType.MovePointsMax, null);
        unit.MovePoints = stunned ? 0 : Math.Max(0, range);
        unit.PostMoveAttackUsed = stunned;
        unit.Fortified = false;
        CountDownCooldowns(unit);
        CountDownEffects(basic);
    }

    public static bool PlayerHasPlaysLeft(SnapShot memReadOnly, int playerID) =>
        memReadOnly.Units.Values.Any(unit => unit.Alive && unit.PlayerID == playerID && unit.MovePoints != 0);

    /// <summary>Whether any unit of the player can still spend its play: on a move, or on a target that it sees.</summary>
    public static bool PlayerHasLegalPlay(SnapShot memReadOnly, int playerID) =>
        memReadOnly.GetUnitsByPlayerIDList(playerID, aliveOnly: true).Any(unit => HasLegalPlay(memReadOnly, unit));

    /// <summary>Switches on the aura of an ability without any command.</summary>
    public static void Unit_AuraStartFromContinue(SnapShot memWritable, int unitID, Ability auraAbility)
    {
        foreach (var action in auraAbility.What.Actions?.OfType<ActionAura>() ?? [])
        {
            StartAura(TakeInHand(memWritable, unitID, auraAbility), RuleBook.Auras[action.EmitsAuraID], auraAbility.AbilityID);
        }
    }

    /// <summary>Puts a unit under a saved effect without any command.</summary>
    public static Aftermath Unit_EffectAdd_FromContinue(
        SnapShot memWritable, int unitID, Effect effect, int? auraFromUnitID, int? turnsRemaining, bool receivedFromTerrain)
    {
        var saved = new UnderEffect
        {
            EffectID = effect.EffectID,
            TurnsRemaining = turnsRemaining,
            ReceivedFromAura = auraFromUnitID is not null && !receivedFromTerrain,
            ReceiveAsAuraFromUnitID = auraFromUnitID,
            AttachedToTerrain = receivedFromTerrain,
        };
        var basic = TakeInHand(memWritable, unitID, ability: null);
        var outcome = new Aftermath();
        Unit_EffectAdd(basic, outcome, basic.Unit, saved);

        // A leader's aura or the terrain may have given the effect already, with another source or duration.
        basic.Unit.EffectedByEffectID[effect.EffectID] = saved;
        return outcome;
    }

    /// <summary>A command record for something that happens to a unit where it stands.</summary>
    private static BaseTransmittingData TakeInHand(SnapShot ss, int unitID, Ability? ability)
    {
        var block = ss.GetBlockByUnitID(unitID);
        var basic = new BaseTransmittingData(
            ss, ability, block, block, journey: null, forUnitMoving: false, unitID, forScenarioTesting: false);
        basic.SetUnit(unitID);
        return basic;
    }

    private static void CountDownCooldowns(Unit unit)
    {
        var cooldowns = unit.AbilityCooldownTurnsLeftByAbilityID;
        foreach (var (abilityID, turnsLeft) in cooldowns)
        {
            if (turnsLeft > 0 && unit.Archetype.Abilitys.ContainsKey(abilityID))
            {
                cooldowns[abilityID] = turnsLeft - 1;
            }
        }
    }

    private static void CountDownEffects(BaseTransmittingData basic)
    {
        foreach (var (effectID, effect) in basic.Unit.EffectedByEffectID)
        {
            if (--effect.TurnsRemaining < 1)
            {
                Unit_EffectRemove(basic, basic.Unit, basic.UnitAftermath, effectID);
            }
        }
    }
}
