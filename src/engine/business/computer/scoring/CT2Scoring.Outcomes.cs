/*
 * Finds out what an ability would do by using it on a trial copy of the position and folding each
 * affected unit's aftermath into one AbilityScoreData. SideOf sorts each unit relative to the
 * attacker, and Measure passes it to the helpers for damage, projectiles and effects. These create
 * their totals on first need, so a total left null means that nothing of the kind was recorded.
 */
using EffectCounts = System.Collections.Generic.Dictionary<YorvantilGame.Engine.YESS.StatType, int>;

namespace YorvantilGame.Engine;

public static partial class CT2Scoring
{
    /// <summary>
    /// The attacker is kept apart from its friends because its own damage, death and effects go
    /// into separate fields.
    /// </summary>
    private enum Side
    {
        Self,
        Friend,
        Enemy,
    }

    /// <summary>Tries the ability on a copy of the position and measures the outcome; none when the rules refuse it.</summary>
    public static AbilityScoreData? GetAbilityScoringData2(
        SnapShot memReadOnly, Unit attacker, Ability abilityUsed, Block from, Block to) =>
        GetAbilityScoringData2(memReadOnly, attacker, abilityUsed, from, to, out _);

    /// <inheritdoc cref="GetAbilityScoringData2(SnapShot, Unit, Ability, Block, Block)"/>
    /// <param name="outcome">What the use did, unit by unit; none when the rules refuse it.</param>
    public static AbilityScoreData? GetAbilityScoringData2(
        SnapShot memReadOnly, Unit attacker, Ability abilityUsed, Block from, Block to, out Aftermaths? outcome)
    {
        // The use changes the position it is played on, so it gets a copy and the caller's
        // position can serve for the next candidate.
        var trial = memReadOnly.CopyForTrial();
        Engine2.Ability_UseAbility(
            trial,
            abilityUsed,
            attacker.UnitID,
            from.BlockID,
            to.BlockID,
            forUnitMoving: false,
            forceRelocation: false,
            forScenarioTesting: true,
            out outcome);
        // An outcome without a table of victims also counts as no result, and ScoreAbilityScore2
        // turns the null into 0.
        if (outcome?.VictimsByUnitID is null)
        {
            return null;
        }

        var data = new AbilityScoreData
        {
            UnitIDCasting = attacker.UnitID,
            AbilityUsed = abilityUsed,
            DoesNotCountsAsTurn = !abilityUsed.When.CountsAsTurn,
            VictimUnitIDs = outcome.VictimUnitIDs,
        };
        foreach (var (unitID, aftermath) in outcome.VictimsByUnitID)
        {
            // The unit is read from the trial, as it stands after the use.
            var unit = trial.GetUnit(unitID);
            Measure(data, unit, SideOf(trial, unit, attacker), aftermath);
        }

        return data;
    }

    private static Side SideOf(SnapShot position, Unit unit, Unit attacker)
    {
        // This test must come first, or the attacker would be sorted by player like the other
        // units and never reach the fields for itself.
        if (unit.UnitID == attacker.UnitID)
        {
            return Side.Self;
        }

        return position.AreFriends(unit.PlayerID, attacker.PlayerID) ? Side.Friend : Side.Enemy;
    }

    private static void Measure(AbilityScoreData data, Unit unit, Side side, Aftermath aftermath)
    {
        if (aftermath.Moved)
        {
            // There is room for one block, so when several units move, the last one measured
            // stays.
            data.Moved = Den.Cave.GetBlock(aftermath.ToBlockID);
        }

        if (aftermath.NewUnit)
        {
            data.NewUnitsCreated++;
        }

        if (side == Side.Enemy)
        {
            MeasureEnemy(data, unit, aftermath);
        }
        else
        {
            MeasureFriend(data, unit, side, aftermath);
        }

        MeasureProjectiles(data, aftermath.ProjectileAftermath);
        MeasureEffects(data, side, aftermath);
    }

    private static void MeasureEnemy(AbilityScoreData data, Unit enemy, Aftermath aftermath)
    {
        // The full value counts for each enemy affected, killed or not: two enemies worth 3 and 5
        // add 8.
        data.ScoringValueSumEnemies += enemy.Archetype.ScoringValue;
        (data.DamageOnEnemies ??= new()).Addition(aftermath.Delta);
        if (aftermath.WasKilled)
        {
            (data.KillerOfEnemys ??= []).Add(enemy.UnitID);
        }
    }

