namespace YorvantilGame.Device;

public abstract partial class ChessSceneBase
{
    private static string? SavedGame => Preferences.GetString(YCKE.Prefs.GameData);

    protected abstract void SaveGame(bool endOfOpponentTurn);

    /// <summary>Rebuilds the live game and every view.</summary>
    /// <exception cref="SavedGameException">The record is unsound, and neither the game nor a view has been changed.</exception>
    protected abstract void ContinueGameSetup(LoadGameData lgd);

    /// <summary>Replaces the saved game, and tells the player if it has not reached the disk.</summary>
    protected void StoreSavedGame(string xml) =>
        SaveNotice.Text = Preferences.Set(YCKE.Prefs.GameData, xml) ? "" : YTranslate.SaveFailed;

    private static void WipeSave() => Preferences.Delete(YCKE.Prefs.GameData);

    private bool ContinueGame()
    {
        if (!TryRestoreSavedGame())
        {
            return false;
        }

        LevelString = LevelName(Den.Cave.Game.DifficultyLevel);
        HUDShow(YESS.HUD.MainMenu, false);
        EnterPlay();
        HUDShow(YESS.HUD.TerrainDetails, false);
        LookAtHumanArmy();
        ShowUnitsThatMayAct();
        WatchForDeadEnd();

        // The game is saved before the computer's moves are shown, so its winning turn may be in the save.
        GameOverCheck();
        return true;
    }

    private bool TryRestoreSavedGame()
    {
        try
        {
            if (XXX.DeserializeLoadGameData(SavedGame) is not { } saved)
            {
                return false;
            }

            if (saved.Level == (int)YESS.Level.Multiplayer)
            {
                saved.Level = (int)YESS.Level.Hard;
            }

            Y.GroupUnitControl.Reset();
            ContinueGameSetup(saved);
            BeginGame(saved.PlayerIDTurn, saved.PlayerTurnsTaken);
            return true;
        }
        catch (SavedGameException refusal)
        {
            Lo.x(refusal);
            return false;
        }
    }
}
