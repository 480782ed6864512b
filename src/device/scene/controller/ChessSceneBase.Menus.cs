/*
 * Leads the player from the main menu through level and colour to the victory choice, and answers
 * clicks in play, the game menu, help and the end of a game. MouseClick2 picks a handler here by
 * YESS.CurrentMode and passes it the click's text. Panel and mode therefore have to change
 * together, or the next click reaches the handler of a menu that is not on screen. The choices are
 * kept in LevelChoosen, LevelString and Player1Color.
 */
namespace YorvantilGame.Device;

public abstract partial class ChessSceneBase
{
    /// <summary>The menu to which the settings and the help return.</summary>
    public YESS.SettingsCalledBy SettingOrHelpCalledBy { get; private set; }

    /// <summary>
    /// Follows SettingOrHelpCalledBy, so that has to be set before this is read. Values other than
    /// DuringGame lead to the main menu.
    /// </summary>
    private (YESS.HUD Panel, YESS.Mode Mode) CallingMenu => SettingOrHelpCalledBy == YESS.SettingsCalledBy.DuringGame
        ? (YESS.HUD.GameMenu, YESS.Mode.GameMenu)
        : (YESS.HUD.MainMenu, YESS.Mode.MainMenu);

    /// <summary>
    /// Multiplayer, which LevelOf gives for YorvNeuralNetwork, has no arm here and so is shown as
    /// DeepSearch.
    /// </summary>
    private static string LevelName(YESS.Level level) => level switch
    {
        YESS.Level.Easy => YTranslate.Easy,
        YESS.Level.Normal => YTranslate.Normal,
        YESS.Level.Hard => YTranslate.Hard,
        _ => YTranslate.DeepSearch,
    };

    private static YESS.Level? LevelOf(string click) => click switch
    {
        YCKE.HUD.ComputerLevel.Easy => YESS.Level.Easy,
        YCKE.HUD.ComputerLevel.Normal => YESS.Level.Normal,
        YCKE.HUD.ComputerLevel.Hard => YESS.Level.Hard,
        YCKE.HUD.ComputerLevel.YorvNeuralNetwork => YESS.Level.Multiplayer,
        _ => null,
    };

    private static YESS.PlayerColor? ColorOf(string click) => click switch
    {
        YCKE.HUD.Color.Red => YESS.PlayerColor.Red,
        YCKE.HUD.Color.Blue => YESS.PlayerColor.Blue,
        YCKE.HUD.Color.Green => YESS.PlayerColor.Green,
        YCKE.HUD.Color.Yellow => YESS.PlayerColor.Yellow,
        YCKE.HUD.Color.Purple => YESS.PlayerColor.Purple,
        YCKE.HUD.Color.Orange => YESS.PlayerColor.Orange,
        YCKE.HUD.Color.Undead => YESS.PlayerColor.Undead,
        _ => null,
    };

    private void BackButton()
    {
        if (YESS.TutorialOn)
        {
            Y.Tutorial.Clicked(YCKE.HUD.Cancel);
        }
        else if (YESS.CurrentMode == YESS.Mode.Game)
        {
            // GameClicked would pass Cancel on as a unit ability, so in play the menu is opened
            // directly.
            OpenGameMenu();
        }
        else
        {
            MouseClick2(YCKE.HUD.Cancel);
        }
    }

    private void MainMenuClicked(string click)
    {
        switch (click)
        {
            case YCKE.HUD.Menu.NewGame:
                // ShowAd calls back before it returns, and PostAdShown does nothing in any other
                // mode, so the mode has to be set first.
                YESS.CurrentMode = YESS.Mode.AdShowing;
                Y.AD.ShowAd();
                break;
            // The guard itself restores the game. Success makes it false, so the notice appears
            // only after a failure.
            case YCKE.HUD.Menu.Continue when !ContinueGame():
                MainMenuNotice.Text = YTranslate.SavedGameUnreadable;
                break;
            case YCKE.HUD.Menu.Help:
                Help(YESS.SettingsCalledBy.MainMenu);
                break;
            case YCKE.HUD.Menu.Settings:
                OpenSettings(YESS.SettingsCalledBy.MainMenu);
                break;
            case YCKE.HUD.Menu.Exit or YCKE.HUD.Cancel:
                World.Quit();
                break;
        }

        // A failed continue stays in this mode and keeps its notice.
        if (YESS.CurrentMode != YESS.Mode.MainMenu)
        {
            MainMenuNotice.Text = "";
        }
    }