    private static void MeasureFriend(AbilityScoreData data, Unit friend, Side side, Aftermath aftermath)
    {
        // The attacker's own value goes into this sum too.
        data.ScoringValueSumFriends += friend.Archetype.ScoringValue;
        if (aftermath.WasKilled)
        {
            (data.KillerOfFriends ??= []).Add(friend.UnitID);
        }

        if (side == Side.Friend)
        {
            (data.DamageOnFriends ??= new()).Addition(aftermath.Delta);
            return;
        }

        // These are set rather than summed, since the attacker has only one entry in the table of
        // victims.
        data.KillerOfSelf = aftermath.WasKilled;
        data.DamageOnSelf = aftermath.Delta;
        // An attacker that loses no health is not listed as a victim; one with a change of -3 is.
        if (aftermath.Delta is { HP: >= 0 })
        {
            data.VictimUnitIDs.Remove(friend.UnitID);
        }
        else
        {
            data.VictimUnitIDs.Add(friend.UnitID);
        }
    }

    private static void MeasureProjectiles(AbilityScoreData data, AftermathProjectile? spent)
    {
        if (spent is null)
        {
            return;
        }

        // The sums go into a new object, so the unit's own aftermath keeps its figures. The
        // ability ID is that of the first entry.
        var sum = data.AftermathProjectiles ??= new AftermathProjectile { FromAbilityID = spent.FromAbilityID };
        sum.Delta += spent.Delta;
        sum.ProjectilesUsed += spent.ProjectilesUsed;
    }

    private static void MeasureEffects(AbilityScoreData data, Side side, Aftermath aftermath)
    {
        // The sign turns what happens to an enemy around in EffectsDelta: an added effect of
        // weight 2 gives +2 on the user's side and -2 on the enemy's.
        var sign = side == Side.Enemy ? -1 : 1;
        foreach (var added in aftermath.EffectsAdded.Values)
        {
            var effect = RuleBook.Effects[added.EffectID];
            var weight = WeighAddedEffect(effect, added, sign);
            data.EffectsDelta += sign * weight;
            Count(AddedEffects(data, side), effect.BonusBaneStat, weight);
        }

        foreach (var effectID in aftermath.EffectsRemoved)
        {
            // A removal weighs 1 whatever the effect, and counts opposite to an addition: -1 on
            // the user's side, +1 on the enemy's.
            data.EffectsDelta -= sign;
            Count(RemovedEffects(data, side), RuleBook.Effects[effectID].BonusBaneStat, 1);
        }
    }

    /// <summary>How much a new effect counts. <paramref name="sign"/> is 1 on the user's side and -1 on the enemy's.</summary>
    private static int WeighAddedEffect(Effect effect, UnderEffect added, int sign)
    {
        // The turns left come first, then the value plus one, then 1: a value of 2 without a turn
        // count gives 3.
        var strength = added.TurnsRemaining ?? (effect.BonusBaneValue + 1) ?? 1;
        // Stun and HealthPoints need an extra stat value to match; without one they add 0. The
        // listed stats add the sign with or without it.
        var byStat = (effect.BonusBaneStat, effect.BonusBaneStatExtra) switch
        {
            (YESS.StatType.Stun, { } extra) => -2 * sign - extra,
            (YESS.StatType.HealthPoints, { } extra) => 2 * sign + extra,
            (YESS.StatType.None
                or YESS.StatType.MovePointsMax
                or YESS.StatType.DefenceToDamageType
                or YESS.StatType.DefenceToElementType
                or YESS.StatType.CurrentAttackUsage
                or YESS.StatType.ConcealmentDetection
                or YESS.StatType.ConcealmentLevel
                or YESS.StatType.ZoneOfControl, _) => sign,
            _ => 0,
        };
        // A stun of 2 turns with extra 1 gives 2 - 3 - 1 = -2 on the user's side and 2 + 1 + 1 = 4
        // on the enemy's.
        return strength + byStat - sign * (effect.BonusBaneStatExtra ?? 0);
    }

    /// <summary>
    /// Stores the new table in the data before returning it, so that what Count writes is kept.
    /// Called only when there is an effect to enter.
    /// </summary>
    private static EffectCounts AddedEffects(AbilityScoreData data, Side side) => side switch
    {
        Side.Self => data.EffectsAddedSelf ??= [],
        Side.Friend => data.EffectsAddedFriends ??= [],
        _ => data.EffectsAddedEnemys ??= [],
    };

    private static EffectCounts RemovedEffects(AbilityScoreData data, Side side) => side switch
    {
        Side.Self => data.EffectsRemovedSelf ??= [],
        Side.Friend => data.EffectsRemovedFriends ??= [],
        _ => data.EffectsRemovedEnemys ??= [],
    };

    /// <summary>
    /// A stat not seen before starts at 0, and amounts may be negative: 2 and then -3 leave -1.
    /// </summary>
    private static void Count(EffectCounts counts, YESS.StatType stat, int amount) =>
        counts[stat] = counts.GetValueOrDefault(stat) + amount;
}
