/*
 * Entries live in two parallel arrays, one of keys and one of values, joined only by their
 * position. Every lookup finds the key's index in the first and uses it on the second, so each
 * change must touch both arrays at the same index. New entries go through Append at the end, which
 * is what keeps insertion order. Copying takes both arrays through Share instead of adding the
 * entries again. Nothing here locks.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>A small dictionary that keeps insertion order through removals and is nearly free to copy.</summary>
/// <remarks>Lookups scan the keys. A foreach visits the keys there were when the loop began, so the loop may change it.</remarks>
public sealed class OrderedMap<TKey, TValue> : IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>
    /// Both arrays have the same count, and the value at index i belongs to the key at index i.
    /// They are not readonly because Clear replaces them.
    /// </summary>
    private SharedArray<TKey> _keys;
    private SharedArray<TValue> _values;

    public OrderedMap() => Clear();

    /// <summary>
    /// A repeated key throws. Each Add first scans the keys already present, so four distinct
    /// entries cost 0 + 1 + 2 + 3 = 6 comparisons.
    /// </summary>
    public OrderedMap(IEnumerable<KeyValuePair<TKey, TValue>> entries) : this()
    {
        foreach (var (key, value) in entries)
        {
            Add(key, value);
        }
    }

    /// <summary>
    /// The values themselves are not copied: a mutable object is reachable from both maps. Use
    /// CopyWith where that matters.
    /// </summary>
    public OrderedMap(OrderedMap<TKey, TValue> source) : this(source._keys.Share(), source._values.Share())
    {
    }

    private OrderedMap(SharedArray<TKey> keys, SharedArray<TValue> values) => (_keys, _values) = (keys, values);

    public int Count => _keys.Count;

    public ArraySegment<TKey> Keys => _keys.Items;

    public ArraySegment<TValue> Values => _values.Items;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"There is no entry for {key}.");
        // Overwriting keeps the key's place: with a, b stored, setting a leaves the order a, b. An
        // unknown key goes to the end.
        set
        {
            var index = _keys.IndexOf(key);
            if (index < 0)
            {
                Append(key, value);
            }
            else
            {
                _values[index] = value;
            }
        }
    }

    public bool ContainsKey(TKey key) => _keys.IndexOf(key) >= 0;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = _keys.IndexOf(key);
        value = index < 0 ? default : _values[index];
        return index >= 0;
    }

    public void Add(TKey key, TValue value)
    {
        if (!TryAdd(key, value))
        {
            throw new ArgumentException($"There is already an entry for {key}.", nameof(key));
        }
    }

    /// <summary>Lets a collection expression spread other entries into the map.</summary>
    public void Add(KeyValuePair<TKey, TValue> entry) => Add(entry.Key, entry.Value);

    public bool TryAdd(TKey key, TValue value)
    {
        if (ContainsKey(key))
        {
            return false;
        }

        Append(key, value);
        return true;
    }

    public bool Remove(TKey key) => Remove(key, out _);

    public bool Remove(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = _keys.IndexOf(key);
        if (index < 0)
        {
            value = default;
            return false;
        }

        // Read before the removal, after which this index no longer belongs to the key.
        value = _values[index];
        _keys.RemoveAt(index);
        _values.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Assigns new arrays rather than emptying the old ones, so a loop already running over the old
    /// ones still finishes its entries.
    /// </summary>
    public void Clear() => (_keys, _values) = (new([]), new([]));

    /// <summary>A map with the same keys, each value replaced by what <paramref name="copyValue"/> makes of it.</summary>
    public OrderedMap<TKey, TValue> CopyWith(Func<TValue, TValue> copyValue)
    {
        TValue[] values = Count == 0 ? [] : new TValue[Count];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = copyValue(_values[i]);
        }

        // The keys do not change, so only the values need a new array.
        return new(_keys.Share(), new(values));
    }

    /// <summary>
    /// Returns the struct itself, so a foreach over the map's own type does not box it; going
    /// through the interfaces does.
    /// </summary>
    public Enumerator GetEnumerator() => new(Keys, Values);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Does not look for duplicates: callers must first have made sure that the key is absent.
    /// </summary>
    private void Append(TKey key, TValue value)
    {
        _keys.Add(key);
        _values.Add(value);
    }

    /// <summary>Walks the entries without allocating.</summary>
    public struct Enumerator(ArraySegment<TKey> keys, ArraySegment<TValue> values) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        /// <summary>
        /// Starts before the first entry, so MoveNext must come before Current. With two keys it
        /// steps to 0 and 1, then returns false at 2.
        /// </summary>
        private int _index = -1;

        public readonly KeyValuePair<TKey, TValue> Current => new(keys[_index], values[_index]);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < keys.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
