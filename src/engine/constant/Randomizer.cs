namespace YorvantilGame.Engine;

/// <summary>A handle on the engine's one random sequence; it has no state of its own.</summary>
public sealed class Randomizer
{
    /// <summary>Restarts the sequence, for every other <see cref="Randomizer"/> too.</summary>
    public Randomizer(int seed) => EngineEnvironment.Reseed(seed);

    /// <summary>Joins the sequence where it stands.</summary>
    internal Randomizer()
    {
    }

    public static Randomizer FromClock() => new(EngineEnvironment.Now.Millisecond);

    public int RandBetweenInclusive(int min, int max) => EngineEnvironment.NextRandom(min, max + 1);

    /// <summary>The numbers from 0 to <paramref name="max"/> - 1 in random order.</summary>
    public int[] Shuffle(int max)
    {
        var numbers = Enumerable.Range(0, max).ToArray();
        for (var swap = 0; swap < max; swap++)
        {
            var i = RandBetweenInclusive(0, max - 1);
            var j = RandBetweenInclusive(0, max - 1);
            (numbers[i], numbers[j]) = (numbers[j], numbers[i]);
        }

        return numbers;
    }
}
