namespace YorvantilGame.Engine;

/// <summary>The rules of one kind of unit, shared by all units of that kind and never changed in play.</summary>
public sealed class Archetype
{
    public int ArchetypeID { get; set; } = int.MinValue;
    public string Name { get; set; } = "";

    /// <summary>What a unit of this kind is worth, to the score and to the computer's judgement.</summary>
    public float ScoringValue { get; set; } = 1;

    public int HealthPoints { get; set; } = 10;
    public int ManaPoints { get; set; } = 10;
    public int BaseDefence { get; set; } = 10;
    public bool Hero { get; set; }
    public int ZoneOfControl { get; set; }
    public int? ReactionZone { get; set; }
    public ClearnaceCheckCheatsheet? ClearanceCheatsheet { get; set; }
    public int? PromotionAtLevel { get; set; } = 10;
    public HashSet<int>? PromotionsAllowedToArchetypeID { get; set; }
    public int ConcealmentDetection { get; set; } = 1;
    public int ConcealmentLevel { get; set; }
    public YESS.TraditionalArchetype TraditionalArchetype { get; set; } = YESS.TraditionalArchetype.Tank;

    /// <summary>Emitted by every unit of this kind for as long as it lives.</summary>
    public Aura? LeadershipAura { get; set; }

    public DamageShield? DamageShield { get; set; }
    public Dictionary<int, ArchetypeDefenceToDamageType> DefenceToDamageType { get; set; } = [];
    public Dictionary<int, ArchetypeDefenceToElementType> DefenceToElementType { get; set; } = [];

    /// <summary>A new unit starts on the first.</summary>
    public Dictionary<int, Layer> LayersAllowed { get; set; } = [];

    public Dictionary<int, Stat> Stats { get; set; } = [];

    /// <summary>The ability buttons, in order: each icon with its ability's ID.</summary>
    public Dictionary<YESS.ThumbnailType, int> AttackThumbnailTypeByThumbnailType { get; set; } = [];

    public AlignmentType? Alignment { get; set; }
    public Dictionary<int, Ability> Abilitys { get; set; } = [];

    /// <summary>The counter-attack.</summary>
    public Ability? AbilityReaction { get; set; }

    /// <summary>May be used once a turn, right after moving.</summary>
    public Ability? AbilityPostMove { get; set; }

    public Ability? AbilityMove { get; set; }

    /// <summary>How this kind moves; the range is its move points per turn.</summary>
    public PathingOptions MoveOptions => AbilityMove?.Where.PathOptions ?? throw NoWayToMove();

    /// <summary><see cref="AbilityMove"/>, which every kind that has units must have.</summary>
    public Ability Move => AbilityMove ?? throw NoWayToMove();

    public override string? ToString() => DisplayExtension.Named(ArchetypeID, Name);

    private InvalidOperationException NoWayToMove() => new($"Archetype '{Name}' has no way to move.");

    /// <summary>Lets the computer skip a unit's abilities while nobody of interest is near.</summary>
    public sealed class ClearnaceCheckCheatsheet
    {
        public PathingOptions? PathingOption { get; set; }
        public bool AnyFriendsInRange { get; set; }
        public bool AnyEnemiesInRange { get; set; }
    }
}
