using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>Gives straight-line distances and, while <see cref="StoreOn"/> is set, remembers the results of searches.</summary>
public sealed class PathfinderStore
{
    /// <summary>Off by default: a remembered result does not notice that units have moved since.</summary>
    public static bool StoreOn { get; set; }

    private Lock LockerGrid { get; } = new();

    // Made on first use, since every copy of a position has a store.
    private Dictionary<Key, Dictionary<int, Journey>> Grid => field ??= [];
    private Dictionary<Key, Reservation> GridReserve => field ??= [];

    /// <summary>The distance between two blocks of the current board, or its square; 0 if either is no block.</summary>
    public float DistanceLinear(bool useSquareRoot, int fromBlockID, int toBlockID)
    {
        // Working it out is quicker than finding it in a table that the workers would have to lock.
        if (Den.Cave.GetBlock(fromBlockID) is not { } from || Den.Cave.GetBlock(toBlockID) is not { } to)
        {
            return 0;
        }

        return useSquareRoot
            ? YESS.Math.DistanceExact(from.ToVector3, to.ToVector3)
            : YESS.Math.DistanceSquared(from.ToVector3, to.ToVector3);
    }

    public bool GridTryGet(Key key, [NotNullWhen(true)] out Dictionary<int, Journey>? journeys)
    {
        lock (LockerGrid)
        {
            journeys = StoreOn ? Grid.GetValueOrDefault(key) : null;
            return journeys is not null;
        }
    }

    /// <summary>Marks a search as under way.</summary>
    public Reservation ReserveSpot(Key key)
    {
        var reservation = new Reservation();
        if (StoreOn)
        {
            lock (LockerGrid)
            {
                GridReserve[key] = reservation;
            }
        }

        return reservation;
    }

    /// <summary>Remembers a search's result and releases its reservation.</summary>
    public void GridTryAdd(Reservation? reservation, Key key, Dictionary<int, Journey> journeys)
    {
        if (!StoreOn)
        {
            return;
        }

        lock (LockerGrid)
        {
            reservation?.Locked = false;
            Grid[key] = journeys;
        }
    }

    /// <summary>What tells one search from another; <c>OptionsHash</c> is <see cref="PathingOptions.GetBoolHash"/>.</summary>
    public readonly record struct Key(
        int ForUnitID, int? PlayerID, int OptionsHash, int StartBlockID, int? StopBlockID, int MaxRange);
}
