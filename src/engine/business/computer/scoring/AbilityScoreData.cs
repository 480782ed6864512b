using EffectCounts = System.Collections.Generic.Dictionary<YorvantilGame.Engine.YESS.StatType, int>;

namespace YorvantilGame.Engine;

/// <summary>What one use of an ability would do, as its user sees it.</summary>
public sealed class AbilityScoreData : DCopy<AbilityScoreData>
{
    public int UnitIDCasting { get; set; }

    /// <summary>The units touched. The user is among them only when it loses health.</summary>
    public OrderedSet<int> VictimUnitIDs { get; set; } = [];

    public required Ability AbilityUsed { get; set; }

    public bool KillerOfSelf { get; set; }

    /// <summary>The friends that die, the user included.</summary>
    public HashSet<int>? KillerOfFriends { get; set; }

    public HashSet<int>? KillerOfEnemys { get; set; }

    /// <summary>The summed change of the friends touched, without the user.</summary>
    public YESS.Delta? DamageOnFriends { get; set; }

    public YESS.Delta? DamageOnEnemies { get; set; }

    public YESS.Delta? DamageOnSelf { get; set; }

    public int NewUnitsCreated { get; set; }

    public bool DoesNotCountsAsTurn { get; set; }

    /// <summary>Up for effects that the user's side gains or the enemy loses, down for the opposite.</summary>
    public int EffectsDelta { get; set; }

    public EffectCounts? EffectsAddedSelf { get; set; }

    public EffectCounts? EffectsRemovedSelf { get; set; }

    public EffectCounts? EffectsAddedEnemys { get; set; }

    public EffectCounts? EffectsRemovedEnemys { get; set; }

    public EffectCounts? EffectsAddedFriends { get; set; }

    public EffectCounts? EffectsRemovedFriends { get; set; }

    public AftermathProjectile? AftermathProjectiles { get; set; }

    /// <summary>The worth of the friends touched, the user included.</summary>
    public float ScoringValueSumFriends { get; set; }

    public float ScoringValueSumEnemies { get; set; }

    /// <summary>The block that the use moves a unit to.</summary>
    public Block? Moved { get; set; }

    /// <summary>The weighted score, once it has been worked out.</summary>
    public float? Score { get; set; }

    public AbilityScoreData Copy()
    {
        var copy = (AbilityScoreData)MemberwiseClone();
        copy.VictimUnitIDs = VictimUnitIDs.CopyBasicType();
        copy.DamageOnFriends = DamageOnFriends?.Copy();
        copy.DamageOnEnemies = DamageOnEnemies?.Copy();
        copy.DamageOnSelf = DamageOnSelf?.Copy();
        copy.EffectsAddedSelf = EffectsAddedSelf.CopyBasicType();
        copy.EffectsRemovedSelf = EffectsRemovedSelf.CopyBasicType();
        copy.EffectsAddedEnemys = EffectsAddedEnemys.CopyBasicType();
        copy.EffectsRemovedEnemys = EffectsRemovedEnemys.CopyBasicType();
        copy.EffectsAddedFriends = EffectsAddedFriends.CopyBasicType();
        copy.EffectsRemovedFriends = EffectsRemovedFriends.CopyBasicType();
        copy.AftermathProjectiles = AftermathProjectiles?.Copy();
        return copy;
    }

    public override string? ToString() => YESS.Production
        ? null
        : $"[Enemies={DamageOnEnemies} Friends={DamageOnFriends} Self={DamageOnSelf} Effects={EffectsDelta} {Score.Display()}]";
}
