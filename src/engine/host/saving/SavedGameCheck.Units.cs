/*
 * Tests the saved units against the rule book, the board and the players before any of them
 * becomes live. One pass compares the units with each other, for IDs, blocks and numbers. The
 * other takes a single unit, finds its archetype and owner, and hands the archetype to the checks
 * whose limits depend on it. None and cleared flags mean that a value is absent, so those cases
 * are let through before any lookup.
 */
using static YorvantilGame.Engine.SavedValue;

namespace YorvantilGame.Engine;

internal sealed partial class SavedGameCheck
{
    private void CheckFleets()
    {
        // Units off the board all carry None and would otherwise seem to share a block.
        var placed = _units.FindAll(unit => unit.LocationBlockID != None);
        Require(_units.DistinctBy(unit => unit.UnitID).Count() == _units.Count, "two units have the same ID");
        Require(placed.DistinctBy(unit => unit.LocationBlockID).Count() == placed.Count, "two units stand on one block");

        var living = _units.Where(unit => IsSet(unit.Alive));
        // Only living units count towards the limit, separately for each side and archetype.
        foreach (var ((playerID, archetypeID), count) in living.CountBy(unit => (unit.PlayerID, unit.ArchetypeID)))
        {
            // A player or archetype without an entry gives null, which becomes a limit of 0, so
            // even one such living unit is refused.
            var allowed = RuleBook.ArchetypesMaxCountAllowedPlayer.GetValueOrDefault(playerID)?.GetValueOrDefault(archetypeID);
            RequireRange(count, $"the number of a side's units of archetype {archetypeID}", max: allowed ?? 0);
        }
    }

    private void CheckUnit(UnitSimple unit)
    {
        // The archetype comes first because the place, points, ammunition and cooldown checks
        // below measure against it.
        var archetype = Known(RuleBook.Archetypes, unit.ArchetypeID, "archetype");
        var owner = Known(players, unit.PlayerID, "player");
        // The two flags must be opposites: a computer's unit marked as human controlled fails, and
        // so does a human's unit that is not.
        Require(IsSet(unit.HumanControlled) != owner.IsComputer, "a unit obeys the wrong side");
        // Without the flag the leader's ID is only a filler 0 and is not looked up.
        Require(!IsSet(unit.LeaderUnitIDHasValue) || IsUnit(unit.LeaderUnitID), "a unit's leader does not exist");
        // A cast from int to an enum accepts any number, so undefined values have to be caught
        // here.
        RequireMember<YESS.Sex>(unit.Sex);
        RequireMember<YESS.HairColor>(unit.HairColor);
        RequireMember<YESS.Direction>(unit.FacingDirection);
        CheckPlace(unit, archetype);
        CheckPoints(unit, archetype);
        CheckAura(unit);
        unit.EffectedByEffectID?.ForEach(CheckEffect);
        unit.ProjectilesByAttackID?.ForEach(supply => CheckAmmunition(supply, archetype));
        unit.AbilityCooldownTurnsLeftByAttackID?.ForEach(cooldown => CheckCooldown(cooldown, archetype));
    }

    private void CheckPlace(UnitSimple unit, Archetype archetype)
    {
        Require(unit.CurrentLayer == None || RuleBook.Layers.ContainsKey(unit.CurrentLayer), "a unit's layer does not exist");
        Require(
            unit.PrevLocationBlockID == None || map.Blocks.ContainsKey(unit.PrevLocationBlockID), "a unit came from no block");
        // A unit off the board may be living or dead, but one on a block must be alive and allowed
        // on its terrain.
        if (unit.LocationBlockID != None)
        {
            var block = Known(map.Blocks, unit.LocationBlockID, "block");
            Require(IsSet(unit.Alive), "a dead unit is on the board");
            Require(Engine2.MayStandOn(archetype, block), "a unit stands on terrain that is closed to it");
        }
    }

    private static void CheckPoints(UnitSimple unit, Archetype archetype)
    {
        var alive = IsSet(unit.Alive);
        // With an archetype of 30 health, a living unit must have 1 to 30 and a dead one exactly
        // 0.
        RequireRange(unit.HealthPoints, "a unit's health", min: alive ? 1 : 0, max: alive ? archetype.HealthPoints : 0);
        RequireRange(unit.ManaPoints, "a unit's mana", max: archetype.ManaPoints);
        RequireRange(unit.ExperiencePoints, "a unit's experience");
        RequireRange(unit.Level, "a unit's level", min: 1);
        RequireRange(unit.ActionsExecuted, "a unit's number of actions");
        RequireRange(unit.PlayedThisManyTimesThisTurn, "a unit's number of plays");

        // The effect that raised a unit's move points may have run out since, so any in the rule book counts.
        var bonus = RuleBook.Effects.Values.Where(effect => effect.BonusBaneStat == YESS.StatType.MovePointsMax)
            .Max(effect => (int?)Math.Max(0, effect.BonusBaneValue ?? 0)) ?? 0;
        // Bonuses of 2, -1 and null give 2, so a range of 3 allows up to 5 points. Without any
        // such effect the maximum is null and the bonus 0.
        RequireRange(unit.MovePoints, "a unit's move points", max: archetype.MoveOptions.Range + bonus);
    }

    private static void CheckAura(UnitSimple unit)
    {
        Require(unit.EmmitedAuraID == None || RuleBook.Auras.ContainsKey(unit.EmmitedAuraID), "a unit's aura does not exist");
        if (unit.EmmitedAuraAbilityID != None)
        {
            // Called only for its check; the ability found is not used.
            Known(RuleBook.Abilitys, unit.EmmitedAuraAbilityID, "ability");
        }
    }

    private static void CheckAmmunition(ProjectileSimple supply, Archetype archetype)
    {
        // Null if the archetype lacks the ability or the ability uses no projectiles; both are
        // refused.
        var template = archetype.Abilitys.GetValueOrDefault(supply.ForAbilityID)?.When.Projectiles;
        Require(template is not null, "a unit has ammunition that it has no use for");
        if (IsSet(supply.CurrentUsesAvailableHasValue))
        {
            // Reached only when the flag is set, since the number is otherwise None. A template
            // without MaxUses sets no upper limit.
            RequireRange(supply.CurrentUsesAvailable, "a unit's ammunition", max: template.MaxUses ?? int.MaxValue);
        }
    }

    private static void CheckCooldown(TwoNs cooldown, Archetype archetype)
    {
        // The archetype's own move ability is accepted even if the rule book's table does not list
        // it. One is the ability's ID and Two its turns left.
        Require(
            RuleBook.Abilitys.ContainsKey(cooldown.One) || cooldown.One == archetype.AbilityMove?.AbilityID,
            $"there is no ability {cooldown.One}");
        RequireRange(cooldown.Two, "a cooldown");
    }
}
