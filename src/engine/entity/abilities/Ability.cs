namespace YorvantilGame.Engine;

/// <summary>One thing that a unit can do: who it is, what it does, where, when and to whom.</summary>
public sealed class Ability
{
    public Whom Who { get; set; } = new();
    public Whated What { get; set; } = new();
    public Whered Where { get; set; } = new();
    public Whened When { get; set; } = new();
    public Whys Why { get; set; } = new();

    public int AbilityID => Who?.AbilityID ?? -1;

    public override string? ToString() => Who?.ToString();

    /// <summary>An ability's identity.</summary>
    public sealed class Whom
    {
        public int AbilityID { get; set; }
        public string Name { get; set; } = "";
        public string ThumbnailName { get; set; } = "";

        public override string? ToString() => DisplayExtension.Named(AbilityID, Name);
    }

    /// <summary>An ability's steps.</summary>
    public sealed class Whated
    {
        public bool ApplysEffect { get; set; }

        /// <summary>Only this many of the steps are run.</summary>
        public int MaxActions { get; set; }

        public Action[]? Actions { get; set; }

        /// <summary>Picks the reaction shown on a unit that is hit.</summary>
        public DamageType? ReactToDamageType { get; set; }

        public override string? ToString() => YESS.Production ? null : $"[{MaxActions.Display()} of {Actions.Display()}]";
    }

    /// <summary>An ability's range and area.</summary>
    public sealed class Whered
    {
        /// <summary>How far away the target may be, and how the way there is searched.</summary>
        public PathingOptions? PathOptions { get; set; }

        /// <summary>The area affected around the target; null for the target block alone.</summary>
        public PathingOptions? AoE { get; set; }

        public override string? ToString() => YESS.Production ? null : $"[{PathOptions} AoE={AoE.DisplayAny()}]";
    }

    /// <summary>An ability's cost and timing.</summary>
    public sealed class Whened
    {
        public bool CountsAsTurn { get; set; } = true;
        public int Cooldown { get; set; }
        public int ManaCost { get; set; }

        /// <summary>The ammunition that each new unit gets a copy of; null if none is needed.</summary>
        public Projectile? Projectiles { get; set; }

        public override string? ToString() =>
            YESS.Production ? null : $"[Turn={CountsAsTurn.Display()} Cooldown={Cooldown.Display()} Mana={ManaCost.Display()}]";
    }

    /// <summary>An ability's valid targets.</summary>
    public sealed class Whys
    {
        public bool TargetFriends { get; set; }

        /// <summary>Only damaged friends are targets.</summary>
        public bool TargetFriendsForHealing { get; set; }

        public bool TargetEnemies { get; set; }

        /// <summary>Every block in range is a target, occupied or not.</summary>
        public bool TargetTerrain { get; set; }

        /// <summary>The only target is the user's own block.</summary>
        public bool AuraSwitch { get; set; }

        public override string? ToString() =>
            YESS.Production ? null : $"[Friends={TargetFriends.Display()} Enemies={TargetEnemies.Display()}]";
    }
}
