namespace YorvantilGame.Engine;

/// <summary>What the subordinates' commands are worth given one command of their commander.</summary>
/// <remarks>Hundreds are written in a turn and only those of its plans are read, so the index waits for a reader.</remarks>
internal sealed class Dimension
{
    private readonly Queue<(Guid[] GUIDs, float[] Scores)> _unindexed = [];
    private Dictionary<Guid, float>? _index;

    public void Add(Guid[] guids, float[] scores) => _unindexed.Enqueue((guids, scores));

    public float? Find(Guid guid)
    {
        _index ??= [];
        while (_unindexed.TryDequeue(out var batch))
        {
            foreach (var (key, entered) in batch.GUIDs.Zip(batch.Scores))
            {
                _index[key] = entered;
            }
        }

        return _index.TryGetValue(guid, out var score) && score != GenerationRanks.Unscored ? score : null;
    }
}
