/*
 * Turns an attack or repair into one outcome per unit whose health changes. Execute asks
 * DamageCalculator2 for each victim's change, records it through RecordHit and lists the victims
 * that may strike back. RavagerOf and FollowThrough are the two points where
 * BoomerangActionController replaces behaviour while the loop stays shared.
 */
namespace YorvantilGame.Engine;

/// <summary>Executes a shot or a repair.</summary>
public class AttackActionController : ActionController
{
    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var ravager = RavagerOf(actionOn) ?? throw new InvalidOperationException($"'{use.Ability.Who.Name}' does no damage.");
        outcomes = use.BeginOutcomes(out var ofUser);
        counters = null;

        var anyChanged = false;
        foreach (var victim in GetFilteredAllUnits(use.Memory, actionOn, use.User).Values)
        {
            var change = DamageCalculator2.DamagePoints(
                use.User, use.From, victim, use.To, use.Ability, actionOn, ravager,
                use.Memory.AreFriends(use.User.PlayerID, victim.PlayerID),
                use.User.AmmunitionFor(use.Ability.AbilityID),
                out var salvo);
            // No change means no record, no ammunition spent and no counter, as when a unit at
            // full health is repaired.
            if (change.Zero())
            {
                continue;
            }

            anyChanged = true;
            // Assigned, not summed: an attack that changes three victims still costs one salvo,
            // the one worked out for the last of them.
            ofUser.ProjectileAftermath = salvo;
            var ofVictim = OutcomeFor(victim, outcomes, use.User, use.Ability, use.From, use.To);
            // RecordHit must come first, because a FollowThrough override may read WasKilled, as
            // the charge does.
            RecordHit(use, victim, ofVictim, change);
            FollowThrough(use, actionOn, ofUser, ofVictim);

            if (victim.Archetype.AbilityReaction is not null)
            {
                (counters ??= []).Add(new() { CounterAttackerUnitID = victim.UnitID, AttackedBlock = use.From.BlockID });
            }
        }

        // An action with all four target flags off succeeds although it changes nobody.
        return SuccessIf(anyChanged || IsAimedAtNothing(actionOn));
    }

    private protected virtual Ravager? RavagerOf(Action action) => ((ActionAttack)action).Ravager;

    /// <summary>What the attacker does after a hit; in a plain attack, nothing.</summary>
    private protected virtual void FollowThrough(in AbilityUse use, Action action, Aftermath ofUser, Aftermath ofVictim)
    {
    }

    private static void RecordHit(in AbilityUse use, Unit victim, Aftermath ofVictim, YESS.Delta change)
    {
        // A fatal hit is cut to the health that is left: -7 against 4 points is recorded as -4
        // with WasKilled set.
        if (-change.HP >= victim.HealthPoints)
        {
            change.HP = -victim.HealthPoints;
            ofVictim.WasKilled = true;
        }

        ofVictim.Delta.Addition(change);
        (ofVictim.AbilityUsedsAgainstThisByUnitID ??= [])[use.User.UnitID] = use.Ability.AbilityID;
    }

    private static bool IsAimedAtNothing(Action action) =>
        action is { AffectEnemies: false, AffectFriends: false, AffectSelf: false, AffectTerrainOrGTAoE: false };
}
