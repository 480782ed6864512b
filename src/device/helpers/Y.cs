/*
 * Holds one static slot for each shared part of the scene, so that components need no references
 * of their own to one another. The controllers are read through Registry.Filled, while the audio
 * sources and the terrain may be null and are handed out as they are.
 */
namespace YorvantilGame.Device;

/// <summary>The registry through which scene components find each other. The scene controller fills it when it starts.</summary>
public static class Y
{
    public static CameraController Camera { get => Registry.Filled(field); set; }

    public static GroupUnitControllerBase GroupUnitControl { get => Registry.Filled(field); set; }

    public static LoadingController Loading { get => Registry.Filled(field); set; }

    public static ChessSceneBase MainScene { get => Registry.Filled(field); set; }

    public static TutorialBase Tutorial { get => Registry.Filled(field); set; }

    public static Socials Socialize { get => Registry.Filled(field); set; }

    public static GameController GameController { get => Registry.Filled(field); set; }

    public static AudioSource? SoundSource { get; set; }

    public static AudioSource? Music { get; set; }

    public static SceneObject? ActiveTerrain { get; set; }

    /// <summary>
    /// Tests the reference alone, so it stays true until ActiveTerrain is set to null.
    /// </summary>
    public static bool ActiveTerrainLoaded => ActiveTerrain is not null;

    public static AdsCanvas AD
    {
        get
        {
            AdControlLoaded = true;
            return field ??= new AdsCanvas();
        }
    }

    /// <summary>
    /// Turns true at the first read of AD, which also creates the canvas; asking here creates
    /// nothing.
    /// </summary>
    public static bool AdControlLoaded { get; private set; }
}
