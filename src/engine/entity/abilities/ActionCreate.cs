namespace YorvantilGame.Engine;

/// <summary>Creates units on the blocks of the area.</summary>
public sealed class ActionCreate : Action
{
    public override ActionType ActionJackson => ActionType.Create;

    public int NumberOfArchetypesCreated { get; set; }
    public int[]? PossibleArchetypeCreated { get; set; }
}
