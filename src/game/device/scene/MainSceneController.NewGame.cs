/*
 * Takes the player from the victory menu through the map menu into unit placement, and puts both
 * sides' ships on view. Clicks arrive as strings, which VictoryOf and BoardOf turn into a choice,
 * or into null when they don't know the string; the handlers then test for Cancel and ignore the
 * rest. The victory waits in VWOChoosen and the board in the map controller until StartNewGame
 * reads them both. The game controller hands back unit IDs, and ShowUnits looks each one up in
 * Den.Cave to show it.
 */
namespace Dorvex.Device;

public sealed partial class MainSceneController
{
    /// <summary>A random board is one of seven draws, and every draw that names no other board is an asteroid field.</summary>
    private const int RandomBoardDraws = 7;

    protected override void VictoryTypeClicked(string click)
    {
        if (VictoryOf(click) is { } victory)
        {
            VWOChoosen = victory;
            SetVictoryString(victory);
            SwitchMenu(YESS.HUD.VictoryType, YESS.HUD.MapType, YESS.Mode.MapTypes);
        }
        else if (click == YCKE.HUD.Cancel)
        {
            BackToMainMenu(YESS.HUD.VictoryType);
        }
    }

    protected override void MapTypeClicked(string click)
    {
        if (BoardOf(click) is { } board)
        {
            L.MapDisplayControl.MapType = board;
            if (click == CKE.HUD.MapType.Planet)
            {
                // The camera must move before StartNewGame runs, because ShowBoard fits the lens
                // from wherever the camera then stands.
                MainCamera.Owner.LocalPosition = PlanetoidCameraLocation;
            }

            HUDShow(YESS.HUD.MapType, false);
            StartNewGame();
        }
        else if (click == YCKE.HUD.Cancel)
        {
            BackToMainMenu(YESS.HUD.MapType);
        }
    }

    protected override void StartNewGame()
    {
        var humanID = Players.Player1.PlayerID;
        YESS.CurrentMode = YESS.Mode.UnitPlacement;
        Y.Socialize.SetHumanPlayerID(humanID);
        L.GameControl.SetOpponentColorsNewGame(Player1Color);
        // The game is set up before ShowBoard, which reads the blocks and map in Den.Cave. With no
        // victory chosen, the game falls back to killing all humans.
        L.GameControl.SetupSinglePlayerGame(
            LevelChoosen,
            (short)L.MapDisplayControl.MapType,
            new DorvexMapLoader(),
            humanID,
            Players.PlayersByID,
            NextTurnCalled,
            VWOChoosen ?? Victory.KillAllHumans,
            map: null,
            blockDatas: null,
            playerDatas: null);
        BeginGame(humanID, playsTaken: 0);

        ShowBoard();
        ShowStartingBlocks();
        ShowUnits(L.GameControl.SetupHumanStation());
        L.PlacementControl.SetupUnitSelector();
    }

    protected override void UnitSelectorClicked(string click)
    {
        // Play starts only when the placement controller answers true; after any other click the
        // scene stays in placement.
        if (L.PlacementControl.UnitSelectorClicked(click))
        {
            GameModeStep1();
        }
    }

    protected override void ComputerSetupTerrainAndUnits()
    {
        foreach (var playerID in L.GameControl.ComputerPlayerIDs)
        {
            ShowUnits(L.GameControl.SetupComputerPlayer(Den.Cave.GetPlayer(playerID)));
        }
    }

    private static VictoryWithOptions? VictoryOf(string click) => click switch
    {
        CKE.HUD.Victory.KillAll => Victory.KillAllHumans,
        CKE.HUD.Victory.Carrier => Victory.BoomCarrier,
        CKE.HUD.Victory.Dreadnought => Victory.BoomDreadnought,
        CKE.HUD.Victory.CaptureSpaceStation => Victory.BoomSpaceStation,
        _ => null,
    };

    /// <summary>
    /// Random draws again on each call, so call this once per click and keep the answer, as
    /// MapTypeClicked does.
    /// </summary>
    private static DYESS.MapType? BoardOf(string click) => click switch
    {
        CKE.HUD.MapType.OpenSpace => DYESS.MapType.OpenSpace,
        CKE.HUD.MapType.AstroidBelt => DYESS.MapType.Asteroids,
        CKE.HUD.MapType.Planet => DYESS.MapType.Planetoid,
        CKE.HUD.MapType.Random => (DYESS.MapType)YESS.RandBetweenInclusive(1, RandomBoardDraws),
        _ => null,
    };

    private static void ShowUnits(IEnumerable<int> unitIDs)
    {
        foreach (var unitID in unitIDs)
        {
            L.PlacementControl.ShowUnit(Den.Cave.GetUnit_AreYouSure(unitID));
        }
    }

    /// <summary>
    /// Both new and continued games set their text here. Any type but the three destroy goals reads
    /// as killing all humans.
    /// </summary>
    private void SetVictoryString(VictoryWithOptions? vwo) => VictoryTypeString = Victory.TypeOf(vwo) switch
    {
        DYESS.VictoryType.DestroyCarrier => CKE.ConstantStrings.CarrierBoom,
        DYESS.VictoryType.DestroyDreadnought => CKE.ConstantStrings.DreadnoughtBoom,
        DYESS.VictoryType.DestroySpaceStation => CKE.ConstantStrings.DestroySpaceStation,
        _ => CKE.ConstantStrings.KillAllHumans,
    };
}
