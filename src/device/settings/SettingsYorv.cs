/*
 * Caches the player's settings in static members, so that reads after Load need no trip to the
 * store. Load fills the cache through Read, and each setter or toggle assigns what Store returns,
 * which keeps cache and store in step. Switches are kept as the integers 1 and 0. Until Load has
 * run, the switches hold their initial true and a toggle would start from that.
 */
namespace YorvantilGame.Device;

/// <summary>The player's settings. Every change goes to the preferences store at once.</summary>
public static class SettingsYorv
{
    private static int _gamesPlayed;
    /// <summary>
    /// Null means not read yet; the first get fills it, and Load empties it again.
    /// </summary>
    private static int? _graphicsLevel;

    public static bool FirstTime { get; private set; } = true;

    public static bool Sound { get; private set; } = true;

    public static bool Music { get; private set; } = true;

    public static bool ShowFighting { get; private set; } = true;

    public static bool ShowLog { get; private set; } = true;

    public static bool AutoCameraMove { get; private set; } = true;

    public static int GamesPlayed
    {
        get => _gamesPlayed;
        set => _gamesPlayed = Store(YCKE.Prefs.GamesPlayed, value);
    }

    /// <summary>From 0 to 4. Until the player has chosen, it follows from the graphics memory.</summary>
    public static int GraphicsLevel
    {
        // A missing level is worked out from the memory and stored here, so later runs read that
        // number instead of deriving it again. Reading does not touch Display.QualityLevel.
        get => _graphicsLevel ??= Read(YCKE.Prefs.GraphicsLevel, LevelFor(Display.GraphicsMemoryMegabytes));
        // Assignments run from right to left: the store first, then the display, then the cache.
        set => _graphicsLevel = Display.QualityLevel = Store(YCKE.Prefs.GraphicsLevel, value);
    }

    /// <summary>Reads every setting anew, and stores the default of each that is missing.</summary>
    public static void Load()
    {
        FirstTime = ReadSwitch(YCKE.Prefs.FirstTime);
        Sound = ReadSwitch(YCKE.Prefs.Sound);
        Music = ReadSwitch(YCKE.Prefs.Music);
        ShowFighting = ReadSwitch(YCKE.Prefs.ShowFights);
        ShowLog = ReadSwitch(YCKE.Prefs.ShowLog);
        _gamesPlayed = Read(YCKE.Prefs.GamesPlayed, 0);
        AutoCameraMove = ReadSwitch(YCKE.Prefs.AutoCameraMove);
        _graphicsLevel = null;
    }

    public static void SetFirstTime(bool value) => FirstTime = StoreSwitch(YCKE.Prefs.FirstTime, value);

    public static void ToggleSound() => Sound = StoreSwitch(YCKE.Prefs.Sound, !Sound);

    public static void ToggleMusic() => Music = StoreSwitch(YCKE.Prefs.Music, !Music);

    public static void ToggleFight() => ShowFighting = StoreSwitch(YCKE.Prefs.ShowFights, !ShowFighting);

    public static void ToggleLog() => ShowLog = StoreSwitch(YCKE.Prefs.ShowLog, !ShowLog);

    public static void ToggleCameraMove() => AutoCameraMove = StoreSwitch(YCKE.Prefs.AutoCameraMove, !AutoCameraMove);

    /// <summary>
    /// The first arm takes negative sizes too, so they never reach the low levels. For example, 550
    /// gives 0, 800 gives 2, and 1250 still gives 3.
    /// </summary>
    private static int LevelFor(int graphicsMegabytes) => graphicsMegabytes switch
    {
        < 0 or > 1250 => 4,
        <= 550 => 0,
        <= 750 => 1,
        <= 1000 => 2,
        _ => 3,
    };

    /// <summary>
    /// A missing switch is stored as 1 and so reads as on; a stored number other than 1 reads as
    /// off.
    /// </summary>
    private static bool ReadSwitch(string key) => Read(key, 1) == 1;

    private static int Read(string key, int defaultValue) => Preferences.GetInt(key) ?? Store(key, defaultValue);

    private static bool StoreSwitch(string key, bool on) => Store(key, on ? 1 : 0) == 1;

    private static int Store(string key, int value)
    {
        Preferences.Set(key, value);
        return value;
    }
}
