namespace YorvantilGame.Engine;

/// <summary>Forces the targets away from the user or towards it.</summary>
public sealed class ActionPushPull : Action
{
    /// <summary>Which way the targets go.</summary>
    public enum Attraction
    {
        Push,
        Pull,
    }

    public override ActionType ActionJackson => ActionType.PushPull;

    public Attraction Attracted { get; set; }
    public int MinNumberBlocksMoved { get; set; }
    public int MaxNumberBlocksMoved { get; set; }
    public PathingOptions PathOptionForForcedMove { get; set; } = new();
}
