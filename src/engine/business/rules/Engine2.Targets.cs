/*
 * Works out what a unit may do in a given position, and leaves that position unchanged.
 * Ability_ValidSpellBlocks first runs Ability_UseAbilityValidation, then takes the blocks in reach
 * from Pathfinder and narrows them with HoldsTarget; Ability_ValidMoveToBlocks does the same for
 * moves with LooksOpen. In the results, BlocksInRange is the reach and ValidRightNow the part of
 * it that can be chosen. HasLegalPlay builds on both queries, but also leaves out targets that the
 * player cannot see and plays each remaining candidate on a trial copy.
 */
namespace YorvantilGame.Engine;

// Whether a unit may use an ability, and on which blocks.
public static partial class Engine2
{
    /// <summary><see cref="YESS.Success.AbilityValid"/>, or the first reason why the unit cannot use the ability now.</summary>
    public static YESS.Success Ability_UseAbilityValidation(
        SnapShot memReadOnly, Unit attacker, Ability ability, bool forUnitMoving)
    {
        var when = ability.When;
        // The checks run in a fixed order and the first failure is the one reported: a unit that
        // is unfit and also short of mana gets UnitNotEnoughMovePoints.
        if (!attacker.FitForDuty(checkMovePoints: true))
        {
            return YESS.Success.UnitNotEnoughMovePoints;
        }

        // Mana equal to the cost is enough: with a cost of 5, a unit with 5 points passes and one
        // with 4 is refused.
        if (when.ManaCost > 0 && attacker.ManaPoints < when.ManaCost)
        {
            return YESS.Success.UnitNotEnoughManaPoints;
        }

        // Only an ammunition record that stands at exactly 0 refuses the ability. A unit without a
        // record for it passes this check.
        if (when.Projectiles is not null && attacker.AmmunitionFor(ability.AbilityID) is { CurrentUsesAvailable: 0 })
        {
            return YESS.Success.UnitNotEnoughProjectilesRemain;
        }

        // The cooldown table is read only for abilities that have a cooldown, so the others need
        // no entry in it.
        return when.Cooldown != 0 && attacker.AbilityCooldownTurnsLeftByAbilityID[ability.AbilityID] > 0
            ? YESS.Success.UnitAbilityOnCooldown
            : YESS.Success.AbilityValid;
    }

    /// <summary>The targets of an ability other than a move. An enemy that the caster cannot see counts as one.</summary>
    public static ValidAbilityBlocks Ability_ValidSpellBlocks(
        SnapShot memReadOnly, int forUnitID, int castingFromBlockID, Ability ability)
    {
        var caster = memReadOnly.GetUnit(forUnitID);
        var validity = Ability_UseAbilityValidation(memReadOnly, caster, ability, forUnitMoving: false);
        // A caster that is on no block also leaves here, with the validity unchanged and no
        // blocks. Callers therefore have to look at ValidRightNow and not at Success alone.
        if (validity != YESS.Success.AbilityValid || caster.LocationBlockID is not { } ownBlockID)
        {
            return new() { Success = validity };
        }

        // An aura is switched on the caster's own block. This case has to come before the range is
        // read, because such an ability may have no PathOptions.
        if (ability.Why.AuraSwitch)
        {
            return new() { Success = validity, BlocksInRange = Pathfinder.Fake(ownBlockID), ValidRightNow = [ownBlockID] };
        }

        var reach = ability.Where.PathOptions ?? throw new InvalidOperationException($"'{ability.Who.Name}' has no range.");
        var inRange = Pathfinder.ValidSpellBlocks(memReadOnly, caster, castingFromBlockID, overrideRange: null, reach);
        // The caster's own block goes before the blocks are counted, so a reach of nothing but
        // that block ends as NoValidUnitFoundForAbility.
        if (!ability.Why.TargetFriends)
        {
            inRange.Remove(ownBlockID);
        }

        // Success depends on the reach, not on the targets: three blocks in range with nobody on
        // them still give AbilityValid, with ValidRightNow empty.
        var targets = new ValidAbilityBlocks
        {
            Success = inRange.Count > 0 ? validity : YESS.Success.NoValidUnitFoundForAbility,
            BlocksInRange = inRange,
        };
        foreach (var blockID in inRange.Keys)
        {
            if (ability.Why.TargetTerrain || HoldsTarget(memReadOnly, blockID, caster, ability.Why))
            {
                targets.ValidRightNow.Add(blockID);
            }
        }

        return targets;
    }

