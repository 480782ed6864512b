namespace Dorvex.Device;

/// <summary>The space game's HUD in play: a ship's details, and the buttons for its move and its abilities.</summary>
public sealed partial class HUDController : HUDDuringGameControllerBase
{
    public override bool ShowAllAtOnce => false;

    protected override MapControllerBase L_MapDisplayControl => L.MapDisplayControl;

    protected override GameController L_GameControl => L.GameControl;

    protected override List<Effect> EffectsThatStealh => [Effects.Stealth];

    protected override bool OnlyCloakersAlive() => false;
}
