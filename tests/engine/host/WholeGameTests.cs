/*
 * Plays whole games to their end, either with two scripted sides or with the computer playing.
 * Play returns the winner, which AssertWonBy compares with the units left in Den.Cave, so the
 * check must run before Dispose resets the engine.
 */
using Dorvex.Engine;
using Dorvex.Testing;

namespace YorvantilGame.Engine.Tests;

public sealed class WholeGameTests : IDisposable
{
    public static MatrixTheoryData<DYESS.MapType, DYESS.VictoryType> BoardsAndVictories { get; } =
        new(Enum.GetValues<DYESS.MapType>(), Enum.GetValues<DYESS.VictoryType>());

    public void Dispose() => EngineEnvironment.Reset();

    [Theory]
    [MemberData(nameof(BoardsAndVictories))]
    public void TwoScriptedSidesFightToAResultAndEveryTurnCanBeContinued(DYESS.MapType board, DYESS.VictoryType goal)
    {
        // Deriving the seed from board and goal makes each combination repeatable.
        var match = new Match(new MatchPlan(Seed: (int)board + (int)goal, board, goal, YESS.Level.Normal));

        AssertWonBy(match.Play(), goal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(35)]
    public void TheComputerPlaysToAResultByLegalCommands(int seed)
    {
        var plan = MatchPlan.ForSeed(seed);

        AssertWonBy(new ComputerMatch(plan).Play(), plan.Goal);
    }

    private static void AssertWonBy(int? winner, DYESS.VictoryType goal)
    {
        // When all ships must die, every ship counts; otherwise only those that GoalCheck accepts.
        // Exactly one side may have any of them left alive.
        var needed = Den.Cave.Units_Real.Values.Where(ship =>
            goal == DYESS.VictoryType.KillAllHumans || Den.Cave.Game.GoalCheck(ship.PlayerID, null, ship.ArchetypeID));
        Assert.Equal(winner, Assert.Single(needed.Where(ship => ship.Alive).Select(ship => ship.PlayerID).Distinct()));
    }
}
