namespace YorvantilGame.Engine;

/// <summary>The weights of the look-ahead over later moves.</summary>
public sealed class SeedNextGeneration
{
    public float WeightFriendScore { get; set; }
    public float WeightEnemyScore { get; set; }
    public float WeightFutureScore { get; set; }
    public float WonGame { get; set; }
    public float LostGame { get; set; }
}
