/*
 * Holds plain numbers and one table by stat, with no logic or range checks. A plain weight that an
 * initialiser leaves out stays 0, whereas the stat table starts filled, with a new dictionary for
 * each instance. Assigning another dictionary drops these defaults instead of merging: under
 * PlantBase.Plant, Stun goes from 0.8 to 51 and Perception from 10.01 to 0.01.
 */
namespace YorvantilGame.Engine;

/// <summary>The weights of an ability's outcome.</summary>
public sealed class SeedAbility
{
    public float CostOfUse { get; set; }
    public float DoesNotCountsAsTurn { get; set; }
    /// <summary>
    /// The sign is kept in the weight: the built-in tuning has -1.75 here against 3.5 for
    /// Friend_DeltaHPSum.
    /// </summary>
    public float Enemy_DeltaHPSum { get; set; }
    public float Enemy_DeltaManaSum { get; set; }
    public float Friend_DeltaHPSum { get; set; }
    public float Friend_DeltaManaSum { get; set; }
    public float Friend_DeltaXPSum { get; set; }
    public float Friend_SelfKill { get; set; }
    public float Friend_CreateMinionPer { get; set; }
    public float Projectiles_Destroyed { get; set; }
    public float Projectiles_Used { get; set; }
    /// <summary>
    /// Unlike the health pair, this and Friend_ScoringValueSum are both positive in the built-in
    /// tuning, 6.8 and 6.9.
    /// </summary>
    public float Enemy_ScoringValueSum { get; set; }
    public float Friend_ScoringValueSum { get; set; }

    /// <summary>The weight of one point of an effect that is added or removed, by the stat it changes.</summary>
    public Dictionary<YESS.StatType, float> Buff_AddedByStatType { get; set; } = new()
    {
        [YESS.StatType.None] = 0.1f,
        [YESS.StatType.DefenceToDamageType] = 0.2f,
        [YESS.StatType.DefenceToElementType] = 0.3f,
        [YESS.StatType.MovePointsMax] = 0.4f,
        [YESS.StatType.ZoneOfControl] = 0.5f,
        [YESS.StatType.HealthPoints] = 0.6f,
        [YESS.StatType.CurrentAttackUsage] = 0.7f,
        [YESS.StatType.Stun] = 0.8f,
        [YESS.StatType.ConcealmentDetection] = 0.9f,
        [YESS.StatType.ConcealmentLevel] = 2.1f,
        [YESS.StatType.Stanima] = 0.01f,
        [YESS.StatType.Strength] = 0.01f,
        [YESS.StatType.Intellegence] = 0.01f,
        [YESS.StatType.Charisma] = 0.01f,
        [YESS.StatType.Agility] = 0.01f,
        [YESS.StatType.Psi] = 0.01f,
        [YESS.StatType.Wisdom] = 0.01f,
        [YESS.StatType.Willpower] = 0.01f,
        [YESS.StatType.Perception] = 10.01f,
        [YESS.StatType.Luck] = 0.01f,
    };

    public float Buff_LastForTurns { get; set; }
    public float Buff_BonusBaneValueSum { get; set; }
}
