/*
 * Defines two strategies with the same lean of 1 both ways and indexes them by ID. The dictionary
 * comes last because it reads the properties above it.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The strategies of the two players.</summary>
public static class Startegies
{
    public static Strategy Human { get; } = new() { StratID = 1, Name = "Human", DenfensiveLean = 1, OffensiveLean = 1 };
    public static Strategy Neutral { get; } = new() { StratID = 4, Name = "Neutral", DenfensiveLean = 1, OffensiveLean = 1 };

    public static Dictionary<int, Strategy> StartegiesByID { get; } =
        new[] { Human, Neutral }.ToDictionary(strategy => strategy.StratID);
}
