namespace YorvantilGame.Engine;

/// <summary>Makes the user emit an aura.</summary>
public sealed class ActionAura : Action
{
    public override ActionType ActionJackson => ActionType.Aura;

    public int EmitsAuraID { get; set; } = -1;
}
