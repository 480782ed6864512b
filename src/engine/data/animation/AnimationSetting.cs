namespace YorvantilGame.Engine;

/// <summary>How one kind of unit is animated, slot by slot. All views of that kind share the record.</summary>
public sealed class AnimationSetting : DCopy<AnimationSetting>
{
    /// <summary>At 2 a view drives its model's state animators; at 1, its single clip player.</summary>
    public int AnimatiorVersion { get; init; } = 2;

    public Use Uses { get; init; } = new();
    public Dictionary<YESS.AbilitySettingType, AbilitySetting>? AbilitySettings { get; init; }
    public bool Mounted { get; init; }

    /// <summary>The name of the object whose animation players belong to the mount rather than the rider.</summary>
    public string? MountedAnimatorModelName { get; init; }

    /// <summary>A setting never changes, so it is its own copy.</summary>
    public AnimationSetting Copy() => this;

    /// <summary>The animation and the timing of one slot.</summary>
    public sealed record AbilitySetting
    {
        /// <summary>Stands in for a slot that a setting does not list.</summary>
        public static AbilitySetting Default { get; } = new() { HitArrivesAfterSeconds = 0.5f, Animation = new(Seconds: 1) };

        /// <summary>The slot's magic flies from the caster to the target block.</summary>
        public bool MagicTravels { get; init; }

        public bool UsesBowHand { get; init; }

        /// <summary>The unit itself goes to its target and comes back.</summary>
        public bool ThereAndBackAgain { get; init; }

        public float MagicStartSeconds { get; init; }
        public float? HitArrivesAfterSeconds { get; init; }
        public AnimeWithTime Animation { get; init; } = new();
        public AnimeWithTime? AnimationForMount { get; init; }
    }

    /// <summary>The equipment that a unit draws and stows.</summary>
    public sealed record Use(bool Shield = false, bool Weapon = false, bool Bow = false);
}
