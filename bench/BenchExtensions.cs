using System.Globalization;

namespace Dorvex.Bench;

/// <summary>What several benchmarks need: their numeric arguments, and random picks.</summary>
internal static class BenchExtensions
{
    public static int? Number(this string[] args, int index) =>
        index < args.Length ? int.Parse(args[index], CultureInfo.InvariantCulture) : null;

    /// <summary>Null if there is nothing to pick.</summary>
    public static T? AnyOf<T>(this Random dice, IEnumerable<T> choices)
        where T : struct => choices.ToList() is [_, ..] list ? list[dice.Next(list.Count)] : null;
}
