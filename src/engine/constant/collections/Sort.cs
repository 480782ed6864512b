/*
 * Orders a list in place by falling TotalScore with a recursive merge sort. MergeSort allocates
 * one scratch array as long as the list, SortRange halves a range until single items remain, and
 * Merge joins two sorted neighbouring halves through the scratch array.
 */
namespace YorvantilGame.Engine;

/// <summary>Ranks records by their worth.</summary>
public static class Sort
{
    /// <summary>Sorts in place, highest score first. Equal scores keep their order.</summary>
    public static void MergeSort<T>(this IList<T> items) where T : DSortable =>
        SortRange(items, new T[items.Count], 0, items.Count - 1);

    private static void SortRange<T>(IList<T> items, T[] scratch, int start, int end) where T : DSortable
    {
        // An empty list arrives as 0 to -1 and stops here, as a single item does.
        if (start >= end)
        {
            return;
        }

        var middle = (start + end) / 2;
        SortRange(items, scratch, start, middle);
        SortRange(items, scratch, middle + 1, end);
        Merge(items, scratch, start, middle, end);
    }

    private static void Merge<T>(IList<T> items, T[] scratch, int start, int middle, int end) where T : DSortable
    {
        var left = start;
        var right = middle + 1;
        for (var i = start; i <= end; i++)
        {
            // A tie takes the left item, so left 5, 3 and right 5, 4 merge to left 5, right 5, 4,
            // 3. The check of right against end comes first, so an exhausted right half is not
            // read.
            var takeLeft = right > end || (left <= middle && items[left].TotalScore >= items[right].TotalScore);
            scratch[i] = takeLeft ? items[left++] : items[right++];
        }

        for (var i = start; i <= end; i++)
        {
            items[i] = scratch[i];
        }
    }
}
