/*
 * Builds a single Seed when the class is initialised and hands that same instance to each reader
 * of Plant. The setters of Seed and its parts are public, so a value changed through Plant changes
 * for later readers too; a variant needs a Seed of its own. ScoreWeightGUID is drawn at that
 * moment, so it differs from run to run.
 */
namespace YorvantilGame.Engine;

/// <summary>The computer player's built-in tuning.</summary>
public static class PlantBase
{
    /// <summary>
    /// SingleGeneration subtracts the enemies' score, so WeightEnemyScore is positive; PlayAhead
    /// adds LostGame, so that is negative. Formation 10, friends 4, enemies 6 and future 3 tally to
    /// 10 + 4 - 6 + 3 = 11. The stat table replaces SeedAbility's defaults whole, and ToDictionary
    /// would throw if two StatType names shared a value.
    /// </summary>
    public static Seed Plant { get; } = new()
    {
        ScoreWeightGUID = Guid.NewGuid(),
        WeightScoreAbility = 1.21f,
        WeightScoreBlock = 1,
        WeightScoreForomationGoal = 5,
        NextGeneration = new()
        {
            WeightFriendScore = 1,
            WeightEnemyScore = 1,
            WeightFutureScore = 1,
            WonGame = 1000,
            LostGame = -1000,
        },
        Ability = new()
        {
            CostOfUse = -0.42f,
            DoesNotCountsAsTurn = 25,
            Enemy_DeltaHPSum = -1.75f,
            Enemy_DeltaManaSum = -1.1f,
            Friend_DeltaHPSum = 3.5f,
            Friend_DeltaManaSum = 0.46f,
            Friend_DeltaXPSum = 0.25f,
            Friend_SelfKill = -10,
            Friend_CreateMinionPer = 3,
            Projectiles_Destroyed = 0.15f,
            Enemy_ScoringValueSum = 6.8f,
            Friend_ScoringValueSum = 6.9f,
            Buff_AddedByStatType = Enum.GetValues<YESS.StatType>()
                .ToDictionary(stat => stat, stat => stat == YESS.StatType.Stun ? 51 : 0.01f),
            Buff_LastForTurns = 1.5f,
            Buff_BonusBaneValueSum = 1.01f,
        },
        Formation = new()
        {
            HelpsWinsGame = 2,
            HelpsLosesGame = -1.92f,
            LosesGame = -10000.119f,
            MovesCloserToGoalBlocks = 0.15f,
            MovesCloserToGoalUnits = 3,
            MovesCloserToLeader = 1.1f,
            MovesWhileInFormation = 1.4f,
            PenaltyForNotMovingTowardsEnemy = -5,
            WeightScoreNorthStar = 1,
            PenaltyNoDamageCausedAllTurn = -50,
            StandingStillDies = -4.119f,
            Revealed = -1.119f,
            DeltaHP = -2.119f,
        },
        Move = new()
        {
            Terrain_DefenseBonus = 1,
            Terrain_GrantsDamageBonus = 1,
            Terrain_ElevationDeltaFromCurrent = 0.5f,
            Terrain_RevealsStealth = -5.245f,
            WillBeKilled = -4.513f,
            CouldBeKilled = -3.131f,
            DamageToSelf = 0.13f,
        },
    };
}
