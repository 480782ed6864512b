/*
 * Adds or lifts one effect on the blocks and units that an action reaches, and records the
 * ammunition that the effect gives back. Execute opens the outcomes with the user's record, then
 * hands the same Aftermaths to ApplyEffectsToTerrains and ApplyEffectsToUnits, which fill it and
 * report whether they recorded anything. Targets with nothing to record are left out, so an action
 * that reaches none ends as NoValidUnitFoundForAbility.
 */
namespace YorvantilGame.Engine;

/// <summary>Executes the giving or lifting of an effect, on blocks and on units, and the refilling of ammunition.</summary>
public sealed class ApplyEffectActionController : ActionController
{
    /// <summary>Adds to <paramref name="aa"/> what the action does to blocks. True if it does anything.</summary>
    public static bool ApplyEffectsToTerrains(Aftermaths aa, SnapShot ss, Ability abilityUsed, ActionApplyEffect action)
    {
        if (action.Effect is not { } effect || GetFilteredTerrainsToAttack(ss, action) is not { } blocks)
        {
            return false;
        }

        var removes = action.AppliedOrRemoved == ActionApplyEffect.Applied.Remove;
        var anyChanged = false;
        foreach (var journey in blocks.Values)
        {
            var blockID = journey.FinalBlockID;
            // Holds in two cases: removing from a block that has the effect, or adding to one that
            // lacks it. A block already in the wanted state gets no record.
            if (ss.ReadBlockData(blockID).UnderEffectsByEffectID.ContainsKey(effect.EffectID) == removes)
            {
                (aa.BlocksEffectedByBlockID ??= []).TryGetCreated(blockID, out var ofBlock);
                ofBlock.ToBlockID = blockID;
                Record(ofBlock, effect, removes);
                anyChanged = true;
            }
        }

        return anyChanged;
    }

    /// <summary>Adds to <paramref name="aa"/> what the unit's action does to units. True if it does anything.</summary>
    public static bool ApplyEffectsToUnits(
        Aftermaths aa, SnapShot ss, Unit unit, Ability abilityUsed, Block fromBlock, Block toBlock, ActionApplyEffect action)
    {
        if (action.Effect is not { } effect)
        {
            return false;
        }

        // Room for a refill is judged once, on the acting unit's own ammunition, so the answer is
        // the same for each victim.
        var refills = effect.BonusBaneStat == YESS.StatType.CurrentAttackUsage && AbilityToRefill(unit, effect) is not null;
        var anyChanged = false;
        foreach (var victim in GetFilteredAllUnits(ss, action, unit).Values)
        {
            var switches = Switches(victim, effect, action.AppliedOrRemoved);
            // This test comes before OutcomeFor, which would otherwise add an empty record for a
            // victim that nothing happens to.
            if (!refills && !switches)
            {
                continue;
            }

            anyChanged = true;
            // When the victim is the acting unit itself, this finds the record that BeginOutcomes
            // made, so one record holds both roles.
            var ofVictim = OutcomeFor(victim, aa, unit, abilityUsed, fromBlock, toBlock);
            if (refills)
            {
                CurrentUsageAttack(unit, action, ofVictim);
            }

            if (switches)
            {
                Record(ofVictim, effect, removes: action.AppliedOrRemoved == ActionApplyEffect.Applied.Remove);
            }
        }

        return anyChanged;
    }

    /// <summary>Records the refill that the action's effect gives. False if the unit has no room for it.</summary>
    public static bool CurrentUsageAttack(Unit unit, ActionApplyEffect action, Aftermath victOUATemp)
    {
        if (action.Effect is not { } effect || AbilityToRefill(unit, effect) is not { } abilityID)
        {
            return false;
        }

        var amount = effect.BonusBaneValue ?? 0;
        // A refill is written with the opposite signs of a shot: a bonus of 2 gives Delta 2 and
        // ProjectilesUsed -2. A record that already has a ProjectileAftermath keeps it.
        victOUATemp.ProjectileAftermath ??= new() { FromAbilityID = abilityID, Delta = amount, ProjectilesUsed = -amount };
        Record(victOUATemp, effect, removes: false);
        return true;
    }

    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var action = (ActionApplyEffect)actionOn;
        outcomes = use.BeginOutcomes(out _);
        counters = null;

        // Both calls run before their results are combined. Joined directly with ||, a changed
        // block would keep the units from being handled.
        var blocksChanged = ApplyEffectsToTerrains(outcomes, use.Memory, use.Ability, action);
        var unitsChanged = ApplyEffectsToUnits(outcomes, use.Memory, use.User, use.Ability, use.From, use.To, action);
        return SuccessIf(blocksChanged || unitsChanged);
    }

    /// <summary>Whether the victim gains or loses the effect. One that lasts for ever cannot be lifted.</summary>
    private static bool Switches(Unit victim, Effect effect, ActionApplyEffect.Applied mode) => mode switch
    {
        ActionApplyEffect.Applied.Apply => !victim.UnderEffectCheck(effect.EffectID),
        ActionApplyEffect.Applied.Remove => effect.LastsForTurns > 0 && victim.UnderEffectCheck(effect.EffectID),
        _ => false,
    };

    /// <summary>
    /// Gives the ability's ID only if the unit has ammunition for it and is below the maximum: 3 of
    /// 5 gives the ID, 5 of 5 gives null. An unset count is taken as 0.
    /// </summary>
    private static int? AbilityToRefill(Unit unit, Effect effect) =>
        effect.AbilityID_CircularRefThatMustBeHardcoded is { } abilityID
        && unit.AmmunitionFor(abilityID) is { } ammunition
        && (ammunition.CurrentUsesAvailable ?? 0) < ammunition.MaxUses
            ? abilityID
            : null;

    private static void Record(Aftermath outcome, Effect effect, bool removes)
    {
        if (removes)
        {
            outcome.EffectsRemoved.Add(effect.EffectID);
        }
        else
        {
            // Set by key, so a refill that also applies the effect can write the same entry twice
            // without a duplicate key failing.
            outcome.EffectsAdded[effect.EffectID] = new() { EffectID = effect.EffectID, TurnsRemaining = effect.LastsForTurns };
        }
    }
}
