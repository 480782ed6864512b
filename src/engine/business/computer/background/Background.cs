using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>Plays one turn at a time on the thread pool and hands its outcomes to the main thread exactly once.</summary>
/// <remarks>From the start of a turn until its result or failure has been read, the worker owns the current game.</remarks>
public static class Background
{
    /// <summary>The number of ticks in a turn is only an estimate, so the bar must never look full.</summary>
    private const float MaxPercent = 0.975f;

    private static readonly object Locker = new();

    // The frame loop polls these two without the lock.
    private static volatile DataReadyness _state;
    private static volatile float _percent;

    private static Exception? _failure;

    /// <summary>Where the background turn stands.</summary>
    public enum DataReadyness
    {
        Ready = 0,
        Running = 1,
        Restarting = 2,
        FinishedNotRead = 3,
        Failed = 4,
    }

    public static DataReadyness DataReadYet => _state;

    public static bool Busy => _state is DataReadyness.Running or DataReadyness.Restarting;

    /// <summary>The progress of the running turn, as a fraction.</summary>
    public static float Percent => _percent;

    public static Queue<Aftermaths>? outAftermaths { get; private set; }

    /// <summary>The work item of the current or last turn.</summary>
    public static BackgroundCollectionState? Caller { get; private set; }

    /// <summary>Starts the player's turn and returns at once. No other turn may be pending.</summary>
    public static void BackgroundThread(int forPlayerID)
    {
        _state = DataReadyness.Running;
        _percent = 0;
        Caller = new BackgroundCollectionState { ForPlayerID = forPlayerID };

        var job = new Caller<BackgroundCollectionState>(1, [Caller], Background_Threaded);
        job.Done += (_, _) => PublishFailure(job.Failure);
        job.Start(wait: false);
    }

    public static void Background_Threaded(int threadNumber, BackgroundCollectionState t)
    {
        var outcomes = ComputerTurn2.Turn(t.ForPlayerID);
        lock (Locker)
        {
            outAftermaths = outcomes;
            End(DataReadyness.FinishedNotRead);
        }
    }

    /// <summary>Takes the outcomes of a finished turn, once.</summary>
    public static bool Read([NotNullWhen(true)] out Queue<Aftermaths>? aftermaths)
    {
        aftermaths = TryLeave(DataReadyness.FinishedNotRead) ? outAftermaths : null;
        return aftermaths is not null;
    }

    /// <summary>Takes the reason why a turn failed, once. The game may be left in the middle of that turn.</summary>
    public static bool ReadFailure([NotNullWhen(true)] out Exception? reason)
    {
        reason = TryLeave(DataReadyness.Failed) ? _failure : null;
        return reason is not null;
    }

    /// <summary>Blocks until the running turn, if there is one, has finished or failed.</summary>
    public static void Wait()
    {
        lock (Locker)
        {
            while (Busy)
            {
                Monitor.Wait(Locker);
            }
        }
    }

    /// <summary>Tells the scene that the turn is being planned again.</summary>
    public static void Restart()
    {
        lock (Locker)
        {
            _percent = 0;

            // A turn played on the caller's own thread has no job whose end would leave this state again.
            if (Busy)
            {
                _state = DataReadyness.Restarting;
            }
        }
    }

    public static void PercentGoesUp()
    {
        var tick = SearchDepth.Current.Tick;
        lock (Locker)
        {
            _percent = Math.Min(_percent + tick, MaxPercent);
        }
    }

    private static void PublishFailure(Exception? reason)
    {
        if (reason is null)
        {
            return;
        }

        lock (Locker)
        {
            _failure = reason;
            End(DataReadyness.Failed);
        }
    }

    private static void End(DataReadyness result)
    {
        _state = result;
        Monitor.PulseAll(Locker);
    }

    private static bool TryLeave(DataReadyness ended)
    {
        if (_state != ended)
        {
            return false;
        }

        _state = DataReadyness.Ready;
        return true;
    }

    /// <summary>The work item of a background turn.</summary>
    public sealed class BackgroundCollectionState
    {
        public int ForPlayerID { get; init; }
    }
}
