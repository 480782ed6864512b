namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>The screen or stage of play that the scene is in.</summary>
    public enum Mode
    {
        None,
        MainMenu,
        Colors,
        MapTypes,
        AdShowing,
        ComputerLevel,
        Settings,
        Multiplayer,
        Title,
        TerrainPlacement,
        UnitPlacement,
        Game,
        EndOfGame,
        Credits,
        GameMenu,
        Help,
        WWWMapSelect,
        WWWMapSelectWait,
        VictoryType,
        Slot,
        NameHero,
        NameSpouse,
        ReplaceSlot,
        MissingSexClassHero,
        MissingSexClassSpouse,
        HairColorHero,
        HairColorSpouse,
        ChitChatting,
    }

    /// <summary>The platforms that a game can be built for.</summary>
    public enum OS
    {
        Windows,
        Android,
        Apple,
        Unknown,
    }

    /// <summary>The places that the camera looks at.</summary>
    public enum Camera
    {
        Area1,
        Area2,
        Settings,
    }

    /// <summary>What a scene is for.</summary>
    public enum SceneType
    {
        Combat,
        CutScene,
        TitleScreen,
    }

    /// <summary>Where the settings panel was opened from.</summary>
    public enum SettingsCalledBy
    {
        MainMenu,
        DuringGame,
    }

    /// <summary>The states of online play.</summary>
    public enum WWWState
    {
        None,
        GameOver,
        Starting,
        Connecting,
        Lobby,
        Room,
        Ready,
        WaitingForNextTurn,
        YourTurn,
        WaitingForUnitsAndTerrain,
        PlayerPlacementStage,
        MapSelect,
        MapSelectWait,
    }
}
