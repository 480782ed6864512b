using System.Collections;

namespace YorvantilGame.Engine;

/// <summary>A small set that keeps insertion order through removals and is nearly free to copy.</summary>
/// <remarks>Lookups scan the items. A foreach sees the set as it was when the loop began, so the loop may change it.</remarks>
public sealed class OrderedSet<T> : ICollection<T>, IReadOnlyList<T>
{
    private SharedArray<T> _items;

    public OrderedSet() => _items = new([]);

    public OrderedSet(IEnumerable<T> items) : this() => UnionWith(items);

    public OrderedSet(OrderedSet<T> source) => _items = source._items.Share();

    public int Count => _items.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index] => _items.Items[index];

    public bool Contains(T item) => _items.IndexOf(item) >= 0;

    /// <summary>Adds the item at the end, or returns false if it is already there.</summary>
    public bool Add(T item)
    {
        if (Contains(item))
        {
            return false;
        }

        _items.Add(item);
        return true;
    }

    public void UnionWith(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public bool Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        _items.RemoveAt(index);
        return true;
    }

    public void Clear() => _items = new([]);

    public void CopyTo(T[] array, int arrayIndex) => _items.Items.CopyTo(array, arrayIndex);

    public ArraySegment<T>.Enumerator GetEnumerator() => _items.Items.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
