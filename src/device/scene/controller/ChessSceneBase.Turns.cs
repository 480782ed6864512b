namespace YorvantilGame.Device;

public abstract partial class ChessSceneBase
{
    /// <summary>Long enough to read why the turn passes, and to reach the menu when every turn does.</summary>
    private const float DeadEndPauseSeconds = 2;

    private float? _secondsUntilTurnPasses;

    public int CurrentPlayerIDTurn { get; set; } = -1;

    public int HumanMovesTakenThisTurn { get; private set; }

    public bool GameIsOver { get; private set; }

    /// <summary>While set, the computer plays the human's turns too.</summary>
    public bool DemoOn { get; private set; }

    public Vector3 BeforeComputerTurnCameraPosition { get; private set; }

    protected abstract int MaxPlaysPerTurn { get; }

    private bool IsHumansTurn => CurrentPlayerIDTurn == L_GameControl.HumanPlayerID;

    /// <summary>Ends deployment and begins play.</summary>
    public void GameModeStep1()
    {
        HUDShow(YESS.HUD.UnitSelect, false);
        HUDTerrainDetails.Active = true;
        L_HUDControl.ShowUnitStats(null, null);
        EnterPlay();
        if (!YESS.TutorialOn)
        {
            ComputerSetupTerrainAndUnits();
        }

        ShowUnitsThatMayAct();
        GameModeStep1_Finished();
        L_GameControl.RiskPreload();
        WatchForDeadEnd();
    }

    public void SetCurrentTurnText() => GameText.Text = IsHumansTurn ? YTranslate.YourTurn : YTranslate.OpponentsTurn;

    public void WhoseTurnText() => SetCurrentTurnText();

    /// <summary>Builds the chosen game and begins deployment.</summary>
    protected abstract void StartNewGame();

    protected abstract void ComputerSetupTerrainAndUnits();

    protected abstract void GameModeStep1_Finished();

    /// <summary>Takes up a new or continued game, and drops whatever the last one left unfinished.</summary>
    protected void BeginGame(int playerIDTurn, int playsTaken)
    {
        (CurrentPlayerIDTurn, HumanMovesTakenThisTurn) = (playerIDTurn, playsTaken);
        (GameIsOver, ComputerTurning, _secondsUntilTurnPasses) = (false, false, null);
        AllForOneMoves2.Clear();
    }

    /// <summary>Marks the blocks on which the human may deploy.</summary>
    protected void ShowStartingBlocks()
    {
        L_MapControl.HighlightDestroyAll();
        foreach (var blockID in Den.Cave.Map.StartingBlockIDsAll.GetValueOrDefault(L_GameControl.HumanPlayerID) ?? [])
        {
            L_MapControl.Highlight(blockID, YESS.GridSelectType.Selectable);
        }
    }

    /// <summary>Brings the first of the human's units that is on the board into view.</summary>
    protected void LookAtHumanArmy()
    {
        var unit = Den.Cave.Units_Real.Values.FirstOrDefault(unit =>
            unit is { Alive: true, LocationBlockID: not null } && unit.PlayerID == L_GameControl.HumanPlayerID);
        if (Den.Cave.GetBlock(unit?.LocationBlockID) is { } block)
        {
            MainCamera.MoveCameraToSee(block.ToVector3);
        }
    }

    private void EnterPlay()
    {
        SetCurrentTurnText();
        YESS.CurrentMode = YESS.Mode.Game;
        ShowUpperRegion(true);
    }

    private void ShowUnitsThatMayAct()
    {
        if (IsHumansTurn)
        {
            L_MapControl.ShowSelectableUnits();
        }
    }

    /// <returns>Whether the frame is not the player's to click in.</returns>
    private bool AdvanceTurn()
    {
        if (!IsHumansTurn)
        {
            LaunchComputerTurn();
            return true;
        }

        if (Background.DataReadYet != Background.DataReadyness.Ready)
        {
            return true;
        }

        if (DemoOn)
        {
            EndHumanTurn();
            return true;
        }

        AnnounceHumanTurn();
        return WaitOutDeadEnd();
    }

    private void AnnounceHumanTurn()
    {
        if (GameText.Text != YTranslate.OpponentsTurn)
        {
            return;
        }

        GameText.Text = YTranslate.YourTurn;
        if (SettingsYorv.AutoCameraMove)
        {
            MainCamera.Owner.LocalPosition = BeforeComputerTurnCameraPosition;
        }
    }

    /// <returns>Whether the game goes on.</returns>
    private bool CountHumanPlay()
    {
        HumanMovesTakenThisTurn++;
        if (GameOverCheck())
        {
            return false;
        }

        if (HumanMovesTakenThisTurn >= MaxPlaysPerTurn || !L_GameControl.PlayerHasPlaysLeft(L_GameControl.HumanPlayerID))
        {
            PassTurn();
        }
        else
        {
            WatchForDeadEnd();
        }

        return true;
    }

    /// <summary>There is no button to end a turn, so one in which no unit can play has to end by itself.</summary>
    private void WatchForDeadEnd() => _secondsUntilTurnPasses =
        IsHumansTurn && !L_GameControl.PlayerHasLegalPlay(CurrentPlayerIDTurn) ? DeadEndPauseSeconds : null;

    /// <returns>Whether the turn has passed.</returns>
    private bool WaitOutDeadEnd()
    {
        if (_secondsUntilTurnPasses is null)
        {
            return false;
        }

        GameText.Text = YTranslate.NoUnitCanAct;
        _secondsUntilTurnPasses -= FrameClock.DeltaSeconds;
        if (_secondsUntilTurnPasses > 0)
        {
            return false;
        }

        L_HUDControl.Reset();
        PassTurn();
        return true;
    }

    private void PassTurn()
    {
        Y.GroupUnitControl.NextTurnCalled();
        StartComputerTurn();
    }

    /// <summary>Makes it the computer's turn. Its search starts on the next free frame.</summary>
    private void StartComputerTurn()
    {
        (HumanMovesTakenThisTurn, _secondsUntilTurnPasses) = (0, null);
        CurrentPlayerIDTurn = L_GameControl.ComputerPlayerIDs.FirstOrDefault();
        SaveGame(endOfOpponentTurn: false);
        ComputerTurning = false;
    }

    private bool GameOverCheck()
    {
        var result = L_GameControl.GameOverTest();
        if (!result.Over)
        {
            return false;
        }

        GameIsOver = true;
        YESS.CurrentMode = YESS.Mode.EndOfGame;
        GameText.Text = "";
        SaveNotice.Text = "";
        L_HUDControl.Reset();
        HUDShow(YESS.HUD.GameOver, true);
        var computerWon = L_GameControl.ComputerPlayerIDs.Contains(result.WinningPlayerID);
        GameOverWinner.Text = computerWon ? YTranslate.YouLost : YTranslate.YouWin;
        ShowSubmitScoreAtEnd();
        WipeSave();
        return true;
    }
}
