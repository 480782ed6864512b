/*
 * Looks up how a unit animates an ability slot and falls back to a default where the setting has
 * no entry.
 */
namespace YorvantilGame.Engine;

// How a unit plays each animation slot.
public static partial class ExtensionsReadOnlyAfterGameStarts
{
    /// <summary>
    /// The stance is swapped before the lookup, so a fortified unit without a Fortifying entry gets
    /// the default, not its Resting entry.
    /// </summary>
    public static AnimationSetting.AbilitySetting GetAbilitySetting(
        this AnimationSetting setting, YESS.AbilitySettingType slot, bool fortified = false) =>
        setting.AbilitySettings?.GetValueOrDefault(slot.GetAbilitySettingType(fortified))
        ?? AnimationSetting.AbilitySetting.Default;

    /// <summary>A fortified unit rests in its fortified stance.</summary>
    public static YESS.AbilitySettingType GetAbilitySettingType(this YESS.AbilitySettingType slot, bool fortified) =>
        fortified && slot == YESS.AbilitySettingType.Resting ? YESS.AbilitySettingType.Fortifying : slot;

    /// <summary>
    /// Takes the slot as given, without the fortified swap.
    /// </summary>
    public static float GetAnimeTime(this AnimationSetting setting, YESS.AbilitySettingType slot, float defaultSeconds = 1) =>
        setting.AbilitySettings?.GetValueOrDefault(slot)?.Animation.Seconds ?? defaultSeconds;
}
