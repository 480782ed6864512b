namespace Stage.Desktop;

/// <summary>Keeps what it has made until that outgrows its budget, and then lets go of all that the frame did not use.</summary>
internal sealed class GpuCache<TKey, TResource>(long budgetBytes, Func<TKey, TResource> make)
    where TKey : notnull
    where TResource : IGpuResource
{
    /// <summary>A guess at what the driver spends on any resource, so that tiny ones count too.</summary>
    private const int OverheadBytes = 4096;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _heldBytes;
    private long _frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(make(key));
                _heldBytes += entry.Bytes;
            }

            entry.LastUsed = _frame;
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        if (_heldBytes > budgetBytes)
        {
            DropUnused();
        }

        _frame++;
    }

    private void DropUnused()
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed != _frame)
            {
                _entries.Remove(key);
                _heldBytes -= entry.Bytes;
                entry.Resource.Dispose();
            }
        }
    }

    private sealed record Entry(TResource Resource)
    {
        public long Bytes { get; } = Resource.Bytes + OverheadBytes;

        public long LastUsed { get; set; }
    }
}
