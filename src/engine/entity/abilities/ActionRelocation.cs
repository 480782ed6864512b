namespace YorvantilGame.Engine;

/// <summary>Moves the user along the path to the target.</summary>
public sealed class ActionRelocation : Action
{
    public override ActionType ActionJackson => ActionType.Relocation;

    public bool Reversed { get; set; }
    public int? StopEarlyByNSteps { get; set; }
    public bool VerifyArchetypeCanMoveToTerrain { get; set; }
}
