namespace YorvantilGame.Engine;

/// <summary>The score table of one turn: every candidate command and every score given to it. Safe for several workers.</summary>
public sealed class GenerationRanks : DCopy<GenerationRanks>
{
    private readonly Dictionary<int, Dictionary<Guid, Dictionary<ScoreType, float>>> GenerationsScore = [];
    private readonly Dictionary<Guid, Dictionary<Guid, float>> Dimensions = [];
    private readonly Lock Locker = new();
    private readonly Lock LockerContenders = new();
    private readonly Lock DimLocker = new();

    public enum ScoreType : short
    {
        Block = 0,
        Ability = 1,
        Goal = 2,
        WeightedTotal = 3,
        NorthStar = 4,
        Formation = 5,
        FinalTally = 6,
    }

    private Dictionary<Guid, Contender> Contenders { get; init; } = [];

    public Contender GetContender(Guid guid)
    {
        lock (LockerContenders)
        {
            return Contenders[guid];
        }
    }

    public void AddContender(Contender contender)
    {
        lock (LockerContenders)
        {
            Contenders[contender.GUID] = contender;
        }
    }

    public void SetScore(Guid guid, int gen, ScoreType type, float score)
    {
        lock (Locker)
        {
            if (!GenerationsScore.GetOrCreate(gen).GetOrCreate(guid).TryAdd(type, score))
            {
                var failure = new InvalidOperationException($"{guid} already has a {type} score in generation {gen}.");
                Lo.x(failure);
                throw failure;
            }
        }
    }

    public float GetScore(Guid guid, int gen, ScoreType type, float def) => Find(guid, gen, type) ?? def;

    public bool ExistsScore(Guid guid, int gen, ScoreType type) => Find(guid, gen, type) is not null;

    public void SetScoreDimensional(Guid commanderGUID, Guid guid, float dimensionalScore)
    {
        lock (DimLocker)
        {
            Dimensions.GetOrCreate(commanderGUID)[guid] = dimensionalScore;
        }
    }

    public float GetScoreDimensional(Guid guid, Guid commanderGUID, float def)
    {
        lock (DimLocker)
        {
            return Dimensions.GetOrCreate(commanderGUID).GetValueOrDefault(guid, def);
        }
    }

    public void MergeSort(List<Guid> array, int gen, ScoreType byGenScore, string? repMSG)
    {
        SortDescending(array, guid => GetScore(guid, gen, byGenScore, float.MinValue));
        Report(array, gen, byGenScore, Lo.T.CT2Score, repMSG);
    }

    public void MergeSortDimensional(List<Guid> array, Guid commanderGUID, Lo.T t, string? repMSG)
    {
        SortDescending(array, guid => GetScoreDimensional(guid, commanderGUID, float.MinValue));
        ReportDimensional(array, commanderGUID, t, repMSG);
    }

    public void Report(List<Guid> array, int gen, ScoreType type, Lo.T t, string? repMSG) =>
        Report(array, guid => GetScore(guid, gen, type, float.NaN), t, repMSG);

    public void ReportDimensional(List<Guid> array, Guid commanderGUID, Lo.T t, string? repMSG) =>
        Report(array, guid => GetScoreDimensional(guid, commanderGUID, float.NaN), t, repMSG);

    public GenerationRanks Copy() => new() { Contenders = Contenders };

    private static void SortDescending(List<Guid> array, Func<Guid, float> scoreOf)
    {
        var sorted = array.OrderByDescending(scoreOf).ToList();
        array.Clear();
        array.AddRange(sorted);
    }

    private void Report(List<Guid> array, Func<Guid, float> scoreOf, Lo.T t, string? repMSG)
    {
        if (YESS.Production || repMSG is null)
        {
            return;
        }

        foreach (var guid in array)
        {
            Lo.g(t, repMSG, scoreOf(guid).Pad10(), GetContender(guid).ToLongString());
        }
    }

    private float? Find(Guid guid, int gen, ScoreType type)
    {
        lock (Locker)
        {
            return GenerationsScore.TryGetValue(gen, out var byGUID) && byGUID.TryGetValue(guid, out var scores)
                && scores.TryGetValue(type, out var score) ? score : null;
        }
    }
}
