namespace YorvantilGame.Engine;

/// <summary>A complete set of the weights by which the computer player judges a command.</summary>
public sealed class Seed
{
    public Guid ScoreWeightGUID { get; set; }
    public SeedAbility Ability { get; set; } = new();
    public SeedMove Move { get; set; } = new();
    public SeedFormation Formation { get; set; } = new();
    public SeedNextGeneration NextGeneration { get; set; } = new();
    public float WeightScoreAbility { get; set; }
    public float WeightScoreBlock { get; set; }
    public float WeightScoreForomationGoal { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[{ScoreWeightGUID}]";
}
