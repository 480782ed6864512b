/*
 * Holds plain numbers that start at 0 and are not checked, so a penalty must be entered as a
 * negative number, as PlantBase does.
 */
namespace YorvantilGame.Engine;

/// <summary>The weights of goals and of keeping formation.</summary>
public sealed class SeedFormation
{
    public float HelpsWinsGame { get; set; }
    public float HelpsLosesGame { get; set; }
    /// <summary>
    /// At -10000.119 in the built-in tuning, this is about ten times the size of NextGeneration's
    /// LostGame.
    /// </summary>
    public float LosesGame { get; set; }
    public float MovesCloserToGoalBlocks { get; set; }
    public float MovesCloserToGoalUnits { get; set; }
    public float MovesCloserToLeader { get; set; }
    public float MovesWhileInFormation { get; set; }
    public float PenaltyForNotMovingTowardsEnemy { get; set; }
    public float WeightScoreNorthStar { get; set; }
    public float PenaltyNoDamageCausedAllTurn { get; set; }
    public float StandingStillDies { get; set; }
    public float Revealed { get; set; }
    public float DeltaHP { get; set; }
}
