namespace YorvantilGame.Device;

/// <summary>Walks the player through the real menus and a real game, and drops every click but the awaited one.</summary>
public abstract partial class TutorialBase : Component
{
    /// <summary>Zero during the first-time question. It keeps its last value when the tutorial ends.</summary>
    public int Step { get; private set; }

    public bool AskingToRun { get; private set; }

    /// <summary>Advancing to this number ends the tutorial.</summary>
    public abstract int LastStepNumber { get; }

    public TutorialStep CurrentStep => GetTutSteps()[Step];

    /// <summary>A board to play the tutorial on; null keeps the game's.</summary>
    public abstract Navigator? GetMap();

    /// <summary>Every step from 0, which is never shown and waits for Next, to the one before the last number.</summary>
    public abstract IReadOnlyDictionary<int, TutorialStep> GetTutSteps();

    /// <summary>Offers the tutorial, once for each installation.</summary>
    public void Ask()
    {
        if (!SettingsYorv.FirstTime)
        {
            return;
        }

        // A run from the help may have left the number of a step that the table does not hold.
        Step = 0;
        YESS.TutorialOn = true;
        ShowQuestion();
        Y.MainScene.HUDShow(YESS.HUD.ComputerLevel, false);
        AskingToRun = true;
        SettingsYorv.SetFirstTime(false);
    }

    public void Yes()
    {
        Y.MainScene.HUDShow(YESS.HUD.ComputerLevel, true);
        Run();
    }

    public void No()
    {
        TTutorialBox.Text = "You can always run the Tutorial by accessing the Help screen from the Main Menu.\n\nGood luck!!!";
        ShowAnswers(yesAndNo: false);
    }

    /// <summary>Closes the parting words of <see cref="No()"/> and goes on to the choice of difficulty.</summary>
    public void No2()
    {
        Box(false);
        YESS.TutorialOn = false;
        Y.MainScene.HUDShow(YESS.HUD.ComputerLevel, true);
    }

    public void Run()
    {
        AskingToRun = false;
        if (GetMap() is { } map)
        {
            Y.GameController.OverrideMapForTutorial(map);
            Y.MainScene.ForceRedrawMap();
        }

        OpenDifficultyMenu();
        Box(true);
        ShowAnswers(yesAndNo: false);
        YESS.TutorialOn = true;
        Step = 0;
        Next();
    }

    /// <returns>Whether the scene should handle the click too.</returns>
    public bool Clicked(string? click)
    {
        switch (click)
        {
            case YCKE.Tutorial.Next when !CurrentStep.ShowNext:
                return false;
            case YCKE.Tutorial.Next when AskingToRun:
                No2();
                return true;
            case YCKE.Tutorial.Yes:
                Yes();
                return true;
            case YCKE.Tutorial.No:
                No();
                return true;
            case YCKE.Tutorial.Next:
            case not null when click == CurrentStep.TargetButton:
                Next();
                return true;
            default:
                return false;
        }
    }

    /// <returns>Whether the scene should handle the click too.</returns>
    public bool Clicked(Block block) => CurrentStep.TargetBlockID is not 0 and var target && block.BlockID == target && Next();

    /// <returns>Whether the block click that led here goes on to the game.</returns>
    public bool Next()
    {
        if (++Step >= LastStepNumber)
        {
            End();
            return true;
        }

        var step = CurrentStep;
        Show(step);
        NextSpecial();
        return step.LetClickThrough;
    }

    public void End()
    {
        YESS.TutorialOn = false;
        Y.MainScene.Reset(false);
    }

    /// <summary>Puts a unit on a block whatever the rules say, and animates the move.</summary>
    public void MoveUnit(int unitID, int blockID, bool byHumanPlayer)
    {
        var unit = Den.Cave.GetUnit_AreYouSure(unitID);
        Y.GameController.MoveUnit(unit, Den.Cave.Blocks[blockID], true, out _);
        var journey = new Journey();
        journey.StartMover(unit.PrevLocationBlockID ?? blockID, blockID);
        Y.GroupUnitControl.MoveUnitToPoint(unit, journey, true);
    }

    /// <summary>The script's own actions for the step that has just been shown.</summary>
    protected abstract void NextSpecial();

    private static void OpenDifficultyMenu()
    {
        Y.MainScene.HUDShow(YESS.HUD.Help, false);
        Y.MainScene.HUDShow(YESS.HUD.MainMenu, false);
        Y.MainScene.HUDShow(YESS.HUD.ComputerLevel, true);
        Y.MainScene.HUDShow(YESS.HUD.Tutorial, true);
        YESS.CurrentMode = YESS.Mode.ComputerLevel;
    }
}
