namespace YorvantilGame.Engine;

/// <summary>Turns the user into another kind of unit, or offers a choice if there are several.</summary>
public sealed class ActionPromotion : Action
{
    public override ActionType ActionJackson => ActionType.Promotion;

    public int[]? PossibleArchetypeIDsToPromoteTo { get; set; }
}
