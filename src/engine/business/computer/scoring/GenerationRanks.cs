using System.Runtime.InteropServices;

namespace YorvantilGame.Engine;

/// <summary>The score table of one turn: every candidate command and every score given to it. Safe for several workers.</summary>
public sealed partial class GenerationRanks : DCopy<GenerationRanks>
{
    /// <summary>What a missing score counts as in a ranking.</summary>
    public const float Unscored = float.MinValue;

    private readonly Dictionary<(int Generation, Guid GUID), ScoreCard> GenerationsScore = [];
    private readonly Dictionary<Guid, Dimension> Dimensions = [];
    private readonly Lock Locker = new();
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

    // Copies share the contenders, and so their lock.
    private Dictionary<Guid, Contender> Contenders { get; init; } = [];
    private Lock LockerContenders { get; init; } = new();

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

    /// <summary>Enters a score. Giving the same one twice is an error.</summary>
    public void SetScore(Guid guid, int gen, ScoreType type, float score)
    {
        lock (Locker)
        {
            if (CollectionsMarshal.GetValueRefOrAddDefault(GenerationsScore, (gen, guid), out _).TryAdd(type, score))
            {
                return;
            }
        }

        var failure = new InvalidOperationException($"{guid} already has a {type} score in generation {gen}.");
        Lo.x(failure);
        throw failure;
    }

    public float GetScore(Guid guid, int gen, ScoreType type, float def) => GetScores(guid, gen)[type] ?? def;

    public bool ExistsScore(Guid guid, int gen, ScoreType type) => GetScores(guid, gen)[type] is not null;

    /// <summary>Enters what a subordinate's command is worth given one command of its commander.</summary>
    public void SetScoreDimensional(Guid commanderGUID, Guid guid, float dimensionalScore) =>
        SetScoresDimensional(commanderGUID, [guid], [dimensionalScore]);

    public float GetScoreDimensional(Guid guid, Guid commanderGUID, float def)
    {
        lock (DimLocker)
        {
            return Dimensions.GetOrCreate(commanderGUID).Find(guid) ?? def;
        }
    }

    /// <summary>A table of the same contenders, those added later too, without any scores.</summary>
    public GenerationRanks Copy() => new() { Contenders = Contenders, LockerContenders = LockerContenders };

    internal ScoreCard GetScores(Guid guid, int gen)
    {
        lock (Locker)
        {
            return GenerationsScore.GetValueOrDefault((gen, guid));
        }
    }

    /// <summary>Enters many at once, passing over <see cref="Unscored"/>. The table keeps both arrays.</summary>
    internal void SetScoresDimensional(Guid commanderGUID, Guid[] guids, float[] scores)
    {
        lock (DimLocker)
        {
            Dimensions.GetOrCreate(commanderGUID).Add(guids, scores);
        }
    }
}
