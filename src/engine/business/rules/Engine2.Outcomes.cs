/*
 * Turns an Aftermaths report into changes of units, auras and blocks. For a unit, the one named in
 * the outcome is taken in hand, and each helper carries out one kind of change through the effect,
 * aura, creation or move rules. The incoming outcome is the order, while basic.UnitAftermath is
 * the account of what was done. Counter-attacks are applied the same way from reports of their
 * own. The helpers work on basic.Unit, so it must be set before they are called.
 */
namespace YorvantilGame.Engine;

// Making true what an executor reported. Each change is also written into the snapshot's applied outcomes.
public static partial class Engine2
{
    /// <summary>Applies the outcomes for units, then for new units, then for blocks. It may leave any unit in hand.</summary>
    public static void Action_ApplyAftermaths(BaseTransmittingData basic, Aftermaths aasFromAction)
    {
        if (aasFromAction.VictimsByUnitID is { } units)
        {
            foreach (var outcome in units.Values)
            {
                Unit_Action_ApplyAftermathToUnit(basic, outcome);
            }
        }

        if (aasFromAction.NewUnits is { } newUnits)
        {
            foreach (var outcome in newUnits)
            {
                // The loop above can leave a victim in hand, and each creation leaves the new
                // unit. CreateUnit takes the side from whoever is in hand, so without this a new
                // unit could join the enemy.
                basic.SetUnit(aasFromAction.AbilityUserUnitID);
                CreateUnit(basic, outcome);
            }
        }

        if (aasFromAction.BlocksEffectedByBlockID is { } blocks)
        {
            foreach (var outcome in blocks.Values)
            {
                Map_Action_ApplyBlock(basic, outcome);
            }
        }
    }

    public static void Unit_Action_ApplyAftermathToUnit(BaseTransmittingData basic, Aftermath applyAftermath)
    {
        basic.SetUnit(applyAftermath.ForUnitID);
        RecordWhoDidWhat(basic.UnitAftermath, applyAftermath);
        SwitchAuras(basic, applyAftermath);
        // A created unit stays in hand, so the steps below then act on it. If creation is refused,
        // they act on the unit named in the outcome.
        CreateUnit(basic, applyAftermath);
        ChangeEffects(basic, applyAftermath);
        if (!applyAftermath.Delta.Zero())
        {
            Unit_Action_HealHurtUnit(basic, applyAftermath.Delta);
        }

        GrantPromotions(basic, applyAftermath);
        Relocate(basic, applyAftermath);
        ChangeAmmunition(basic, applyAftermath.ProjectileAftermath);
    }

    /// <summary>Lays effects on a block or lifts them, and puts its occupant under all that lie there.</summary>
    public static void Map_Action_ApplyBlock(BaseTransmittingData basic, Aftermath blockVictim)
    {
        if (blockVictim.ToBlockID is not { } blockID || !Den.Cave.Blocks.ContainsKey(blockID))
        {
            return;
        }

        var lying = basic.Memory.GetBlockData(blockID).UnderEffectsByEffectID;
        foreach (var (effectID, added) in blockVictim.EffectsAdded)
        {
            lying.TryAdd(effectID, added.Copy());
        }

        // Lifting comes after laying, so an effect named in both lists ends up off the block.
        foreach (var effectID in blockVictim.EffectsRemoved)
        {
            lying.Remove(effectID);
        }

        if (basic.Memory.GetOccupantID(blockID) is { } occupantID)
        {
            // A context of its own leaves basic's unit in hand as it was, while the changes still
            // go into the same snapshot.
            var forOccupant = new BaseTransmittingData(
                basic.Memory, basic.AbilityUsed, basic.FromBlock, basic.ToBlock, basic.JourneyHere,
                forUnitMoving: false, occupantID, basic.ForScenarioTesting);
            forOccupant.SetUnit(occupantID);
            foreach (var effectID in lying.Keys)
            {
                AddTerrainEffect(forOccupant, effectID);
            }
        }
    }

    private static void RecordWhoDidWhat(Aftermath applied, Aftermath outcome)
    {
        if (outcome.AbilityUsedsAgainstThisByUnitID is { } suffered)
        {
            foreach (var (attackerID, abilityID) in suffered)
            {
                (applied.AbilityUsedsAgainstThisByUnitID ??= [])[attackerID] = abilityID;
            }
        }

        // A unit that is only a victim in this outcome has no ability here, so an answer to its
        // attack does not overwrite the blocks recorded for that attack.
        if (outcome.UnitUsedAbility is not null)
        {
            applied.UnitUsedAbility = outcome.UnitUsedAbility;
            applied.FromBlockID = outcome.FromBlockID;
            applied.ToBlockID = outcome.ToBlockID;
            applied.BoomerangAttack |= outcome.BoomerangAttack;
        }
    }

