namespace YorvantilGame.Device;

// Every click reaches the game as a text in the mailbox: a button's name, an object's name, or a point of the board.
public abstract partial class ChessSceneBase
{
    /// <summary>The name of the object whose collider is the board.</summary>
    public const string BoardPlane = "Plane";

    /// <summary>A click on the board is this, followed by the point's coordinates.</summary>
    protected const string GridBlock = "GridBlock";

    /// <summary>How long a click waits in play for a free frame. Any later, the player would no longer expect it.</summary>
    private const float ClickPatienceSeconds = 0.4f;

    private float _clickWaitedSeconds;

    private static string? WaitingClick => Preferences.GetString(UH.GridButton) is { Length: > 0 } click ? click : null;

    /// <summary>The block that a click denotes, if it denotes one.</summary>
    protected abstract Block? WasGridClicked(string click);

    /// <summary>May rewrite a click on the world before it is posted.</summary>
    protected abstract string MouseClick1_Translate(string click);

    protected abstract void VictoryTypeClicked(string click);

    protected abstract void UnitSelectorClicked(string click);

    protected virtual void MapTypeClicked(string click)
    {
    }

    protected virtual void ScriptClicked(string click)
    {
    }

    private static string Describe(RayHit hit)
    {
        // Adding zero turns the "-0.0" of a point a hair below the plane into "0.0".
        var point = (Vector3.Round(hit.Point * 10) / 10) + Vector3.Zero;
        return hit.Collider.Owner.Name == BoardPlane
            ? FormattableString.Invariant($"{GridBlock} {point.X:0.0}, {point.Y:0.0}, {point.Z:0.0} ")
            : hit.Collider.Owner.Name;
    }

    /// <summary>Posts what the pointer has been released over.</summary>
    private void MouseClick1()
    {
        EmptyMailbox();
        FirstPressPos = new Vector3(Input.MousePosition, 0);
        if (MainCamera.MainCamera.ScreenToRay(Input.MousePosition).Cast() is { } hit)
        {
            UH.ButtonClickDown(MouseClick1_Translate(Describe(hit)));
        }
    }

    /// <summary>Takes a click out of the mailbox and acts on it.</summary>
    private void MouseClick2(string click)
    {
        PlayClick();
        EmptyMailbox();
        if (click == YCKE.HUD.Cancel && Y.Socialize.CloseView())
        {
            return;
        }

        if (WasGridClicked(click) is { } block && YESS.CurrentMode != YESS.Mode.ChitChatting)
        {
            GridClicked(block);
        }
        else if (!YESS.TutorialOn || Y.Tutorial.Clicked(click))
        {
            HandlerOf(YESS.CurrentMode)?.Invoke(click);
        }
    }

    private Action<string>? HandlerOf(YESS.Mode mode) => mode switch
    {
        YESS.Mode.MainMenu => MainMenuClicked,
        YESS.Mode.ComputerLevel => ComputerLevelClicked,
        YESS.Mode.Colors => ColorsClicked,
        YESS.Mode.VictoryType => VictoryTypeClicked,
        YESS.Mode.MapTypes => MapTypeClicked,
        YESS.Mode.TerrainPlacement => L_PlacementControl.TerrainClicked,
        YESS.Mode.UnitPlacement => UnitSelectorClicked,
        YESS.Mode.Game => GameClicked,
        YESS.Mode.GameMenu => GameMenuClicked,
        YESS.Mode.Settings => SettingsClicked,
        YESS.Mode.Credits => CreditsClicked,
        YESS.Mode.Help => HelpClicked,
        YESS.Mode.EndOfGame => EndOfGameClick,
        YESS.Mode.ChitChatting => ScriptClicked,
        _ => null,
    };

    private void GridClicked(Block b)
    {
        if (YESS.TutorialOn && !Y.Tutorial.Clicked(b))
        {
            return;
        }

        if (YESS.CurrentMode == YESS.Mode.UnitPlacement)
        {
            // The cursor takes the place of a block's mark, and would leave a hole where it has been.
            ShowStartingBlocks();
        }

        L_MapControl.MoveCursor(b.BlockID);
        var positionChanged = YESS.CurrentMode switch
        {
            YESS.Mode.Game => L_HUDControl.SquareSelectedDuringGame(b) && CountHumanPlay(),
            YESS.Mode.UnitPlacement => PlaceUnit(b),
            YESS.Mode.TerrainPlacement => PlaceTerrain(b),
            _ => false,
        };
        if (positionChanged)
        {
            Den.Cave.Turn_AreYouSure.ClearCacheBetweenTurns();
        }
    }

    private bool PlaceUnit(Block b)
    {
        var armyComplete = L_PlacementControl.SelectSquareForUnit(b);
        if (armyComplete)
        {
            GameModeStep1();
        }

        return armyComplete;
    }

    private bool PlaceTerrain(Block b)
    {
        if (L_PlacementControl.SelectSquareForTerrain(b))
        {
            L_PlacementControl.SetupUnitSelector();
            YESS.CurrentMode = YESS.Mode.UnitPlacement;
        }

        return true;
    }

    private void PlayClick()
    {
        try
        {
            if (SettingsYorv.Sound)
            {
                Owner.Get<AudioSource>()?.Play();
            }
        }
        catch (Exception failure)
        {
            Lo.x(failure);
        }
    }

    /// <summary>Menus and the tutorial only ever wait for one animation, so there a click keeps.</summary>
    private void ForgetStaleClick()
    {
        if (WaitingClick is null || YESS.CurrentMode != YESS.Mode.Game || YESS.TutorialOn)
        {
            return;
        }

        _clickWaitedSeconds += FrameClock.DeltaSeconds;
        if (_clickWaitedSeconds > ClickPatienceSeconds)
        {
            EmptyMailbox();
        }
    }

    private void EmptyMailbox()
    {
        UH.ButtonClickDown("");
        _clickWaitedSeconds = 0;
    }
}
