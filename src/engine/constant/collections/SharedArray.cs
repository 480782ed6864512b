namespace YorvantilGame.Engine;

/// <summary>
/// The storage of the ordered collections: a growing array that copies share until one of them writes.
/// Adding and removing never disturb the items that an earlier <see cref="Items"/> shows.
/// </summary>
internal struct SharedArray<T>(T[] items)
{
    private const int FirstCapacity = 4;

    private T[] _items = items;
    private bool _shared;

    public int Count { get; private set; } = items.Length;

    public readonly ArraySegment<T> Items => new(_items, 0, Count);

    public T this[int index]
    {
        readonly get => _items[index];
        set
        {
            if (_shared)
            {
                MoveToOwnArray(Count);
            }

            _items[index] = value;
        }
    }

    /// <summary>Several threads may share the same array at once: all they write is the same flag.</summary>
    public SharedArray<T> Share()
    {
        if (!_shared)
        {
            _shared = true;
        }

        return this;
    }

    public readonly int IndexOf(T item) => Count == 0 ? -1 : Array.IndexOf(_items, item, 0, Count);

    public void Add(T item)
    {
        if (_shared || Count == _items.Length)
        {
            MoveToOwnArray(Math.Max(FirstCapacity, Count * 2));
        }

        _items[Count++] = item;
    }

    public void RemoveAt(int index) => this = new([.. _items.AsSpan(0, index), .. _items.AsSpan((index + 1)..Count)]);

    private void MoveToOwnArray(int capacity)
    {
        var own = new T[capacity];
        _items.AsSpan(0, Count).CopyTo(own);
        _items = own;
        _shared = false;
    }
}