    /// <summary>Where the unit's move may end; null if it cannot act.</summary>
    public static ValidAbilityBlocks? Ability_ValidMoveToBlocks(SnapShot memReadOnly, int unitID, bool includeFriendOccupiedSpots)
    {
        var mover = memReadOnly.GetUnit(unitID);
        if (!mover.FitForDuty(checkMovePoints: true))
        {
            return null;
        }

        var inRange = Pathfinder.ValidMoveToBlocks(memReadOnly, mover);
        var open = new HashSet<int>(inRange.Count);
        foreach (var blockID in inRange.Keys)
        {
            if (LooksOpen(memReadOnly, blockID, mover, includeFriendOccupiedSpots))
            {
                open.Add(blockID);
            }
        }

        // Here Success follows the open blocks, not the reach: five reachable blocks that are all
        // held by friends give UnitNotEnoughMovePoints, while BlocksInRange still lists the five.
        return new()
        {
            Success = open.Count > 0 ? YESS.Success.AbilityValid : YESS.Success.UnitNotEnoughMovePoints,
            BlocksInRange = inRange,
            ValidRightNow = open,
        };
    }

    /// <summary>The blocks that an area effect reaches from the block it is cast on.</summary>
    public static Dictionary<int, Journey> Ability_ValidSpellBlocksAOE(
        SnapShot memReadOnly, int forUnitID, int castOnLocationBlockID, PathingOptions? fromAoEPoint) =>
        Pathfinder.ValidSpellBlocksAOE(memReadOnly, memReadOnly.GetUnit(forUnitID), castOnLocationBlockID, fromAoEPoint);

    /// <summary>
    /// Moves are tested first, so abilities are tried out only when no block is open. The pattern
    /// also fails on the null that a unit unable to act gets.
    /// </summary>
    private static bool HasLegalPlay(SnapShot ss, Unit unit) =>
        Ability_ValidMoveToBlocks(ss, unit.UnitID, includeFriendOccupiedSpots: false) is { ValidRightNow.Count: > 0 }
        || unit.Archetype.Abilitys.Values.Any(ability => ability.When.CountsAsTurn && HasTargetInSight(ss, unit, ability));

    /// <summary>
    /// Blocks without an occupant stay in, for abilities aimed at terrain. A hidden enemy is
    /// dropped although Ability_ValidSpellBlocks lists it, since counting it would tell the player
    /// that it is there. The query is lazy, so trials stop at the first success.
    /// </summary>
    private static bool HasTargetInSight(SnapShot ss, Unit caster, Ability ability) =>
        caster.LocationBlockID is { } from
        && Ability_ValidSpellBlocks(ss, caster.UnitID, from, ability).ValidRightNow
            .Where(blockID => ss.GetOccupantID(blockID) is not { } targetID || ss.CanSee(caster.PlayerID, targetID))
            .Any(blockID => WouldSucceed(ss, caster, ability, from, blockID));

    // A valid target is not enough: a repair of an unhurt friend is refused, and so is a refill with no room for it.
    private static bool WouldSucceed(SnapShot ss, Unit caster, Ability ability, int fromBlockID, int toBlockID)
    {
        // Each candidate gets a copy of its own, because Ability_UseAbility carries the ability
        // out and would otherwise change the position being asked about.
        var trial = ss.CopyForTrial();
        var result = Ability_UseAbility(
            trial, ability, caster.UnitID, fromBlockID, toBlockID,
            forUnitMoving: false, forceRelocation: false, forScenarioTesting: false, out _);
        return result == YESS.Success.AbilitySuccessful;
    }

    /// <summary>
    /// An empty block or a dead occupant is no target, whatever the ability aims at.
    /// </summary>
    private static bool HoldsTarget(SnapShot ss, int blockID, Unit caster, Ability.Whys why)
    {
        if (ss.GetUnitByBlockID(blockID) is not { Alive: true } occupant)
        {
            return false;
        }

        if (!ss.AreFriends(caster.PlayerID, occupant.PlayerID))
        {
            return why.TargetEnemies;
        }

        // The healing flag takes precedence over TargetFriends: a friend with 7 of 10 health
        // points counts, one with 10 of 10 does not, even if both flags are set.
        return why.TargetFriendsForHealing ? occupant.HealthPoints < occupant.Archetype.HealthPoints : why.TargetFriends;
    }

    // Refusing the block of a hidden enemy would give it away; the move runs into an ambush instead.
    private static bool LooksOpen(SnapShot ss, int blockID, Unit mover, bool includeFriends) =>
        ss.GetUnitByBlockID(blockID) switch
        {
            null => true,
            var friend when ss.AreFriends(mover.PlayerID, friend.PlayerID) => includeFriends && friend != mover,
            var enemy => !ss.CanSee(mover.PlayerID, enemy.UnitID),
        };
}
