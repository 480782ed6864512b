namespace YorvantilGame.Engine;

/// <summary>Puts an effect on units and blocks, or takes it away.</summary>
public sealed class ActionApplyEffect : Action
{
    /// <summary>What is done with the effect. <c>NowOrNever</c> stays on blocks but not on units.</summary>
    public enum Applied
    {
        Apply,
        Remove,
        NowOrNever,
    }

    public override ActionType ActionJackson => ActionType.ApplyEffect;

    public Effect? Effect { get; set; }
    public Applied AppliedOrRemoved { get; set; }
}
