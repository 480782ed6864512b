/*
 * Connects the shared scene services to the base scene and guards its two entry points. Start runs
 * SetUp once and Update runs each frame, both through QuitOnFailure. SetUp fills the static
 * holders L, Y and Den, which the other methods and the overrides below read, so nothing here
 * works before it has run. ResetDDsAndCamera clears the same controllers and sends the camera
 * home.
 */
namespace Dorvex.Device;

/// <summary>The space game's board scene: it sets the game up, runs each frame, and ends the program if either fails.</summary>
public sealed partial class MainSceneController : ChessSceneBase
{
    private const int FailureExitCode = 1;

    /// <summary>How far the help scrolls.</summary>
    public float HelpScrollRange { get; set; } = 2555;

    /// <summary>How far the credits roll.</summary>
    public float CreditsScrollRange { get; set; } = 1250;

    /// <summary>
    /// This and the next three overrides read L at each access, so the base class gets whatever
    /// SetUp last stored there.
    /// </summary>
    protected override GameController L_GameControl => L.GameControl;

    protected override HUDDuringGameControllerBase L_HUDControl => L.HUDControl;

    protected override MapControllerBase L_MapControl => L.MapDisplayControl;

    protected override PlacementControllerBase L_PlacementControl => L.PlacementControl;

    protected override float Swipe_HelpMax => HelpScrollRange;

    protected override float CreditsScroll_MaxY => CreditsScrollRange;

    protected override int MaxPlaysPerTurn => DYESS.MaxPlaysPerTurn;

    protected override void Start() => QuitOnFailure(static scene => scene.SetUp());

    /// <summary>
    /// The scene updates before the planet turns, and a throw from the first skips the second for
    /// that frame.
    /// </summary>
    protected override void Update() => QuitOnFailure(static scene =>
    {
        scene.Updating();
        L.MapDisplayControl.PlanetRotate();
    });

    protected override void ResetDDsAndCamera()
    {
        L.GameControl.Reset();
        L.MapDisplayControl.Reset();
        L.PlacementControl.Reset();
        L.HUDControl.Reset();
        SendCameraHome();
    }

    protected override bool EndHumanTurnAllowed() => true;

    protected override void ComputerTurnFinished() => LookAtHumanArmy();

    protected override void ComputerTurn_Post() => L.MapDisplayControl.ShowSelectableUnits();

    protected override void EndHumanTurn_Post()
    {
    }

    protected override void GameModeStep1_Finished()
    {
    }

    protected override void HUDShow_Post(YESS.HUD hud, bool show)
    {
    }

    /// <summary>
    /// Handed to SetupSinglePlayerGame as a callback. It looks up Y.GroupUnitControl when called,
    /// not when handed over.
    /// </summary>
    private static void NextTurnCalled() => Y.GroupUnitControl.NextTurnCalled();

    private void SetUp()
    {
        Load.RegisterRules();
        Y.GroupUnitControl = new GroupUnitController();
        L.MapDisplayControl = Registry.Find<MapSceneController>();
        L.HUDControl = Registry.Find<HUDController>();
        L.PlacementControl = Registry.Find<PlacementController>();
        Den.Cave = new Cavern();
        L.GameControl = new DorvexGameController();
        // Remembers the lens's subject before any board is framed, so that SendCameraHome can put
        // it back.
        _menuSubject = MainCamera.MainCamera.Subject;
        Starting(L.GameControl);
        Y.Socialize.SetHumanPlayerID(Players.Player1.PlayerID);
    }

    private void QuitOnFailure(Action<MainSceneController> step)
    {
        try
        {
            step(this);
        }
        catch (Exception failure)
        {
            Lo.x(failure);
            // Disabling the scene as well as quitting marks it as stopped once the failure is
            // logged; the program ends with exit code 1.
            Enabled = false;
            World.Quit(FailureExitCode);
        }
    }
}
