/*
 * Turns saved records back into live units through the host, then sets the game's counters in the
 * shared Den.Cave. Restore runs four passes over the units: creation, effects, auras and plain
 * values. Archetypes, effects, abilities and layers are looked up by ID without a fallback, so the
 * save must have been checked first. The counters come last because some are worked out from the
 * units now in play.
 */
using static YorvantilGame.Engine.SavedValue;

namespace YorvantilGame.Engine;

/// <summary>Puts the units and counters of a checked saved game into the game that has just been started for it.</summary>
internal sealed class SavedGameRestorer(Yorvantil host)
{
    public void Restore(LoadGameData saved)
    {
        // In passes, because what one unit's arrival or aura does to the others must not overwrite what was saved of them.
        var units = saved.Units ?? [];
        // An effect can name another unit as the source of its aura, so the whole list is created
        // before any effect is added.
        units.ForEach(Create);
        units.ForEach(RestoreEffects);
        units.ForEach(RestoreAura);
        units.ForEach(RestoreCondition);

        var cave = Den.Cave;
        cave.Game.CurrentTurn = saved.CurrentTurn;
        // Takes the highest unit ID in play: 7 for units 3 and 7. The appended 0 keeps Max from
        // throwing when there are no units.
        cave.Game.NewIDs = cave.Units_Real.Keys.Append(0).Max();
        cave.Turn_AreYouSure.OnlyStealthersAlive = IsSet(saved.OnlyStealthersAlive);
        // Whether a side still lives is worked out from the restored units, not read from the
        // save.
        foreach (var (playerID, player) in cave.PlayerDatas_Real)
        {
            player.AllAlive = Engine2.HasLivingUnit(cave.GetCurrentSnapShot(), playerID);
        }
    }

    private void Create(UnitSimple saved) => host.CreateUnitAtPosition(
        saved.UnitID,
        saved.PlayerID,
        RuleBook.Archetypes[saved.ArchetypeID],
        Optional(saved.LeaderUnitID, saved.LeaderUnitIDHasValue),
        OptionalID(saved.LocationBlockID),
        IsSet(saved.Alive),
        YESS.Sex.Male,
        saved.CharacterName ?? "",
        IsSet(saved.HumanControlled),
        out _);

    private void RestoreEffects(UnitSimple saved)
    {
        foreach (var effect in saved.EffectedByEffectID?.Select(Conv.ert) ?? [])
        {
            host.Continue_EffectAdd(
                saved.UnitID,
                RuleBook.Effects[effect.EffectID],
                effect.ReceiveAsAuraFromUnitID,
                effect.TurnsRemaining,
                effect.AttachedToTerrain);
        }
    }

    private void RestoreAura(UnitSimple saved)
    {
        // Both IDs must be present, though only the ability's is used to start the aura again.
        if (saved is { EmmitedAuraID: not None, EmmitedAuraAbilityID: not None })
        {
            host.Continue_StartAura(saved.UnitID, RuleBook.Abilitys[saved.EmmitedAuraAbilityID]);
        }
    }

    private static void RestoreCondition(UnitSimple saved)
    {
        var unit = Den.Cave.GetUnit_AreYouSure(saved.UnitID);
        unit.HealthPoints = saved.HealthPoints;
        unit.ManaPoints = saved.ManaPoints;
        unit.ExperiencePoints = saved.ExperiencePoints;
        unit.Level = saved.Level;
        unit.CurrentLayer = saved.CurrentLayer == None ? null : RuleBook.Layers[saved.CurrentLayer];
        unit.Fortified = IsSet(saved.Fortified);
        unit.HairColor = (YESS.HairColor)saved.HairColor;
        unit.FacingDirection = (YESS.Direction)saved.FacingDirection;
        unit.PrevLocationBlockID = OptionalID(saved.PrevLocationBlockID);
        unit.MovePoints = saved.MovePoints;
        unit.PostMoveAttackUsed = IsSet(saved.PostMoveAttackUsed);
        unit.PlayedThisManyTimesThisTurn = saved.PlayedThisManyTimesThisTurn;
        unit.AbilitiesExecuted = saved.ActionsExecuted;

        // Cooldowns are laid over those the new unit already has, so an ability that the save does
        // not list keeps its value.
        foreach (var cooldown in saved.AbilityCooldownTurnsLeftByAttackID ?? [])
        {
            unit.AbilityCooldownTurnsLeftByAbilityID[cooldown.One] = cooldown.Two;
        }

        foreach (var supply in saved.ProjectilesByAttackID ?? [])
        {
            // A count whose flag is not set becomes null, which differs from a saved 0. A unit
            // without a projectile table skips the assignment.
            unit.ProjectilesByAbilityID?[supply.ForAbilityID].CurrentUsesAvailable =
                Optional(supply.CurrentUsesAvailable, supply.CurrentUsesAvailableHasValue);
        }
    }
}
