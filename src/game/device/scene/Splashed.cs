namespace Dorvex.Device;

/// <summary>The space game's splash scene: it builds the content tables before the board scene needs them.</summary>
public sealed class Splashed : Splash
{
    protected override void Start() => YESS.Game = YESS.Games.Dorvex;

    protected override void Preload() => Load.Preload();
}
