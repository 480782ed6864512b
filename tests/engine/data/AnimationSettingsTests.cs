/*
 * Tests how animation settings are found: first the table's fallback across keys, then the
 * fallback between ability slots within one setting. The tests build their own entries and need no
 * game data.
 */
using static YorvantilGame.Engine.AnimationSettingsBase;
using static YorvantilGame.Engine.YESS;

namespace YorvantilGame.Engine.Tests;

public sealed class AnimationSettingsTests
{
    [Fact]
    public void TheLookupFallsBackFromTheMostSpecificKeyToTheMostGeneral()
    {
        // The order matters: each round leaves out one more key from the front, so the first
        // remaining key must win. In the last round none remain and null is expected.
        int[] keys = [20_010_004, 30_010_004, 20_000_004, 30_000_004, 10_000_004, KeyForEverything];
        for (var missing = 0; missing <= keys.Length; missing++)
        {
            var table = new Table();
            var entries = table.AnimationSettingsByArchetypeID;
            Array.ForEach(keys[missing..], key => entries[key] = new());
            var best = missing < keys.Length ? entries[keys[missing]] : null;

            Assert.Same(best, table.GetAnimationSettingsFor(4, PlayerColor.Red, Sex.Female));
            Assert.Same(best, entries.GetValueOrDefault(keys[0]));
        }
    }

    [Fact]
    public void AFortifiedUnitRestsInItsStanceAndAnUnlistedSlotHasTheDefault()
    {
        // The stance is stored under Fortifying only, yet a fortified unit asking for Resting must
        // get it.
        AnimationSetting.AbilitySetting stance = new() { Animation = new("Brace") };
        var setting = new AnimationSetting { AbilitySettings = new() { [AbilitySettingType.Fortifying] = stance } };

        Assert.Same(stance, setting.GetAbilitySetting(AbilitySettingType.Resting, fortified: true));
        Assert.Equal(0.5f, setting.GetAbilitySetting(AbilitySettingType.Resting).HitArrivesAfterSeconds);
        Assert.Equal(1, setting.GetAnimeTime(AbilitySettingType.Fortifying));
    }

    private sealed class Table : AnimationSettingsBase;
}
