namespace YorvantilGame.Engine;

/// <summary>What one command did to one unit or block, or which unit it is to create.</summary>
public sealed class Aftermath : DCopy<Aftermath>
{
    private OrderedMap<int, UnderEffect>? _effectsAdded;
    private OrderedSet<int>? _effectsRemoved;

    public Aftermath()
    {
    }

    /// <summary>The outcome of a unit: the one that used the ability, or one that it was used on.</summary>
    public Aftermath(
        int unitID, int? fromBlockID, int? toBlockID, bool wasMove, bool isAbilityUser, Ability? ability, int? attackerUnitID)
    {
        ForUnitID = unitID;
        FromBlockID = fromBlockID;
        ToBlockID = toBlockID;
        OriginalCommandWasMove = wasMove;
        OriginalToBlockID = wasMove ? toBlockID : null;

        if (isAbilityUser)
        {
            UnitUsedAbility = ability;
        }
        else if (ability is not null && attackerUnitID is { } attacker)
        {
            AbilityUsedsAgainstThisByUnitID = new() { [attacker] = ability.AbilityID };
        }
    }

    public int? ForUnitID { get; set; }
    public ArchetypeToCreate? ArcheToCreate { get; set; }
    public bool NewUnit { get; set; }
    public bool OriginalCommandWasMove { get; set; }

    /// <summary>Where a move was meant to end; it may have been cut short.</summary>
    public int? OriginalToBlockID { get; set; }

    public bool BoomerangAttack { get; set; }
    public int? ToBlockID { get; set; }
    public int? FromBlockID { get; set; }

    /// <summary>Copies share the journey, so it is never changed.</summary>
    public Journey? JourneyPathway { get; set; }

    public bool Moved { get; set; }
    public Ability? UnitUsedAbility { get; set; }

    /// <summary>The ID of the ability that each attacker used on this unit.</summary>
    public OrderedMap<int, int>? AbilityUsedsAgainstThisByUnitID { get; set; }

    public YESS.Delta Delta { get; set; } = new();
    public bool WasKilled { get; set; }
    public OrderedSet<int>? PromotionEarnableArchetypeID { get; set; }
    public AftermathPromotion? PromotionEarned { get; set; }
    public bool LevelUp { get; set; }
    public AftermathProjectile? ProjectileAftermath { get; set; }
    public int? AuraIDStopped { get; set; }
    public int? AuraIDStarted { get; set; }
    public int? AuraStartedAbilityID { get; set; }

    /// <summary>Copies share these records: copy one before putting it on a unit or a block.</summary>
    public OrderedMap<int, UnderEffect> EffectsAdded
    {
        get => _effectsAdded ??= [];
        set => _effectsAdded = value;
    }

    public OrderedSet<int> EffectsRemoved
    {
        get => _effectsRemoved ??= [];
        set => _effectsRemoved = value;
    }

    public Aftermath Copy()
    {
        var copy = (Aftermath)MemberwiseClone();
        copy._effectsAdded = _effectsAdded.UnlessEmpty().CopyBasicType();
        copy._effectsRemoved = _effectsRemoved.UnlessEmpty().CopyBasicType();
        copy.ArcheToCreate = ArcheToCreate?.Copy();
        copy.AbilityUsedsAgainstThisByUnitID = AbilityUsedsAgainstThisByUnitID.CopyBasicType();
        copy.Delta = Delta.Copy();
        copy.PromotionEarnableArchetypeID = PromotionEarnableArchetypeID.CopyBasicType();
        copy.PromotionEarned = PromotionEarned?.Copy();
        copy.ProjectileAftermath = ProjectileAftermath?.Copy();
        return copy;
    }

    public override string? ToString() => YESS.Production
        ? null
        : $"[Unit={ForUnitID.Display()} {FromBlockID.Display()}>{ToBlockID.Display()} {Delta} Killed={WasKilled.Display()}]";

    /// <summary>The order for a new unit.</summary>
    public sealed class ArchetypeToCreate : DCopy<ArchetypeToCreate>
    {
        public int ArchetypeID { get; set; }
        public int? LeaderUnitID { get; set; }
        public bool Alive { get; set; }
        public YESS.Sex Sex { get; set; }
        public string CharacterName { get; set; } = "";
        public bool HumanControlled { get; set; }

        public ArchetypeToCreate Copy() => (ArchetypeToCreate)MemberwiseClone();

        public override string? ToString() =>
            YESS.Production ? null : $"[{ArchetypeID.Display()} Leader={LeaderUnitID.Display()}]";
    }
}
