/*
 * Pins down the helpers that extend the engine's collections and numbers: copying, get-or-create,
 * queue transfer, loop bounds, range checks and the merge sort. Each test builds its own small
 * input and shares no state with the others. Both dictionary kinds go through the same
 * get-or-create steps.
 */
namespace YorvantilGame.Engine.Tests;

public class ExtensionsTests
{
    [Fact]
    public void OnlyADeepCopyHasRecordsOfItsOwn()
    {
        var source = new Dictionary<int, Countered> { [7] = new() { AttackedBlock = 1 } };
        var deep = source.Copy();
        var shallow = source.CopyBasicType();

        // The shallow copy holds the same record, so it sees 2 while the deep one keeps 1.
        // Clearing the source must empty neither copy.
        source[7].AttackedBlock = 2;
        source.Clear();

        Assert.Equal((1, 2), (deep[7].AttackedBlock, shallow[7].AttackedBlock));
    }

    [Fact]
    public void TryGetCreatedStoresAValueOnce()
    {
        Dictionary<int, List<int>> plain = [];
        OrderedMap<int, List<int>> ordered = [];

        Assert.True(plain.TryGetCreated(1, out var created));
        Assert.False(plain.TryGetCreated(1, out var found));
        Assert.Same(created, found);

        Assert.True(ordered.TryGetCreated(1, out created));
        Assert.False(ordered.TryGetCreated(1, out found));
        Assert.Same(created, found);
    }

    [Fact]
    public void EnqueueMovesOneQueueBehindTheOther()
    {
        Queue<int> queue = new([1]), outside = new([2, 3]);

        queue.Enqueue(outside);

        Assert.Equal([1, 2, 3], queue);
        Assert.Empty(outside);
    }

    /// <summary>
    /// A share of 5.5 drops to 5, 2.5 is raised to the minimum 3, and with two items the minimum
    /// itself is capped at 2.
    /// </summary>
    [Theory]
    [InlineData(10, 0.55f, 5)]
    [InlineData(10, 0.25f, 3)]
    [InlineData(2, 0.5f, 2)]
    public void ALoopBoundIsAShareBetweenTheMinimumAndTheCount(int count, float share, int expected) =>
        Assert.Equal(expected, new int[count].ForLoopCountMulitplyIfBareMin(bareMin: 3, share));

    [Theory]
    [InlineData(5, 1, 9, true)]
    [InlineData(5, 9, 1, true)]
    [InlineData(1, 1, 9, false)]
    [InlineData(9, 1, 9, false)]
    public void BetweenExcludesBothBounds(int value, int min, int max, bool expected) =>
        Assert.Equal(expected, value.Between(min, max));

    [Fact]
    public void SortingPutsTheMostValuableFirstAndKeepsTiesInOrder()
    {
        float[] worth = [3, 5, 3, 1, 5, 3, 9];
        // Each UnitID is the position in worth, so the expected IDs show that ties such as 1 and 4
        // stay in order.
        var units = worth.Select((value, id) => new Unit { UnitID = id, Archetype = new() { ScoringValue = value } }).ToList();

        Sort.MergeSort(units);

        Assert.Equal([6, 1, 4, 0, 2, 5, 3], units.Select(unit => unit.UnitID));
    }
}
