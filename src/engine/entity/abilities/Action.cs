namespace YorvantilGame.Engine;

/// <summary>One step of an ability.</summary>
public abstract class Action
{
    /// <summary>The kinds of step.</summary>
    public enum ActionType
    {
        Relocation,
        Attack,
        Create,
        PushPull,
        Aura,
        ApplyEffect,
        Boomerang,
        Promotion,
    }

    public int ActionID { get; set; } = -151;

    /// <summary>If a required step fails, the whole ability does; any other is passed over.</summary>
    public bool Required { get; set; } = true;

    public bool AffectSelf { get; set; }
    public bool AffectFriends { get; set; }
    public bool AffectEnemies { get; set; }

    /// <summary>Affects the blocks of the area themselves, occupied or not.</summary>
    public bool AffectTerrainOrGTAoE { get; set; }

    /// <summary>The only kinds affected or, for a step that creates units, the kinds created.</summary>
    public HashSet<int>? RestrictToTheseArchetypes { get; set; }

    public HashSet<int>? RestrictToTheseTerrains { get; set; }

    /// <summary>The kind of step, which selects its executor.</summary>
    public abstract ActionType ActionJackson { get; }

    public override string? ToString() => YESS.Production ? null : $"[{ActionJackson} Required={Required.Display()}]";
}
