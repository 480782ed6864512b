/*
 * Carries the Ravager for a step whose kind is fixed.
 */
namespace YorvantilGame.Engine;

/// <summary>Deals damage.</summary>
public sealed class ActionAttack : Action
{
    public override ActionType ActionJackson => ActionType.Attack;

    public Ravager? Ravager { get; set; }
}
