/*
 * Checks how the computer player values its options: scoring an ability, breaking ties, ranking
 * contenders, choosing between two outcomes and weighing goal blocks. The ability tests lay out a
 * Battle, let Try produce the AbilityScoreData of a trial use, and turn that into one number with
 * CT2Scoring.ScoreAbilityScore2. Laying out a battle also sets shared state such as the Den.Cave
 * board, so it has to come before the scoring call, even where its result is dropped.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static Dorvex.Testing.Battle;
using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine.Tests;

public class ScoringTests
{
    private const float Tolerance = 0.001f;

    // Worked out by hand: 6.9 and 6.8 for each point of worth touched, -1.75 for each of the enemy's health, 3.5 for our own.
    [Theory]
    [InlineData(10, 16, 6.9f * 14 + 6.8f * 16 + 1.75f * 8)]
    [InlineData(9, 2, 6.9f * 14 + 6.8f * 14.5f + 1.75f * 6 - 3.5f * 5)]
    public void AShotIsWeighedByWhomItTouchesAndWhatItCostsBothSides(int abilityID, int target, float expected)
    {
        // Both rows count the Destroyer's own worth of 14. The first adds a Carrier worth 16 that
        // loses 8 health: 96.6 + 108.8 + 14 = 219.4. The second adds a Cloaker worth 14.5 that
        // loses 6 and costs the Destroyer 5: 96.6 + 98.6 + 10.5 - 17.5 = 188.2.
        var battle = Battle.OnOpenSpace().Computer(Destroyer, at: 1).Human(Carrier, at: 16).Human(Cloaker, at: 2);

        var outcome = Try(battle, Destroyer, AbilitysByID[abilityID], target);

        Assert.Equal(expected, CT2Scoring.ScoreAbilityScore2(outcome, why: null), Tolerance);
    }

    [Fact]
    public void AShieldCountsAsAFreeActionThatBenefitsEveryShipUnderIt()
    {
        var battle = Battle.OnOpenSpace().Computer(Frigate, at: 1).Computer(Carrier, at: 2).Human(Carrier, at: 16);

        var outcome = Try(battle, Frigate, FrigateShieldEnergy, target: 1);

        Assert.Equal(2 * 3, outcome?.EffectsDelta);
        Assert.Equal(25 + 6.9f * (18 + 16) + 2 * 0.03f + 2.1f, CT2Scoring.ScoreAbilityScore2(outcome, why: null), Tolerance);
        // Scoring is a trial, so the live Frigate must still have no aura afterwards.
        Assert.Null(battle.Enemy(Frigate).EmittedAura);
    }

    [Fact]
    public void TiesAreBrokenByTheClock()
    {
        var ranked = new GenerationRanks();
        // ToList fixes the five contenders; a lazy query would build new ones whenever it was
        // read.
        var idle = Enumerable.Range(0, 5).Select(_ => new Contender { Ability = Carrier.Move }).ToList();
        idle.ForEach(ranked.AddContender);
        Battle.OnOpenSpace(seed: 23);

        // The moves read entries 5, 6, 7, 8 and then 0, which gives 3 + 5 = 8 up to 3 + 8 = 11,
        // and then 3.
        CT2Scoring.SetBlockAndAbilityScores(ranked, generation: 1, new() { [1] = idle.ConvertAll(move => move.GUID) });

        // Millisecond 23 starts the table at 3 steps; second 23 enters it at 5, and it wraps after 8.
        Assert.Equal(
            [8, 9, 10, 11, 3],
            idle.Select(move => MathF.Round(ranked.GetScore(move.GUID, 1, ScoreType.Block, 0) / CT2Scoring.BaseRandom)));
    }

    [Fact]
    public void RankingIsStableWithTheUnscoredLastAndAScoreIsFinal()
    {
        var ranked = new GenerationRanks();
        var keys = Enumerable.Range(0, 5).Select(_ => Guid.NewGuid()).ToArray();
        foreach (var (key, score) in keys.Skip(1).Zip([-3f, 5, 5, 1]))
        {
            ranked.SetScore(key, 1, ScoreType.Goal, score);
        }

        // A score belongs to one generation, so this 9 must not lift keys[0] in the ranking of
        // generation 1.
        ranked.SetScore(keys[0], 2, ScoreType.Goal, 9);
        EngineEnvironment.Console = _ => { };
        Assert.Throws<InvalidOperationException>(() => ranked.SetScore(keys[1], 1, ScoreType.Goal, 9));
        EngineEnvironment.Reset();

        var order = keys.ToList();
        ranked.MergeSort(order, 1, ScoreType.Goal, repMSG: null);

        // The tied 5s keep their order, and keys[1] still stands at -3 because the refused 9
        // changed nothing.
        Assert.Equal([keys[2], keys[3], keys[4], keys[1], keys[0]], order);
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData(null, -1, 1)]
    [InlineData(-5, 5, 1)]
    [InlineData(-6, 5, 0)]
    [InlineData(-5, -5, 0)]
    public void OfTwoOutcomesTheOneThatChangesTheEnemyMoreWins(int? first, int? second, int? winner)
    {
        AbilityScoreData[] outcomes = [Outcome(first), Outcome(second)];

        // Size counts before sign, so -6 beats 5. At equal size 5 beats -5, and two equal changes
        // leave the first as winner.
        Assert.Same(winner is { } index ? outcomes[index] : null, CT2Auditions.Winner(outcomes[0], outcomes[1]));

        static AbilityScoreData Outcome(int? health) =>
            new() { AbilityUsed = DreadMissile, DamageOnEnemies = health is { } change ? new(change, 0, 0) : null };
    }

    [Theory]
    [InlineData(5, 6, -1.92f)]
    [InlineData(4, 5, 2)]
    [InlineData(5, 5, 0.08f)]
    [InlineData(8, 9, 2)]
    public void GoalBlocksAreWorthTakingAndDenyingAndCostlyToLeave(int from, int to, float expected)
    {
        Battle.OnOpenSpace(new VictoryWithOptions { VictoryType = YESS.VictoryType.CaptureTerrainType });
        var ways = new WinnableWays { OccupyingBlockIDs = [5], PreventingEnemyOccupyingBlockIDs = [9] };
        var move = new Contender { Ability = Carrier.Move, MoveFirst = true, UsedFromBlockID = from, UsedOnBlockID = to };

        // Leaving block 5 scores 2 less than staying on it: 0.08 - 2 = -1.92.
        Assert.Equal(expected, CT2Goal.ContenderGoalScore(ways, ComputerID, move), Tolerance);
    }

    [Fact]
    public void TheNorthStarIsTheNearestShipThatWinsTheGame()
    {
        Assert.Equal(3, StarFromBlockZero(Victory.KillAllHumans));
        Assert.Equal(100, StarFromBlockZero(Victory.BoomCarrier));

        // The Frigate at 3 is nearest, but under BoomCarrier only the human's Carrier at 100 will
        // do. The computer's own Carrier, on the pin block itself, must not be picked.
        static int StarFromBlockZero(VictoryWithOptions victory)
        {
            var live = Battle.OnOpenSpace(victory).Human(Carrier, at: 100).Human(Frigate, at: 3).Computer(Carrier, at: 0).Live;
            return CT2Goal.FindNorthStarBlockID(live, CT2Goal.CreateWinnableWays(live, ComputerID), pinBlockID: 0);
        }
    }

    /// <summary>
    /// The ability is used from block 1, so the acting ship must have been placed there.
    /// </summary>
    private static AbilityScoreData? Try(Battle battle, Archetype kind, Ability ability, int target) =>
        CT2Scoring.GetAbilityScoringData2(battle.Live, battle.Enemy(kind), ability, Den.Cave.Blocks[1], Den.Cave.Blocks[target]);
}
