using Dorvex.Testing;
using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>Plays seeded games of a scripted attacker against the computer, checking every command and every save.</summary>
internal static class SoakBenchmark
{
    private const int DefaultGames = 36;

    private enum Ending
    {
        ComputerWon,
        ComputerLost,
        Unfinished,
        Fault,
    }

    /// <param name="args">The number of games, then the first seed.</param>
    public static int Run(string[] args)
    {
        var seeds = Enumerable.Range(args.Number(1) ?? 0, args.Number(0) ?? DefaultGames);
        var games = seeds.Select(MatchPlan.ForSeed).Select(plan => (plan.Level, Ending: Play(plan))).ToList();
        var faults = games.Count(game => game.Ending == Ending.Fault);

        Console.WriteLine($"games {games.Count}");
        Console.WriteLine($"faults {faults}");
        Console.WriteLine($"unfinished {games.Count(game => game.Ending == Ending.Unfinished)}");
        foreach (var level in games.GroupBy(game => game.Level.ToString().ToLowerInvariant()))
        {
            Console.WriteLine($"{level.Key}_games {level.Count()}");
            Console.WriteLine($"{level.Key}_wins {level.Count(game => game.Ending == Ending.ComputerWon)}");
        }

        return faults == 0 ? 0 : 1;
    }

    private static Ending Play(MatchPlan plan)
    {
        try
        {
            if (new ComputerMatch(plan).Play() is { } winner)
            {
                return winner == Battle.ComputerID ? Ending.ComputerWon : Ending.ComputerLost;
            }

            var survivors = Den.Cave.Units_Real.Values.Where(ship => ship.Alive);
            Report("unfinished_seed", plan, string.Join(", ", survivors.Select(Describe)));
            return Ending.Unfinished;
        }
        catch (Exception fault)
        {
            Report("fault_seed", plan, fault);
            return Ending.Fault;
        }
    }

    private static void Report(string name, MatchPlan plan, object details)
    {
        Console.WriteLine($"{name} {plan.Seed}");
        Console.Error.WriteLine($"{plan.Board}, {plan.Goal}, {plan.Level}: {details}");
    }

    private static string Describe(Unit ship) => $"{ship.Archetype.Name} of player {ship.PlayerID} on {ship.LocationBlockID}";
}
