using Dorvex.Bench;

// Each benchmark takes the arguments after its name, prints one "name value" a line and returns the exit code.
var benchmarks = new Dictionary<string, Func<string[], int>>
{
    ["turns"] = TurnsBenchmark.Run,
    ["frames"] = FramesBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["monkey"] = MonkeyBenchmark.Run,
    ["saves"] = SavesBenchmark.Run,
};

if (args.Length > 0 && benchmarks.TryGetValue(args[0], out var benchmark))
{
    return benchmark(args[1..]);
}

Console.Error.WriteLine($"usage: bench {string.Join(" | ", benchmarks.Keys)} [count]");
return 2;