    private void PostAdShown()
    {
        if (YESS.CurrentMode != YESS.Mode.AdShowing)
        {
            return;
        }

        SwitchMenu(YESS.HUD.MainMenu, YESS.HUD.ComputerLevel, YESS.Mode.ComputerLevel);
        Y.Tutorial.Ask();
        UH.Active(HUDTutText, true);
        // During a tutorial HUDShow puts the text box under a panel. Under the controller's own
        // object it is not hidden along with one.
        HUDTutText?.SetParent(Owner, keepWorldPlace: true);
    }

    private void ComputerLevelClicked(string click)
    {
        if (LevelOf(click) is { } level)
        {
            (LevelChoosen, LevelString) = (level, LevelName(level));
            SwitchMenu(YESS.HUD.ComputerLevel, YESS.HUD.Color, YESS.Mode.Colors);
            HUDShow(YESS.HUD.ColorShip, true);
        }
        else if (click == YCKE.HUD.Cancel)
        {
            BackToMainMenu(YESS.HUD.ComputerLevel);
        }
    }

    private void ColorsClicked(string click)
    {
        if (ColorOf(click) is { } color)
        {
            Player1Color = color;
            // In the tutorial HUDShow moves the text box to the panel it switches, even one being
            // hidden. With the ships hidden first, the box ends on the victory panel.
            HUDShow(YESS.HUD.ColorShip, false);
            SwitchMenu(YESS.HUD.Color, YESS.HUD.VictoryType, YESS.Mode.VictoryType);
        }
        else if (click == YCKE.HUD.Cancel)
        {
            HUDShow(YESS.HUD.ColorShip, false);
            BackToMainMenu(YESS.HUD.Color);
        }
    }

    private void GameClicked(string click)
    {
        switch (click)
        {
            case YCKE.HUD.Up.ShowGameMenu:
                OpenGameMenu();
                break;
            // The guard starts the computer on the rest of the turn. If it refuses, as it does in
            // the tutorial, the click goes on to the default case.
            case YCKE.HUD.Up.EndTurn when EndHumanTurn():
                break;
            case YCKE.HUD.Up.Demo:
                Demo();
                break;
            default:
                L_HUDControl.UnitAbilitySelected(click);
                break;
        }
    }

    private void Demo()
    {
        DemoOn = true;
        ClearScreen();
    }

    private void OpenGameMenu()
    {
        HUDShow(YESS.HUD.GameMenu, true);
        // Queued outcomes are played only in Mode.Game, so they pause here until CloseGameMenu.
        YESS.CurrentMode = YESS.Mode.GameMenu;
    }

    private void CloseGameMenu()
    {
        HUDShow(YESS.HUD.GameMenu, false);
        YESS.CurrentMode = YESS.Mode.Game;
    }

    private void GameMenuClicked(string click)
    {
        switch (click)
        {
            case YCKE.HUD.GameMenu.MainMenu:
                // While a search is unfinished this only closes the game menu; the main menu
                // follows once the result has been taken.
                ReturnToMainMenu();
                break;
            case YCKE.HUD.GameMenu.Settings:
                OpenSettings(YESS.SettingsCalledBy.DuringGame);
                break;
            case YCKE.HUD.GameMenu.Help:
                Help(YESS.SettingsCalledBy.DuringGame);
                break;
            case YCKE.HUD.GameMenu.Continue or YCKE.HUD.Cancel:
                CloseGameMenu();
                break;
        }
    }

    private void Help(YESS.SettingsCalledBy calledBy)
    {
        SettingOrHelpCalledBy = calledBy;
        UH.Active(ButtonRunTutorial, calledBy == YESS.SettingsCalledBy.MainMenu);
        SwitchMenu(CallingMenu.Panel, YESS.HUD.Help, YESS.Mode.Help);
    }

    private void HelpClicked(string click)
    {
        if (click == YCKE.HUD.Help.Tutorial)
        {
            Y.Tutorial.Run();
        }
        else if (click == YCKE.HUD.Cancel)
        {
            SwitchMenu(YESS.HUD.Help, CallingMenu.Panel, CallingMenu.Mode);
        }
    }

    private void EndOfGameClick(string click)
    {
        if (click == YCKE.HUD.GameOver.MainMenu)
        {
            ReturnToMainMenu();
        }
        else if (click == YCKE.HUD.GameOver.SubmitScore)
        {
            Y.Socialize.SumbitScore();
        }
    }
}
