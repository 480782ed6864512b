namespace YorvantilGame.Device;

// Turns that are played in the background. From the start of one until its result is taken, the game is the worker's.
public abstract partial class ChessSceneBase
{
    private static readonly Lock ComputerTurningLock = new();

    private bool _leavingAfterSearch;

    /// <summary>Set from the start of the computer's search until the human's next turn has ended.</summary>
    public static bool ComputerTurning { get; private set; }

    private string? CurrentPlayerName => Den.Cave.GetPlayer(CurrentPlayerIDTurn).Name;

    protected abstract bool EndHumanTurnAllowed();

    /// <summary>Runs when the result of a turn played for the human has been taken.</summary>
    protected abstract void EndHumanTurn_Post();

    /// <summary>Runs when the computer's outcomes have been queued.</summary>
    protected abstract void ComputerTurnFinished();

    /// <summary>Runs when the turn has come back to the human.</summary>
    protected abstract void ComputerTurn_Post();

    private void LaunchComputerTurn()
    {
        lock (ComputerTurningLock)
        {
            if (ComputerTurning)
            {
                return;
            }

            ComputerTurning = true;
            SetCurrentTurnText();
            LoadingControl.Activate(forCombat: true);
            L_GameControl.ComputerTurnBackgroundStart();
        }
    }

    /// <summary>Lets the computer play the rest of the human's turn.</summary>
    private bool EndHumanTurn()
    {
        if (YESS.TutorialOn || !EndHumanTurnAllowed())
        {
            return false;
        }

        LoadingControl.Activate(forCombat: true);
        L_GameControl.EndHumanTurn_Start();
        return true;
    }

    private void TakeSearchResult()
    {
        if (SettingsYorv.AutoCameraMove)
        {
            BeforeComputerTurnCameraPosition = MainCamera.Owner.LocalPosition;
        }

        if (IsHumansTurn)
        {
            HumanTurnCallBack();
        }
        else
        {
            ComputerTurnCallBack();
        }

        LoadingControl.Deactivate();
        if (_leavingAfterSearch)
        {
            ReturnToMainMenu();
        }
    }

    private void HumanTurnCallBack()
    {
        L_HUDControl.Reset();
        Y.GroupUnitControl.LeadershipAuraTogglePrevOff();
        AllForOneMoves2.Enqueue(L_GameControl.EndHumanTurn_End());
        GameText.Text = $"Moving {CurrentPlayerName}'s army.";
        EndHumanTurn_Post();
        StartComputerTurn();
    }

    private void ComputerTurnCallBack()
    {
        if (!YESS.TutorialOn)
        {
            QueueComputerOutcomes();
            Y.GroupUnitControl.NextTurnCalled();
        }

        CurrentPlayerIDTurn = L_GameControl.HumanPlayerID;
        SaveGame(endOfOpponentTurn: true);
        ComputerTurn_Post();
        WatchForDeadEnd();
    }

    private void QueueComputerOutcomes()
    {
        if (L_GameControl.ComputerTurnBackgroundEnd(out var outcomes))
        {
            GameText.Text = $"Moving {CurrentPlayerName}'s army";
            AllForOneMoves2.Enqueue(outcomes);
            ComputerTurnFinished();
        }
    }

    /// <summary>The live game may be left in the middle of a turn; the saved one is from before that turn.</summary>
    private void GiveUpAfterFailedSearch()
    {
        Background.ReadFailure(out _);
        LoadingControl.Deactivate();
        ReturnToMainMenu();
        MainMenuNotice.Text = YTranslate.ComputerTurnFailed;
    }

    private void ReturnToMainMenu()
    {
        _leavingAfterSearch = Background.DataReadYet != Background.DataReadyness.Ready;
        if (_leavingAfterSearch)
        {
            CloseGameMenu();
        }
        else
        {
            Reset(first: false);
        }
    }
}
