/*
 * Sets up the board scene and brings it back to the main menu. A derived scene supplies the
 * controllers and calls Starting, which fills the shared registry Y, applies the stored settings
 * and then goes through Reset. Reset empties the game, shows the menu, hides the panels that lie
 * over it and puts the camera at its default place, so the first start and a later return share
 * one path.
 */
namespace YorvantilGame.Device;

/// <summary>The board scene's controller: menus, input and the turn cycle. Each game derives its own.</summary>
public abstract partial class ChessSceneBase : Component
{
    /// <summary>
    /// ClearScreen hides these panels. Title and MainMenu are left out because Reset shows them
    /// just before, and a new panel that must vanish on the return to the menu has to be added
    /// here.
    /// </summary>
    private static readonly YESS.HUD[] PanelsOverTheMainMenu =
    [
        YESS.HUD.Color, YESS.HUD.ColorShip, YESS.HUD.GameMenu, YESS.HUD.ComputerLevel, YESS.HUD.Settings, YESS.HUD.Multiplayer,
        YESS.HUD.GameOver, YESS.HUD.Credits, YESS.HUD.CreditsCancel, YESS.HUD.Log, YESS.HUD.Help, YESS.HUD.HelpCancel,
        YESS.HUD.Tutorial, YESS.HUD.MapType, YESS.HUD.UnitAbilities, YESS.HUD.UnitSelect, YESS.HUD.VictoryType,
        YESS.HUD.DuringGame,
    ];

    public YESS.Level LevelChoosen { get; set; }

    public YESS.PlayerColor Player1Color { get; set; } = YESS.PlayerColor.Red;

    public VictoryWithOptions? VWOChoosen { get; set; }

    /// <summary>The victory, as the score line names it.</summary>
    public string VictoryTypeString { get; protected set; } = "";

    /// <summary>The difficulty, as the score line names it.</summary>
    public string LevelString { get; private set; } = YTranslate.Easy;

    protected abstract GameController L_GameControl { get; }

    protected abstract HUDDuringGameControllerBase L_HUDControl { get; }

    protected abstract MapControllerBase L_MapControl { get; }

    protected abstract PlacementControllerBase L_PlacementControl { get; }

    protected virtual Vector3 MainCameraDefaultLocation => new(85.26f, 111.5f, 0.5f);

    /// <summary>Returns to the main menu, on an empty game. No search may be running.</summary>
    public void Reset(bool first)
    {
        // In any other scene type nothing is reset, and the menu is not shown either.
        if (SceneType != YESS.SceneType.Combat)
        {
            return;
        }

        UH.ResetSceneObjectHash();
        Y.Tutorial.Reset();
        ResetDDsAndCamera();
        Y.GroupUnitControl.Reset();
        ShowMainMenu();
        HUDTutText?.SetParent(HUDComputerLevel, keepWorldPlace: true);
        ClearScreen();
        SaveNotice.Text = "";
        (HumanMovesTakenThisTurn, CreditScrollOn) = (0, false);
        YESS.CurrentMode = YESS.Mode.MainMenu;
        // Stopped before it is placed, so that an earlier move does not carry on from the default
        // place.
        MainCamera.Stop();
        MainCamera.Owner.Position = MainCameraDefaultLocation;
    }

    public void ForceRedrawMap() => L_MapControl.RedrawMap();

    /// <summary>The derived scene calls this once, when it starts.</summary>
    protected void Starting(GameController gameController)
    {
        SeedFromClock();
        Preferences.KeepInMemory(UH.GridButton);
        ShowMainMenu();
        // Y.GroupUnitControl has to be available by now, since FillRegistry does not set it.
        RegisterEffectTemplates();
        // Has to come before Reset, which calls the Y.Tutorial that is set here.
        FillRegistry(gameController);
        Y.AD.PostAdShown = PostAdShown;
        Y.AD.StartAds();
        ApplySettings();
        UH.Active(UpEndTurn, !YESS.Production);
        UH.Active(UpDemo, !YESS.Production);
        Reset(first: false);
        Display.RequestedMode = (1920, 1080, FullScreen: true);
    }

    /// <summary>Empties the game, the board's views and the HUD, and puts the camera at home.</summary>
    protected abstract void ResetDDsAndCamera();

    private static void SeedFromClock()
    {
        var now = EngineEnvironment.Now;
        // At 10:30:20.500 the inner sum is 500 - 20 + 30 = 510, and times the hour that is 5100.
        // The month is then taken off and the result multiplied by the year.
        EngineEnvironment.Reseed(unchecked(now.Year * ((now.Hour * (now.Millisecond - now.Second + now.Minute)) - now.Month)));
    }

    private void RegisterEffectTemplates()
    {
        // The effect ID is the template's position in the list, so reordering the list changes the
        // IDs. An empty place keeps its number but registers nothing.
        foreach (var (effectID, template) in MagicControllerEffects.Index())
        {
            if (template is not null)
            {
                Y.GroupUnitControl.MagicControllerEffects[effectID] = template;
            }
        }
    }

    private void FillRegistry(GameController gameController)
    {
        Y.Camera = MainCamera;
        MainCamera.Owner.LocalPosition = MainCameraDefaultLocation;
        Y.MainScene = this;
        Y.SoundSource = World.FindComponent<AudioSource>();
        Y.Tutorial = Registry.Find<TutorialBase>();
        Y.Socialize = Registry.Find<Socials>();
        Y.ActiveTerrain = Terrain;
        Y.Loading = LoadingControl;
        Y.GameController = gameController;
    }

    private void ShowMainMenu()
    {
        HUDShow(YESS.HUD.Title, true);
        HUDShow(YESS.HUD.MainMenu, true);
    }

    private void ClearScreen()
    {
        GameText.Text = "";
        ShowUpperRegion(false);
        foreach (var panel in PanelsOverTheMainMenu)
        {
            HUDShow(panel, false);
        }
    }
}
