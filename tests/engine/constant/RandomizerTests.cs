/*
 * Tests seeded drawing: repeatable shuffles, their coverage and random dictionary members. The
 * seed is engine-wide state, so the constructor pins it and Dispose resets it around each test,
 * since xUnit creates a new instance per test.
 */
namespace YorvantilGame.Engine.Tests;

public sealed class RandomizerTests : IDisposable
{
    public RandomizerTests() => EngineEnvironment.Pin(1);

    public void Dispose() => EngineEnvironment.Reset();

    [Fact]
    public void APinnedSeedDecidesEveryDrawEvenAfterReseedingFromTheClock()
    {
        static int[] Draws(int seed)
        {
            EngineEnvironment.Pin(seed);
            // The first twenty numbers come from the shared generator and the rest from a
            // clock-seeded one, which the ranges below compare separately.
            return [.. YESS.Rand.Shuffle(20), .. Randomizer.FromClock().Shuffle(20)];
        }

        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5)[..20], Draws(6)[..20]);
        Assert.NotEqual(Draws(5)[20..], Draws(6)[20..]);
    }

    [Fact]
    public void ShufflesArePermutationsThatBringEveryNumberToEveryPlace()
    {
        var shuffles = Enumerable.Range(0, 200).Select(_ => YESS.Rand.Shuffle(4)).ToList();

        Assert.All(shuffles, shuffle => Assert.Equal([0, 1, 2, 3], shuffle.Order()));
        // Four numbers in four places give 16 distinct pairs of index and number.
        Assert.Equal(16, shuffles.SelectMany(shuffle => shuffle.Index()).Distinct().Count());
        Assert.Empty(YESS.Rand.Shuffle(0));
    }

    [Fact]
    public void AnyMemberCanBeDrawnAndTheDefaultOnlyFromAnEmptyDictionary()
    {
        var members = new Dictionary<int, string> { [10] = "a", [20] = "b", [30] = "c" };

        var drawn = Enumerable.Range(0, 100).Select(_ => YESS.GetRandomDictionaryMember(members, "none"));

        Assert.Equal(["a", "b", "c"], drawn.Distinct().Order());
        Assert.Equal("none", YESS.GetRandomDictionaryMember(new Dictionary<int, string>(), "none"));
    }
}
