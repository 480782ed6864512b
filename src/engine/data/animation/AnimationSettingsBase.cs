namespace YorvantilGame.Engine;

/// <summary>A game's table of animation settings, keyed by archetype, colour and sex.</summary>
public abstract class AnimationSettingsBase
{
    /// <summary>The key of a setting for every unit that has none of its own.</summary>
    public const int KeyForEverything = 29_999_999;

    private static readonly YESS.Sex[] Sexes = [YESS.Sex.Male, YESS.Sex.Female, YESS.Sex.None];

    /// <summary>The table that is searched. A game overrides it to fill the table on first use.</summary>
    public virtual Dictionary<int, AnimationSetting> AnimationSettingsByArchetypeID => _AnimationSettingsByArchetypeID;

    protected Lock Locker { get; } = new();

    protected Dictionary<int, AnimationSetting> _AnimationSettingsByArchetypeID { get; } = [];

    public static int Key(int archetypeID, YESS.PlayerColor teamColor, YESS.Sex sex) =>
        archetypeID + ((int)teamColor * 10_000) + ((int)sex * 10_000_000);

    /// <summary>The most specific setting that fits. It is remembered under the exact key.</summary>
    public AnimationSetting? GetAnimationSettingsFor(int archetypeID, YESS.PlayerColor teamColor, YESS.Sex sex)
    {
        var table = AnimationSettingsByArchetypeID;
        var exact = Key(archetypeID, teamColor, sex);
        ReadOnlySpan<int> keys =
        [
            exact,
            Key(archetypeID, teamColor, YESS.Sex.None),
            Key(archetypeID, YESS.PlayerColor.All, sex),
            Key(archetypeID, YESS.PlayerColor.All, YESS.Sex.None),
            Key(archetypeID, YESS.PlayerColor.All, YESS.Sex.Male),
            Key(archetypeID, YESS.PlayerColor.All, YESS.Sex.Female),
            KeyForEverything,
        ];

        foreach (var key in keys)
        {
            if (table.TryGetValue(key, out var setting))
            {
                return table[exact] = setting;
            }
        }

        return null;
    }

    public void AddAllForHuman(int archetypeID, AnimationSetting setting) =>
        Add(archetypeID, YESS.PlayerColor.All, YESS.PlayerColor.Stealth, Sexes, setting);

    public void AddAllForHuman(int archetypeID, YESS.Sex sex, AnimationSetting setting) =>
        Add(archetypeID, YESS.PlayerColor.All, YESS.PlayerColor.Stealth, [sex], setting);

    public void AddAllForUndead(int archetypeID, AnimationSetting setting) =>
        Add(archetypeID, YESS.PlayerColor.Undead, YESS.PlayerColor.Undead, Sexes, setting);

    /// <summary>Registers a setting for a run of colours. A key that is taken is an error.</summary>
    protected void Add(int archetypeID, YESS.PlayerColor first, YESS.PlayerColor last, YESS.Sex[] sexes, AnimationSetting setting)
    {
        for (var color = first; color <= last; color++)
        {
            foreach (var sex in sexes)
            {
                _AnimationSettingsByArchetypeID.Add(Key(archetypeID, color, sex), setting);
            }
        }
    }
}
