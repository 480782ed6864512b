namespace YorvantilGame.Device;

// What the scene's data gives the controller.
public abstract partial class ChessSceneBase
{
    public YESS.SceneType SceneType { get; set; }

    public required CameraController MainCamera { get; set; }

    public required LoadingController LoadingControl { get; set; }

    /// <summary>Carries the collider that a drag takes hold of.</summary>
    public SceneObject? Terrain { get; set; }

    /// <summary>Carries the music's audio source. The click's is on the controller's own object.</summary>
    public SceneObject? Music { get; set; }

    /// <summary>The template of each effect's look, at the effect's ID.</summary>
    public MagicController?[] MagicControllerEffects { get; set; } = [];

    public required SceneObject HUDMainMenu { get; set; }

    /// <summary>The continue button, which shows only while there is a saved game.</summary>
    public required SceneObject BContinue { get; set; }

    /// <summary>The continue button's label, where that is no child of the button.</summary>
    public SceneObject? TContinue { get; set; }

    /// <summary>Says why the player is still, or again, in the main menu. Empty when there is nothing to say.</summary>
    public required UiText MainMenuNotice { get; set; }

    public required SceneObject HUDComputerLevel { get; set; }

    public required SceneObject HUDColor { get; set; }

    public SceneObject? HUDColorShips { get; set; }

    public required SceneObject HUDVictory { get; set; }

    public required SceneObject HUDMapSelect { get; set; }

    public SceneObject? HUDRuleSets { get; set; }

    public SceneObject? HUDTerrainSelect { get; set; }

    public required SceneObject HUDUnitSelect { get; set; }

    /// <summary>The top bar in play.</summary>
    public required SceneObject HUDDuringGame { get; set; }

    /// <summary>The message line.</summary>
    public required UiText GameText { get; set; }

    /// <summary>Shows in play for as long as the last save has failed, and is empty otherwise.</summary>
    public required UiText SaveNotice { get; set; }

    /// <summary>The score line.</summary>
    public UiText? UpScore { get; set; }

    public SceneObject? UpEndTurn { get; set; }

    public SceneObject? UpDemo { get; set; }

    public required SceneObject HUDUnitAbilities { get; set; }

    /// <summary>The panel with a unit's details.</summary>
    public required SceneObject HUDTerrainDetails { get; set; }

    public required SceneObject HUDGameMenu { get; set; }

    public required SceneObject HUDGameOver { get; set; }

    public required UiText GameOverWinner { get; set; }

    public required SceneObject SubmitScore { get; set; }

    public required SceneObject HUDSettings { get; set; }

    public required UiText SoundSettingText { get; set; }

    public required UiText MusicSettingText { get; set; }

    public required UiText SettingsFightText { get; set; }

    public required UiText SettingsCameraMoveText { get; set; }

    /// <summary>The button of each graphics level, from the lowest.</summary>
    public required IReadOnlyList<HUDButtonClickedEvent> BGraphics { get; set; }

    /// <summary>Their labels, where those are buttons of their own.</summary>
    public IReadOnlyList<HUDButtonClickedEvent> TGraphics { get; set; } = [];

    public SceneObject? HUDHelpUnits { get; set; }

    public SceneObject? HUDHelpUnitsCancel { get; set; }

    public SceneObject? HUDHelpUnitsScroller { get; set; }

    public SceneObject? ButtonRunTutorial { get; set; }

    /// <summary>The tutorial's text box.</summary>
    public SceneObject? HUDTutText { get; set; }

    public SceneObject? HUDCredits { get; set; }

    public SceneObject? HUDCreditsCancel { get; set; }

    public SceneObject? HUDCreditsScroller { get; set; }
}
