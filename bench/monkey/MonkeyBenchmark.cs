namespace Dorvex.Bench;

/// <summary>Sends seeded random input through the real scenes, in runs that each start the program afresh.</summary>
internal static class MonkeyBenchmark
{
    private const int DefaultInputs = 10_000;
    private const int InputsPerRun = 2_000;

    /// <param name="args">The number of inputs, then the seed of the first run.</param>
    public static int Run(string[] args)
    {
        var (wanted, firstSeed) = (args.Number(0) ?? DefaultInputs, args.Number(1) ?? 0);
        var tally = new MonkeyTally();
        for (var seed = firstSeed; tally.Inputs < wanted; seed++)
        {
            Play(seed, Math.Min(InputsPerRun, wanted - tally.Inputs), tally);
        }

        tally.Logged.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine($"inputs {tally.Inputs}");
        Console.WriteLine($"inputs_during_search {tally.InputsDuringSearch}");
        Console.WriteLine($"inputs_in_tutorial {tally.InputsInTutorial}");
        Console.WriteLine($"modes {tally.Modes.Count}");
        Console.WriteLine($"games {tally.Games}");
        Console.WriteLine($"games_finished {tally.GamesFinished}");
        Console.WriteLine($"logged {tally.Logged.Count}");
        Console.WriteLine($"faults {tally.Faults}");
        Console.WriteLine($"stuck {tally.Stuck}");
        return tally.Faults + tally.Stuck == 0 ? 0 : 1;
    }

    private static void Play(int seed, int inputs, MonkeyTally tally)
    {
        using var monkey = new Monkey(seed, tally);
        try
        {
            monkey.Play(inputs);
        }
        catch (TimeoutException deadEnd)
        {
            tally.Stuck++;
            Report("stuck_seed", seed, deadEnd);
        }
        catch (Exception fault)
        {
            tally.Faults++;
            Report("fault_seed", seed, fault);
        }
    }

    private static void Report(string name, int seed, Exception details)
    {
        Console.WriteLine($"{name} {seed}");
        Console.Error.WriteLine(details);
    }
}
