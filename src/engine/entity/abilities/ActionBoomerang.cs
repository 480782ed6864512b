namespace YorvantilGame.Engine;

/// <summary>An attack after which the attacker returns, or takes the place of a victim that it killed.</summary>
public sealed class ActionBoomerang : Action
{
    public override ActionType ActionJackson => ActionType.Boomerang;

    public Ravager? Ravager { get; set; }
    public bool StayIfKill { get; set; }
}
