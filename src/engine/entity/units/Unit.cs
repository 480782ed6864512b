/*
 * Keeps the values of one piece apart from the rules that it shares with its kind through
 * Archetype. The long constructor fills its points from the archetype, then loads ammunition and
 * sets the cooldowns to zero; the empty one leaves the defaults, and Archetype must then be set
 * before it is read. Copy serves a new position: it clones the unit and then replaces the
 * collections one by one. A new collection property needs its own line there, or two positions
 * will share it.
 */
namespace YorvantilGame.Engine;

/// <summary>The state of one piece in one position. What it may do is in its archetype.</summary>
public sealed class Unit : DCopy<Unit>, DSortable
{
    // Positions are copied thousands of times a turn, so collections that are often empty are created on first use.
    private OrderedMap<YESS.StatType, int>? _statAppliedByEffect;
    private OrderedMap<int, UnderEffect>? _effects;
    private OrderedMap<int, int>? _cooldowns;
    private OrderedSet<int>? _zoneOfControl;

    public Unit()
    {
    }

    /// <summary>A fresh unit with full health, mana, move points and ammunition.</summary>
    public Unit(
        Archetype archetype, int gameID, int playerID, int unitID, int? leaderUnitID, int? locationBlockID,
        bool alive, bool humanControlled, YESS.Sex sex, string characterName)
    {
        // Must come before LoadAmmunition and ReadyAbilities, which read the property and would
        // make it throw.
        Archetype = archetype;
        GameID = gameID;
        PlayerID = playerID;
        UnitID = unitID;
        LeaderUnitID = leaderUnitID;
        LocationBlockID = locationBlockID;
        Alive = alive;
        HumanControlled = humanControlled;
        Sex = sex;
        CharacterName = characterName;

        BaseDefense = archetype.BaseDefence;
        HealthPoints = archetype.HealthPoints;
        ManaPoints = archetype.ManaPoints;
        // MoveOptions throws when the archetype has no move ability or no path options, so no unit
        // of such a kind can be built here.
        MovePoints = archetype.MoveOptions.Range;
        CurrentLayer = archetype.LayersAllowed?.Values.FirstOrDefault();
        // Starts empty, whereas LeadershipAuraToBlockIDs stays null until it is assigned.
        EmittedAuraSetOnBlockIDs = [];
        LoadAmmunition();
        ReadyAbilities();
    }

    public Archetype Archetype
    {
        // Throws on a unit from the empty constructor until the archetype is set, and ArchetypeID,
        // TotalScore and SceneObjectName throw with it.
        get => field ?? throw new InvalidOperationException($"Unit {UnitID} has no archetype.");
        set;
    }

    public int UnitID { get; set; } = -1;
    public int GameID { get; set; } = -1;
    public int PlayerID { get; set; } = -1;
    public bool Alive { get; set; } = true;
    public int HealthPoints { get; set; } = 10;
    public int ManaPoints { get; set; } = 10;
    public int? LeaderUnitID { get; set; }
    public Layer? CurrentLayer { get; set; }
    public bool Fortified { get; set; }
    public YESS.Direction FacingDirection { get; set; }
    public int AbilitiesExecuted { get; set; }
    public YESS.Sex Sex { get; set; } = YESS.Sex.None;
    public int ExperiencePoints { get; set; }
    public int Level { get; set; } = 1;
    public string CharacterName { get; set; } = "";
    public YESS.HairColor HairColor { get; set; }
    public int MovePoints { get; set; } = 10;
    public bool PostMoveAttackUsed { get; set; }
    public int PlayedThisManyTimesThisTurn { get; set; }
    public bool HumanControlled { get; set; }
    public int BaseDefense { get; set; } = 10;
    public int? LocationBlockID { get; set; }
    public int? PrevLocationBlockID { get; set; }

    /// <summary>Null if none of the unit's abilities needs ammunition.</summary>
    public OrderedMap<int, Projectile>? ProjectilesByAbilityID { get; set; }

    /// <summary>For each aura that covers the unit, the units that emit it.</summary>
    public OrderedMap<int, OrderedSet<int>>? UnderAuraIDsByAuraIDBroadcastedByUnitIDList { get; set; }

    /// <summary>The aura that one of the unit's abilities started.</summary>
    public Aura? EmittedAura { get; set; }

    public int? EmittedAuraAbilityID { get; set; }
    public OrderedSet<int>? EmittedAuraSetOnBlockIDs { get; set; }
    public OrderedSet<int>? LeadershipAuraToBlockIDs { get; set; }

