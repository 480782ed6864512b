/*
 * Turns clicks on the settings panel into stored settings, and runs the credits opened from it.
 * ApplySettings loads the stored values when the scene starts. SettingsClicked then opens another
 * view, closes the panel, or hands the click to ChangeSetting and redraws the labels from
 * SettingsYorv. CreditScroll moves the credits while CreditScrollOn is set, and both their end and
 * the cancel button leave through CreditsClicked.
 */
namespace YorvantilGame.Device;

// The settings panel, and the credits that it leads to.
public abstract partial class ChessSceneBase
{
    private const float CreditsUnitsPerSecond = 100;

    /// <summary>
    /// The position in this array is the graphics level that ChangeSetting stores, so the order
    /// must stay from level 0 to level 4.
    /// </summary>
    private static readonly string[] GraphicsButtons =
    [
        YCKE.HUD.Settings.SettingsGraphics0, YCKE.HUD.Settings.SettingsGraphics1, YCKE.HUD.Settings.SettingsGraphics2,
        YCKE.HUD.Settings.SettingsGraphics3, YCKE.HUD.Settings.SettingsGraphics4,
    ];

    public bool CreditScrollOn { get; private set; }

    /// <summary>The height at which the credits have rolled by.</summary>
    protected abstract float CreditsScroll_MaxY { get; }

    private static string Label(string setting, bool on) => $"{setting}: {(on ? "On" : "Off")}";

    /// <summary>
    /// Resets the whole row first, so that the old choice does not stay marked. A level without a
    /// button, such as 5 in a row of five, marks none, because ElementAtOrDefault gives null.
    /// </summary>
    private static void MarkOnly(IReadOnlyList<HUDButtonClickedEvent> buttons, int chosen)
    {
        foreach (var button in buttons)
        {
            button.ResetBack();
        }

        buttons.ElementAtOrDefault(chosen)?.TurnSelectedPerm();
    }

    private void ApplySettings()
    {
        // Loaded first, because the quality level, the music check and the labels all read the
        // loaded values.
        SettingsYorv.Load();
        Display.QualityLevel = SettingsYorv.GraphicsLevel;
        if (!SettingsYorv.Music)
        {
            Music?.Get<AudioSource>()?.Stop();
        }

        ShowSettings();
    }

    private void OpenSettings(YESS.SettingsCalledBy calledBy)
    {
        SettingOrHelpCalledBy = calledBy;
        SwitchMenu(CallingMenu.Panel, YESS.HUD.Settings, YESS.Mode.Settings);
    }

    private void SettingsClicked(string click)
    {
        switch (click)
        {
            case YCKE.HUD.Settings.HighScores:
                Y.Socialize.ShowHighScores();
                break;
            case YCKE.HUD.Settings.Achievements:
                Y.Socialize.ShowAchievements();
                break;
            case YCKE.HUD.Settings.Credits:
                Credits();
                break;
            case YCKE.HUD.Cancel:
                SwitchMenu(YESS.HUD.Settings, CallingMenu.Panel, CallingMenu.Mode);
                break;
            // The labels are redrawn even when ChangeSetting knows no such button and changes
            // nothing.
            default:
                ChangeSetting(click);
                ShowSettings();
                break;
        }
    }

    private void ChangeSetting(string click)
    {
        switch (click)
        {
            case YCKE.HUD.Settings.Sound:
                SettingsYorv.ToggleSound();
                break;
            case YCKE.HUD.Settings.Music:
                ToggleMusic();
                break;
            case YCKE.HUD.Settings.ShowFight:
                SettingsYorv.ToggleFight();
                break;
            case YCKE.HUD.Settings.ShowCameraMove:
                SettingsYorv.ToggleCameraMove();
                break;
            case YCKE.HUD.Settings.ShowLog:
                SettingsYorv.ToggleLog();
                break;
            // IndexOf gives both the test and the value: SettingsGraphics3 is at index 3, so level
            // 3 is stored. An unknown click gives -1 and changes nothing.
            case var _ when Array.IndexOf(GraphicsButtons, click) is >= 0 and var level:
                SettingsYorv.GraphicsLevel = level;
                break;
        }
    }

    private void ToggleMusic()
    {
        // Toggled before the test, so the branch follows the new value: music that was off now
        // plays.
        SettingsYorv.ToggleMusic();
        var source = Music?.Get<AudioSource>();
        if (SettingsYorv.Music)
        {
            source?.Play();
        }
        else
        {
            source?.Stop();
        }
    }

    private void ShowSettings()
    {
        if (SceneType != YESS.SceneType.Combat)
        {
            return;
        }

        SoundSettingText.Text = Label("Sound", SettingsYorv.Sound);
        MusicSettingText.Text = Label("Music", SettingsYorv.Music);
        SettingsFightText.Text = Label("Animate Fights", SettingsYorv.ShowFighting);
        SettingsCameraMoveText.Text = Label("Camera Follows", SettingsYorv.AutoCameraMove);
        ColorGraphicSetting();
    }

    private void ColorGraphicSetting()
    {
        MarkOnly(BGraphics, SettingsYorv.GraphicsLevel);
        MarkOnly(TGraphics, SettingsYorv.GraphicsLevel);
    }

    private void Credits()
    {
        SwitchMenu(YESS.HUD.Settings, YESS.HUD.Credits, YESS.Mode.Credits);
        CreditScrollOn = true;
        // Without this, a second viewing would go on from where the last one stopped.
        HUDCreditsScroller?.LocalPosition = Vector3.Zero;
    }

    private void CreditsClicked(string click)
    {
        if (click == YCKE.HUD.Cancel)
        {
            CreditScrollOn = false;
            SwitchMenu(YESS.HUD.Credits, YESS.HUD.Settings, YESS.Mode.Settings);
        }
    }

    private void CreditScroll()
    {
        if (!CreditScrollOn || HUDCreditsScroller is not { } scroller)
        {
            return;
        }

        // The step is fixed per call, not measured from elapsed time. At 50 frames a second it is
        // 2 units, so a limit of 500 is reached on the 250th call, which closes the credits
        // instead of moving them.
        var y = scroller.LocalPosition.Y + (CreditsUnitsPerSecond / YESS.FramesPerSecond);
        if (y >= CreditsScroll_MaxY)
        {
            CreditsClicked(YCKE.HUD.Cancel);
        }
        else
        {
            scroller.LocalPosition = new Vector3(0, y, 0);
        }
    }
}
