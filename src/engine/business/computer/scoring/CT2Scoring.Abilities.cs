/*
 * Turns the measured outcome of an ability into one number, using the weights in
 * RuleBook.Seed.Ability. Weigh adds up the terms, with AddChanges for health, mana and experience,
 * WeighEffects for effects by stat, and CostOfUsingAbility for the price. ScoreAbilityScore2 keeps
 * the result in the outcome's Score, so the outcome must be complete before the first call; later
 * calls return the stored number and explain nothing.
 */
using System.Text;

namespace YorvantilGame.Engine;

public static partial class CT2Scoring
{
    private const float CostOfFreeAction = -5;
    private const float CostOfWholeStock = 10;
    private const float CostOfEndlessStock = 0.5f;

    /// <summary>The weighted worth of an ability's outcome; 0 for none.</summary>
    public static float ScoreAbilityScore2(AbilityScoreData? ds2, StringBuilder? why) =>
        ds2 is null ? 0 : ds2.Score ??= Weigh(ds2, why);

    public static float BuffAdded_ByStatType(Dictionary<YESS.StatType, int>? effs, StringBuilder? why) =>
        WeighEffects(effs, sign: 1, why);

    /// <summary>
    /// Two removed effects of a stat weighted 3 give -6, the reverse of adding them.
    /// </summary>
    public static float BuffRemoved_ByStatType(Dictionary<YESS.StatType, int>? effs, StringBuilder? why) =>
        WeighEffects(effs, sign: -1, why);

    /// <summary>What a use costs in time, mana and ammunition, before weighting.</summary>
    public static float CostOfUsingAbility(Ability abilityUsed)
    {
        var when = abilityUsed.When;
        // A free action starts at -5 instead of 0: with cooldown 2 and mana cost 4 it costs 1,
        // while the same ability used as a turn costs 6.
        var cost = (when.CountsAsTurn ? 0 : CostOfFreeAction) + when.Cooldown + when.ManaCost;
        // A stock of 5 with 2 left adds 10/5 + 10/2 = 7, so shots grow dearer as they run out. A
        // null count adds 0.5.
        return when.Projectiles is { } stock ? cost + CostOfShot(stock.MaxUses) + CostOfShot(stock.CurrentUsesAvailable) : cost;
    }

    /// <summary>A stock that starts empty counts as one shot, which keeps the cost finite.</summary>
    private static float CostOfShot(int? stock) =>
        stock is { } shots ? CostOfWholeStock / Math.Max(shots, 1) : CostOfEndlessStock;

    private static float Weigh(AbilityScoreData outcome, StringBuilder? why)
    {
        var weights = RuleBook.Seed.Ability;
        var sum = new WeightedSum(why);
        sum.AddIf(outcome.DoesNotCountsAsTurn, weights.DoesNotCountsAsTurn);
        sum.Add(outcome.ScoringValueSumFriends, weights.Friend_ScoringValueSum);
        sum.Add(outcome.ScoringValueSumEnemies, weights.Enemy_ScoringValueSum);
        sum.AddIf(outcome.KillerOfSelf, weights.Friend_SelfKill);
        sum.Add(outcome.NewUnitsCreated, weights.Friend_CreateMinionPer);
        AddChanges(ref sum, outcome, weights);
        sum.Add(outcome.AftermathProjectiles?.Delta ?? 0, weights.Projectiles_Destroyed);
        // The effect helpers write their own terms to the explanation, so their sums go straight
        // into Total; Add would write a further entry for each.
        sum.Total += BuffAdded_ByStatType(outcome.EffectsAddedSelf, why);
        sum.Total += BuffAdded_ByStatType(outcome.EffectsAddedFriends, why);
        sum.Total += BuffAdded_ByStatType(outcome.EffectsAddedEnemys, why);
        sum.Total += BuffRemoved_ByStatType(outcome.EffectsRemovedSelf, why);
        sum.Total += BuffRemoved_ByStatType(outcome.EffectsRemovedFriends, why);
        sum.Total += BuffRemoved_ByStatType(outcome.EffectsRemovedEnemys, why);
        sum.Add(CostOfUsingAbility(outcome.AbilityUsed), weights.CostOfUse);
        return sum.Total;
    }

    /// <summary>
    /// WeightedSum is a struct, so it is passed by ref; a copy would lose the terms added here.
    /// </summary>
    private static void AddChanges(ref WeightedSum sum, AbilityScoreData outcome, SeedAbility weights)
    {
        if (outcome.DamageOnSelf is { } self)
        {
            // Mana spent is already part of the cost of use.
            sum.Add(self.HP, weights.Friend_DeltaHPSum);
            // A change of -4 counts as 0, a gain of 3 as 3.
            sum.Add(Math.Max(self.MP, 0), weights.Friend_DeltaManaSum);
            sum.Add(self.XP, weights.Friend_DeltaXPSum);
        }

        if (outcome.DamageOnEnemies is { } enemies)
        {
            sum.Add(enemies.HP, weights.Enemy_DeltaHPSum);
            sum.Add(enemies.MP, weights.Enemy_DeltaManaSum);
        }

        if (outcome.DamageOnFriends is { } friends)
        {
            sum.Add(friends.HP, weights.Friend_DeltaHPSum);
            sum.Add(friends.MP, weights.Friend_DeltaManaSum);
        }
    }

    private static float WeighEffects(Dictionary<YESS.StatType, int>? counts, int sign, StringBuilder? why)
    {
        if (counts is null)
        {
            return 0;
        }

        var sum = new WeightedSum(why);
        foreach (var (stat, count) in counts)
        {
            sum.Add(sign * count, RuleBook.Seed.Ability.Buff_AddedByStatType[stat]);
        }

        return sum.Total;
    }
}
