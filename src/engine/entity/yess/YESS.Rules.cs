namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>The result of a command or of its validation.</summary>
    public enum Success
    {
        Unknown = -1,
        UnitMoved,
        AbilitySuccessful,
        AbilityValid,
        UnitNotEnoughMovePoints,
        UnitNotAllowedOnTerrain,
        EnemyUnitOnTileAlready,
        FriendlyUnitOnTileAlready,
        NoAttackSpecified,
        NoValidUnitFoundForAbility,
        UnitNotEnoughManaPoints,
        UnitSkillOutOfRange,
        Nothing,
        Other,
        UnitNotEnoughProjectilesRemain,
        AuraAlreadyUp,
        UnitMovedButAttacked,
        UnitAbilityOnCooldown,
    }

    /// <summary>A unit's facing or the way to a neighbour; <c>Degree</c> means that an angle gives it.</summary>
    public enum Direction
    {
        Degree = -1,
        None,
        N,
        S,
        E,
        W,
        NE,
        NW,
        SE,
        SW,
    }

    /// <summary>What wins a game.</summary>
    public enum VictoryType
    {
        KillAllUnits = 1,
        KillArchetype,
        CaptureTerrainType,
        HeroOnBlockID,
        KillTheseUnits,
        KillJustOneUnit,
    }

    /// <summary>How well the computer plays.</summary>
    public enum Level
    {
        Multiplayer = -1,
        Easy,
        Normal,
        Hard,
    }

    /// <summary>The games whose rules the engine can select.</summary>
    public enum Games
    {
        None = -1,
        Ledgerwood,
        Opalune,
        Dorvex,
        Cindervale,
        Pellimore,
    }

    /// <summary>Which side of an attack is meant.</summary>
    public enum AttackerOrVictim
    {
        Attacker,
        Victim,
        Both,
    }

    /// <summary>When something happens, relative to a move.</summary>
    public enum BeforeOrAfter
    {
        Before,
        After,
        Neither,
        PostMoveNextTurn,
    }

    /// <summary>How a move changes the distance to the enemy.</summary>
    public enum RatioDistance
    {
        FairlyCloser,
        SlightlyCloser,
        SlightlyAway,
        FairlyAwayToEnemy,
    }
}
