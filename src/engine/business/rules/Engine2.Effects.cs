/*
 * Keeps a unit's effects in two tables that change together: EffectedByEffectID holds the effects,
 * and StatAppliedByEffect names the one last put on each stat. Auras, terrain and applied outcomes
 * come through here. Opposite changes cancel out in the unit's Aftermath, and effects on sight
 * stats also make the stealth rules work out again who sees whom.
 */
namespace YorvantilGame.Engine;

// Putting effects on units and taking them off. An outcome record shows only the net change of a command.
public static partial class Engine2
{
    /// <summary>Puts the unit under an effect, unless it is already.</summary>
    public static void Unit_EffectAdd(BaseTransmittingData basic, Aftermath unitAftermath, Unit unit, UnderEffect ue)
    {
        // A second source of the same effect changes nothing: the first entry stays, with its
        // origin, and nothing is recorded.
        if (!unit.EffectedByEffectID.TryAdd(ue.EffectID, ue))
        {
            return;
        }

        var stat = RuleBook.Effects[ue.EffectID].BonusBaneStat;
        unit.StatAppliedByEffect[stat] = ue.EffectID;
        // Restoring effect 7 after its removal in the same command only deletes 7 from
        // EffectsRemoved, so the record shows no change.
        if (!unitAftermath.EffectsRemoved.Remove(ue.EffectID))
        {
            unitAftermath.EffectsAdded.TryAdd(ue.EffectID, ue);
        }

        if (BearsOnSight(stat))
        {
            MapConcealment(basic.Memory, unit, unit.LocationBlockID);
            UpdateSightAround(basic.Memory, unit);
        }
    }

    /// <summary>Takes an effect off the unit, if it is under it.</summary>
    public static void Unit_EffectRemove(BaseTransmittingData basic, Unit unit, Aftermath unitAftermath, int effectID)
    {
        if (!unit.EffectedByEffectID.Remove(effectID))
        {
            return;
        }

        var stat = RuleBook.Effects[effectID].BonusBaneStat;
        unit.StatAppliedByEffect.Remove(stat);
        AftermathUpdate_EffectRemove(unitAftermath, effectID);

        if (BearsOnSight(stat))
        {
            UpdateSightAround(basic.Memory, unit);
            // Listed even if no player's sight of the unit changed, a case that UpdateSightOf
            // leaves out.
            basic.Memory.EnsureAppliedAftermaths().ConcealmentStatusChangedUnitIDs.Add(unit.UnitID);
        }
    }

    public static void AftermathUpdate_EffectRemove(Aftermath unitAftermath, int effectID)
    {
        if (!unitAftermath.EffectsAdded.Remove(effectID))
        {
            unitAftermath.EffectsRemoved.Add(effectID);
        }
    }

    private static void AddTerrainEffect(BaseTransmittingData basic, int effectID) => Unit_EffectAdd(
        basic,
        basic.UnitAftermath,
        basic.Unit,
        new UnderEffect { EffectID = effectID, ReceiveAsAuraFromUnitID = basic.Unit.UnitID, AttachedToTerrain = true });

    private static bool BearsOnSight(YESS.StatType stat) =>
        stat is YESS.StatType.ConcealmentDetection or YESS.StatType.ConcealmentLevel or YESS.StatType.ZoneOfControl;
}
