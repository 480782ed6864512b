using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>The block data of one position by block ID, sharing each record with its copies until one of them edits it.</summary>
/// <remarks>
/// A command touches a handful of a board's blocks, and the look-ahead copies positions by the thousand. What the indexer and
/// the enumeration hand out may belong to other positions as well and is only to be read; changes go through <see cref="Edit"/>.
/// </remarks>
public sealed class BlockDataTable : IReadOnlyDictionary<int, BlockData>, DCopy<BlockDataTable>
{
    private readonly Dictionary<int, int> _slotByBlockID;
    private readonly BlockData[] _records;

    // Records that carry this mark belong to this table alone.
    private object _mark = new();

    public BlockDataTable(IEnumerable<BlockData> records)
    {
        _records = [.. records];
        _slotByBlockID = _records.Index().ToDictionary(record => record.Item.BlockID, record => record.Index);
    }

    private BlockDataTable(BlockDataTable source)
    {
        _slotByBlockID = source._slotByBlockID;
        _records = [.. source._records];
    }

    public static BlockDataTable Empty { get; } = new(records: []);

    public int Count => _records.Length;
    public IEnumerable<int> Keys => _slotByBlockID.Keys;
    public IEnumerable<BlockData> Values => _records;

    public BlockData this[int key] => _records[_slotByBlockID[key]];

    /// <summary>The block's record, to be changed. It is this table's own until the next <see cref="Copy"/>.</summary>
    public BlockData Edit(int blockID)
    {
        var slot = _slotByBlockID[blockID];
        var record = _records[slot];
        if (record.OwnerMark != _mark)
        {
            record = record.Copy();
            record.OwnerMark = _mark;
            _records[slot] = record;
        }

        return record;
    }

    public BlockDataTable Copy()
    {
        var copy = new BlockDataTable(this);

        // Everything is shared now, so this table too must take a record of its own before it next edits one.
        _mark = new object();
        return copy;
    }

    public bool ContainsKey(int key) => _slotByBlockID.ContainsKey(key);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out BlockData value)
    {
        value = _slotByBlockID.TryGetValue(key, out var slot) ? _records[slot] : null;
        return value is not null;
    }

    public IEnumerator<KeyValuePair<int, BlockData>> GetEnumerator() =>
        _records.Select(record => KeyValuePair.Create(record.BlockID, record)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
