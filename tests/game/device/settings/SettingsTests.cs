/*
 * Checks what SettingsYorv.Load takes from Preferences and what it writes back. Each case gets
 * in-memory storage and a reset World before it runs, so nothing stored by one case reaches the
 * next.
 */
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Tests;

public sealed class SettingsTests
{
    public SettingsTests()
    {
        JsonFile.Folder = new MemoryFiles();
        World.Reset();
    }

    [Theory]
    [InlineData(550, 0)]
    [InlineData(551, 1)]
    [InlineData(1000, 2)]
    [InlineData(1250, 3)]
    [InlineData(1251, 4)]
    [InlineData(-1, 4)]
    public void TheFirstGraphicsLevelFollowsTheGraphicsMemoryAndIsKept(int megabytes, int level)
    {
        Display.GraphicsMemoryMegabytes = megabytes;
        SettingsYorv.Load();

        Assert.Equal(level, SettingsYorv.GraphicsLevel);
        Assert.Equal(level, Preferences.GetInt("GraphicsLevel3"));
    }

    [Fact]
    public void MissingSwitchesAreStoredAsOnAndOnlyAOneIsOn()
    {
        // A stored 2 is kept apart from the missing keys: it must load as off, because only 1
        // counts as on.
        Preferences.Set("Sound", 2);
        SettingsYorv.Load();

        Assert.False(SettingsYorv.Sound);
        string[] missing = ["FirstTime", "Music", "ShowFights", "ShowLog", "ShowCameraMove"];
        Assert.All(missing, key => Assert.Equal(1, Preferences.GetInt(key)));
    }
}
