/*
 * Shows and hides panels by their YESS.HUD value and keeps the score line current. HUDShow
 * switches the loose parts, calls the derived scene's hook and switches the panel last. SwitchMenu
 * joins two such calls with a change of mode, which decides who gets the next click.
 */
namespace YorvantilGame.Device;

public abstract partial class ChessSceneBase
{
    /// <summary>
    /// What the score line was last given. ShowScore is asked every frame, and builds the text
    /// again only when one of the three differs.
    /// </summary>
    private (int Score, string? Victory, string? Level) _scoreShown;

    /// <summary>Shows or hides a panel. Values that this scene has no panel for change nothing.</summary>
    public void HUDShow(YESS.HUD hud, bool show)
    {
        var panel = PanelOf(hud);
        var hasLooseParts = SwitchLooseParts(hud, show);
        // Credits, for example, has no panel but three loose parts, so the hook still runs for it.
        if (panel is null && !hasLooseParts)
        {
            return;
        }

        HUDShow_Post(hud, show);
        if (panel is not null && YESS.TutorialOn)
        {
            HUDTutText?.SetParent(panel, keepWorldPlace: true);
        }

        UH.Active(panel, show);
    }

    /// <summary>Runs just before a panel is switched.</summary>
    protected abstract void HUDShow_Post(YESS.HUD hud, bool show);

    /// <summary>Replaces one menu with another.</summary>
    protected void SwitchMenu(YESS.HUD from, YESS.HUD to, YESS.Mode mode)
    {
        // Hiding comes first so that in the tutorial the text box ends on the panel being shown.
        // The mode changes last, so HUDShow_Post still sees the old one.
        HUDShow(from, false);
        HUDShow(to, true);
        YESS.CurrentMode = mode;
    }

    protected void BackToMainMenu(YESS.HUD from) => SwitchMenu(from, YESS.HUD.MainMenu, YESS.Mode.MainMenu);

    private SceneObject? PanelOf(YESS.HUD hud) => hud switch
    {
        YESS.HUD.MainMenu => HUDMainMenu,
        YESS.HUD.Color => HUDColor,
        YESS.HUD.ComputerLevel => HUDComputerLevel,
        YESS.HUD.Settings => HUDSettings,
        YESS.HUD.GameOver => HUDGameOver,
        YESS.HUD.GameMenu => HUDGameMenu,
        YESS.HUD.Help => HUDHelpUnits,
        YESS.HUD.MapType => HUDMapSelect,
        YESS.HUD.ColorShip => HUDColorShips,
        YESS.HUD.DuringGame => HUDDuringGame,
        YESS.HUD.VictoryType => HUDVictory,
        YESS.HUD.TerrainDetails => HUDTerrainDetails,
        YESS.HUD.TerrainSelect => HUDTerrainSelect,
        YESS.HUD.UnitSelect => HUDUnitSelect,
        YESS.HUD.RuleSet => HUDRuleSets,
        _ => null,
    };

    /// <summary>Switches the objects that go with a panel, but never carry the tutorial's box.</summary>
    private bool SwitchLooseParts(YESS.HUD hud, bool show)
    {
        SceneObject?[] parts = hud switch
        {
            YESS.HUD.MainMenu => [BContinue, TContinue],
            YESS.HUD.Credits => [HUDCredits, HUDCreditsCancel, HUDCreditsScroller],
            YESS.HUD.Help => [HUDHelpUnitsCancel],
            YESS.HUD.Tutorial => [HUDTutText],
            YESS.HUD.UnitAbilities => [HUDUnitAbilities],
            _ => [],
        };
        foreach (var part in parts)
        {
            // The continue button and its label depend on there being a saved game, which is
            // checked again at each switch of the main menu.
            UH.Active(part, hud == YESS.HUD.MainMenu ? SavedGame is not null : show);
        }

        return parts.Length > 0;
    }

    private void ShowUpperRegion(bool show)
    {
        HUDShow(YESS.HUD.DuringGame, show);
        ShowScore();
    }

    private void ShowSubmitScoreAtEnd() => SubmitScore.Active = true;

    /// <summary>
    /// While outcomes are being played, ProcessNextAllForOneMove passes the position after each one
    /// instead.
    /// </summary>
    private void ShowScore()
    {
        // The live score would tell how the computer's turn ends before it has been played.
        if (Background.DataReadYet == Background.DataReadyness.Ready && AllForOneMoves2.Count == 0)
        {
            ShowScore(Den.Cave.Turn_AreYouSure);
        }
    }

    private void ShowScore(TurnState position)
    {
        var score = position.GetScoreByPlayerID(L_GameControl.HumanPlayerID);
        if (_scoreShown != (score, VictoryTypeString, LevelString))
        {
            _scoreShown = (score, VictoryTypeString, LevelString);
            // The score has at least four digits: 85 is shown as 0085, and 12345 in full.
            UpScore?.Text = FormattableString.Invariant($"Score: {score:0000}\nVictory: {VictoryTypeString} - {LevelString}");
        }
    }
}
