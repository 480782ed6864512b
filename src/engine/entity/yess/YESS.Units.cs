namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>The stats that effects change.</summary>
    public enum StatType
    {
        None,
        MovePointsMax,
        Stun,
        FleshWomb,
        HealthPoints,
        DefenceToDamageType,
        DefenceToElementType,
        CurrentAttackUsage,
        ConcealmentDetection,
        ConcealmentLevel,
        Stanima,
        Strength,
        Intellegence,
        Charisma,
        Agility,
        Psi,
        Wisdom,
        Willpower,
        Perception,
        Luck,
        ZoneOfControl,
    }

    /// <summary>The role of a kind of unit in deployment and formation.</summary>
    public enum TraditionalArchetype
    {
        None,
        Tank,
        Melee,
        Range,
        Mage,
        Support,
        Spy,
    }

    /// <summary>How well a unit is concealed.</summary>
    public enum StealthState
    {
        Normal,
        Stealthed,
        Hidden,
        UnitMovedButAttacked,
    }

    /// <summary>A character's sex.</summary>
    public enum Sex
    {
        Male = 1,
        Female,
        None,
    }

    /// <summary>A character's hair.</summary>
    public enum HairColor
    {
        Red,
        Blonde,
        Burnette,
        Black,
    }

    /// <summary>The colour in which a side's units are drawn.</summary>
    public enum PlayerColor
    {
        All,
        Red,
        Blue,
        Green,
        Yellow,
        Purple,
        Orange,
        Stealth,
        Undead,
        Hide,
    }

    /// <summary>The animation slots of a unit's view.</summary>
    public enum AbilitySettingType
    {
        Resting = 1,
        Fortifying,
        Ability1,
        Ability2,
        Ability3,
        Ability4,
        Moving,
        Sneaking,
        Swimming,
        Perishing,
        Cheering,
        Flinching,
        PostMoveAbility,
        Missile,
        PathHiveSwarm,
        MoveToSideAfterDeath,
    }
}
