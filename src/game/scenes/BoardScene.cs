/*
 * Assembles the board scene under one root: first the camera, the board and the title fleet, then
 * the HUD and the main controller. NewController creates the panels and passes them to the
 * controller as properties, and Build then adds the terrain, the effects and the music. The order
 * matters, because the controller needs the camera and the HUD, and the help, credits and tutorial
 * builders need the controller.
 */
using Dorvex.Device;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>The scene of the menus and the battle: it builds every piece and hands the controller those that it drives.</summary>
internal static class BoardScene
{
    public static void Build(SceneObject root)
    {
        var camera = AddCamera(root);
        var board = BoardScenery.Build(root);
        var titleFleet = root.AddChild(TitleFleet.Build());
        // The condition is read anew each time the component settles, so the fleet disappears once
        // a board has blocks and returns when there are none. The component sits on the root, so
        // it does not depend on the object that it switches off.
        root.Add(new ShownWhile(titleFleet, static () => Den.Cave.Blocks.Count == 0));

        var hud = root.AddChild("HUD");
        var controller = root.AddChild("Main");
        controller.Add(new AudioSource { Clip = Sounds.Click });
        var scene = controller.Add(NewController(hud, camera));
        // The search finds a collider within the board's tree, where BoardScenery has put the
        // click plane. Terrain becomes null if there is none.
        scene.Terrain = board.Owner.GetInTree<Collider>()?.Owner;
        scene.MagicControllerEffects = UnitTemplates.EffectsByID;
        scene.Music = AddMusic(root);

        HelpPanel.Build(hud, scene);
        CreditsPanel.Build(hud, scene);
        TutorialOverlay.Build(hud, root, scene);
        ScoreViews.Build(hud);
    }

    private static CameraController AddCamera(SceneObject root)
    {
        // Room for one column of panels and one and a half gaps. It is used twice in the margins,
        // so that both sides match. As a constant, it needs the Theme sizes to be constants too.
        const float BesideColumns = Theme.ColumnWidth + (1.5f * Theme.ScreenGap);
        var holder = root.AddChild("Camera");
        holder.Add(new Camera
        {
            Backdrop = Backdrop.Layers,
            Lighting = Backdrop.Lighting,
            Margins = (BesideColumns, Theme.ScreenGap, BesideColumns, Theme.TopBarHeight + (Theme.ScreenGap / 2)),
        });
        return holder.Add(new CameraController());
    }

    /// <summary>
    /// Add returns the new component, so Owner leads back to the Music object, which is what the
    /// controller receives.
    /// </summary>
    private static SceneObject AddMusic(SceneObject root) =>
        root.AddChild("Music").Add(new AudioSource { Clip = Sounds.Music, Loop = true, PlayAtStart = true }).Owner;

    private static MainSceneController NewController(SceneObject hud, CameraController camera)
    {
        var topBar = new TopBar(hud);
        // The command panels take the top bar, so it has to exist before them.
        var commands = CommandPanels.Add(hud, topBar);
        var selector = UnitSelector.Add(hud);
        var progress = ProgressPanel.Add(hud);
        var mainMenu = new MainMenu(hud);
        var newGame = new NewGameMenus(hud);
        var gameMenu = GameMenu.Add(hud);
        var gameOver = new GameOverPanel(hud);
        var settings = new SettingsPanel(hud);
        return new MainSceneController
        {
            SceneType = YESS.SceneType.Combat,
            MainCamera = camera,
            LoadingControl = progress,
            HUDMainMenu = mainMenu.Root,
            BContinue = mainMenu.Continue,
            MainMenuNotice = mainMenu.Notice,
            HUDComputerLevel = newGame.Difficulty,
            HUDColor = newGame.Colors,
            HUDColorShips = newGame.ColorShips,
            HUDVictory = newGame.Victories,
            HUDMapSelect = newGame.Boards,
            HUDUnitSelect = selector,
            HUDDuringGame = topBar.Root,
            GameText = topBar.Message,
            SaveNotice = topBar.SaveNotice,
            UpScore = topBar.Score,
            UpEndTurn = topBar.EndTurn,
            UpDemo = topBar.Demo,
            HUDUnitAbilities = commands.HUDUnitAbilities,
            HUDTerrainDetails = commands.HUDTerrainDetails,
            HUDGameMenu = gameMenu,
            HUDGameOver = gameOver.Root,
            GameOverWinner = gameOver.Winner,
            SubmitScore = gameOver.SubmitScore,
            HUDSettings = settings.Root,
            SoundSettingText = settings.Sound,
            MusicSettingText = settings.Music,
            SettingsFightText = settings.Fights,
            SettingsCameraMoveText = settings.CameraMove,
            BGraphics = settings.GraphicsLevels,
        };
    }
}
