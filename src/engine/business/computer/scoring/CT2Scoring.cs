using System.Text;
using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine;

/// <summary>Measures what a command would do, and weighs the measurements into scores.</summary>
public static partial class CT2Scoring
{
    public const float BaseRandom = -0.005f;

    private const int JitterSteps = 10;

    private static Jitter? _jitter;

    /// <summary>Tiny offsets that break ties differently from run to run.</summary>
    /// <remarks>Drawn once for each clock, so that pinning the clock pins them whatever was played before.</remarks>
    public static float[] PsuedoRandomness
    {
        get
        {
            var clock = EngineEnvironment.Clock;
            var current = _jitter;
            if (current?.Clock != clock)
            {
                var steps = Enumerable.Range(clock.GetUtcNow().Millisecond % JitterSteps, JitterSteps);
                _jitter = current = new Jitter(clock, [.. steps.Select(step => step * BaseRandom)]);
            }

            return current.Offsets;
        }
    }

    /// <summary>Gives every listed candidate that has none yet its Ability and Block score.</summary>
    public static void SetBlockAndAbilityScores(
        GenerationRanks ranked, int generation, Dictionary<int, List<Guid>> contenderGUIDsForUnit)
    {
        var offsets = PsuedoRandomness;
        var step = EngineEnvironment.Clock.GetUtcNow().Second;
        foreach (var guids in contenderGUIDsForUnit.Values)
        {
            foreach (var guid in guids)
            {
                if (!ranked.ExistsScore(guid, generation, ScoreType.Block))
                {
                    Score(ranked, generation, ranked.GetContender(guid), offsets[step++ % (JitterSteps - 1)]);
                }
            }
        }
    }

    private static void Score(GenerationRanks ranked, int generation, Contender contender, float offset)
    {
        if (!YESS.Production)
        {
            contender.WhyAbility = new StringBuilder();
            contender.WhyBlock = new StringBuilder();
            contender.WhyFormation = new StringBuilder();
        }

        var ability = ScoreAbilityScore2(contender.AbilityScore, contender.WhyAbility);
        var block = ScoreBlockScore2(contender.BlockScore, contender.WhyBlock);
        ranked.SetScore(contender.GUID, generation, ScoreType.Ability, ability + offset);
        ranked.SetScore(contender.GUID, generation, ScoreType.Block, block + offset);
    }

    private sealed record Jitter(TimeProvider Clock, float[] Offsets);
}