    private static void SwitchAuras(BaseTransmittingData basic, Aftermath outcome)
    {
        var (unit, applied) = (basic.Unit, basic.UnitAftermath);
        // Stopping comes first because StartAura overwrites the stored blocks by which the old
        // aura is withdrawn. An outcome that stops aura 3 and starts aura 5 thus takes 3 off its
        // blocks before 5 is spread. A null AuraIDStopped matches no aura.
        if (unit.EmittedAura is { } emitted && emitted.AuraID == outcome.AuraIDStopped)
        {
            Move_Aura_StopEmmitedAura(basic, emitted, unit.EmittedAuraSetOnBlockIDs);
            (unit.EmittedAura, unit.EmittedAuraAbilityID, unit.EmittedAuraSetOnBlockIDs) = (null, null, null);
            applied.AuraIDStopped = emitted.AuraID;
        }

        if (outcome.AuraIDStarted is { } auraID)
        {
            StartAura(basic, RuleBook.Auras[auraID], outcome.AuraStartedAbilityID);
            (applied.AuraIDStarted, applied.AuraStartedAbilityID) = (auraID, outcome.AuraStartedAbilityID);
        }
    }

    /// <summary>Creates the unit that the outcome asks for, on the side of the unit in hand, and takes it in hand.</summary>
    private static void CreateUnit(BaseTransmittingData basic, Aftermath outcome)
    {
        if (outcome.ArcheToCreate is not { } order)
        {
            return;
        }

        // Unit_Create makes the new unit the attacker, so the commander is put back afterwards for
        // the rest of the command.
        var commanderID = basic.AttackerUnitID;
        Unit_Create(
            out _, basic, Den.Cave.GetPlayer(basic.Unit.PlayerID), unitID: null, RuleBook.Archetypes[order.ArchetypeID],
            outcome.ToBlockID, order.LeaderUnitID, order.Alive, order.Sex, order.CharacterName, order.HumanControlled);
        basic.SetAttackerUnitID(commanderID);
    }

    private static void ChangeEffects(BaseTransmittingData basic, Aftermath outcome)
    {
        foreach (var added in outcome.EffectsAdded.Values)
        {
            Unit_EffectAdd(basic, basic.UnitAftermath, basic.Unit, added.Copy());
        }

        foreach (var effectID in outcome.EffectsRemoved)
        {
            Unit_EffectRemove(basic, basic.Unit, basic.UnitAftermath, effectID);
        }
    }

    private static void GrantPromotions(BaseTransmittingData basic, Aftermath outcome)
    {
        if (outcome.PromotionEarned is { } promotion)
        {
            Unit_Promote(basic, promotion);
        }

        // Choices from several outcomes are merged, and an empty list creates no set in the
        // record.
        if (outcome.PromotionEarnableArchetypeID is { Count: > 0 } choices)
        {
            (basic.UnitAftermath.PromotionEarnableArchetypeID ??= []).UnionWith(choices);
        }
    }

    private static void Relocate(BaseTransmittingData basic, Aftermath outcome)
    {
        // ToBlockID alone is no move: it also names the place for a new unit or the block on which
        // an effect is laid.
        if (outcome is { Moved: true, ToBlockID: not null })
        {
            Move_ExecuteValidatedMove(basic, stationary: false, outcome.FromBlockID, outcome.ToBlockID);
            var applied = basic.UnitAftermath;
            applied.Moved = true;
            applied.ToBlockID = outcome.ToBlockID;
            applied.JourneyPathway = outcome.JourneyPathway?.Copy();
        }
    }

    private static void ChangeAmmunition(BaseTransmittingData basic, AftermathProjectile? change)
    {
        if (change is null || basic.Unit.AmmunitionFor(change.FromAbilityID) is not { } ammunition)
        {
            return;
        }

        var capacity = RuleBook.Abilitys[change.FromAbilityID].When.Projectiles?.MaxUses;
        // With a capacity of 5, 4 uses left and a Delta of 3, the sum of 7 is cut to 5. Without
        // Projectiles the capacity is null, the comparison is false and nothing is cut.
        var left = ammunition.CurrentUsesAvailable + change.Delta;
        ammunition.CurrentUsesAvailable = left > capacity ? capacity : left;
        // The record holds the change as ordered, with its full Delta even when the capacity cut
        // it short.
        basic.UnitAftermath.ProjectileAftermath = change;
    }
}