    /// <summary>While concealed: the blocks around, each with the detection needed to see the unit from there.</summary>
    public OrderedMap<int, int>? ConcealedUnitNearby_ByBlockIDWithMinLevelToSee { get; set; }

    /// <summary>For each changed stat, the ID of the latest effect that changes it.</summary>
    public OrderedMap<YESS.StatType, int> StatAppliedByEffect
    {
        // Even a read stores the new map in the field, so a caller may add to the result and later
        // reads see the entry. The three properties below work alike.
        get => _statAppliedByEffect ??= [];
        set => _statAppliedByEffect = value;
    }

    public OrderedMap<int, UnderEffect> EffectedByEffectID
    {
        get => _effects ??= [];
        set => _effects = value;
    }

    public OrderedMap<int, int> AbilityCooldownTurnsLeftByAbilityID
    {
        get => _cooldowns ??= [];
        set => _cooldowns = value;
    }

    public OrderedSet<int> ZoneOfControlAuraBlockIDs
    {
        get => _zoneOfControl ??= [];
        set => _zoneOfControl = value;
    }

    public int ArchetypeID => Archetype.ArchetypeID;

    public float TotalScore => Archetype.ScoringValue;

    /// <summary>The name by which the scene finds the unit's model.</summary>
    public string SceneObjectName() =>
        FormattableString.Invariant($"[{Archetype.Name}{UnitID:0000}{CharacterName}-{LeaderUnitID}]");

    public Unit Copy()
    {
        // The clone begins with the same references as this unit. Archetype stays shared, which is
        // sound only while nobody changes it in play.
        var copy = (Unit)MemberwiseClone();
        // Uses the field, not the property, because the getter would create a map just to copy it.
        // A null result is fine: the copy's getter fills it in.
        copy._statAppliedByEffect = _statAppliedByEffect.UnlessEmpty().CopyBasicType();
        // Effects and ammunition are mutable records, hence Copy here and for the projectiles. If
        // two positions shared a record, counting down TurnsRemaining in one would change the
        // other.
        copy._effects = _effects.UnlessEmpty().Copy();
        copy._cooldowns = _cooldowns.UnlessEmpty().CopyBasicType();
        copy._zoneOfControl = _zoneOfControl.UnlessEmpty().CopyBasicType();
        copy.ProjectilesByAbilityID = ProjectilesByAbilityID.Copy();
        copy.UnderAuraIDsByAuraIDBroadcastedByUnitIDList = UnderAuraIDsByAuraIDBroadcastedByUnitIDList.CopyBasicType();
        copy.EmittedAuraSetOnBlockIDs = EmittedAuraSetOnBlockIDs.CopyBasicType();
        copy.LeadershipAuraToBlockIDs = LeadershipAuraToBlockIDs.CopyBasicType();
        copy.ConcealedUnitNearby_ByBlockIDWithMinLevelToSee = ConcealedUnitNearby_ByBlockIDWithMinLevelToSee.CopyBasicType();
        return copy;
    }

    /// <summary>
    /// Pads to 25 characters without cutting: "[Archer0007Ada-3]" has 17 and gets 8 spaces.
    /// </summary>
    public override string? ToString() => YESS.Production ? null : SceneObjectName().PadRight(25);

    private void LoadAmmunition()
    {
        // Searches Abilitys only; the map stays null if none of them has a template.
        foreach (var ability in Archetype.Abilitys.Values)
        {
            if (ability.When.Projectiles is { } template)
            {
                ProjectilesByAbilityID ??= [];
                // Each unit needs its own counter, since spending from the template itself would
                // change the stock for the whole kind.
                ProjectilesByAbilityID.Add(ability.AbilityID, template.Copy());
            }
        }
    }

    private void ReadyAbilities()
    {
        foreach (var abilityID in Archetype.Abilitys.Keys)
        {
            AbilityCooldownTurnsLeftByAbilityID[abilityID] = 0;
        }

        Ready(Archetype.AbilityMove);
        Ready(Archetype.AbilityReaction);
        Ready(Archetype.AbilityPostMove);
    }

    private void Ready(Ability? ability)
    {
        if (ability is not null)
        {
            // Assigning by key overwrites, so an ability that is also in Abilitys causes no clash.
            // With abilities 3 and 5 and move 9, the map ends as 3, 5 and 9, all at 0.
            AbilityCooldownTurnsLeftByAbilityID[ability.AbilityID] = 0;
        }
    }
}
