namespace YorvantilGame.Device;

public abstract partial class ChessSceneBase
{
    private readonly FrameRateMeter _frameRate = new();

    /// <summary>The outcomes that wait to be animated, one after the other.</summary>
    public Queue<Aftermaths> AllForOneMoves2 { get; } = [];

    private static bool Animating => EngineEnvironment.FrameCount < YESS.NextTurnAtFrame;

    /// <summary>The derived scene calls this once a frame.</summary>
    protected void Updating()
    {
        DeltaTime();
        ShowScore();
        if (Animating || ProcessNextAllForOneMove() || PollBackground() || !TakeInput())
        {
            ForgetStaleClick();
        }
    }

    private void DeltaTime() => _frameRate.Count(FrameClock.DeltaSeconds);

    private bool ProcessNextAllForOneMove()
    {
        // Behind a menu the outcomes wait: they would play unseen, and keep the menu from answering.
        if (YESS.CurrentMode != YESS.Mode.Game || !AllForOneMoves2.TryDequeue(out var outcome))
        {
            return false;
        }

        L_HUDControl.AnimateAftermaths(outcome);
        ShowScore(outcome.PositionAfter ?? Den.Cave.Turn_AreYouSure);
        if (AllForOneMoves2.Count == 0)
        {
            GameText.Text = IsHumansTurn ? YTranslate.YourMove : YTranslate.OpponentsTurn;
            GameOverCheck();
        }

        return true;
    }

    /// <returns>Whether the search has taken up this frame.</returns>
    private bool PollBackground()
    {
        switch (Background.DataReadYet)
        {
            case Background.DataReadyness.Running:
                LoadingControl.UpdatePercent(hadToRestart: false);
                return true;
            case Background.DataReadyness.Restarting:
                LoadingControl.UpdatePercent(hadToRestart: true);
                return _leavingAfterSearch;
            case Background.DataReadyness.FinishedNotRead:
                TakeSearchResult();
                return true;
            case Background.DataReadyness.Failed:
                GiveUpAfterFailedSearch();
                return true;
            default:
                return false;
        }
    }

    /// <returns>Whether the frame got as far as the mailbox.</returns>
    private bool TakeInput()
    {
        if (Input.KeyReleased(Key.Escape) || Input.KeyReleased(Key.Menu))
        {
            BackButton();
            return false;
        }

        var swiped = Swipe();
        if (YESS.CurrentMode == YESS.Mode.Game && !YESS.TutorialOn && AdvanceTurn())
        {
            return false;
        }

        // A waiting click is taken also in the frame of the next press or release, or quick clicks would overwrite each other.
        if (WaitingClick is { } click)
        {
            MouseClick2(click);
        }

        if (Input.MouseReleased && !swiped)
        {
            MouseClick1();
        }

        CreditScroll();
        return true;
    }
}
