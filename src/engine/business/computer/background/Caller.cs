using System.Runtime.ExceptionServices;

namespace YorvantilGame.Engine;

/// <summary>Fans a list of jobs out over a few thread-pool workers, last job first.</summary>
/// <remarks>
/// An exception that escapes a pool thread ends the process, so failures travel through <see cref="Failure"/> instead.
/// </remarks>
public sealed class Caller<T>(int maxThread, List<T> queue, Single<T>.DoStuff doMe)
{
    /// <summary>A turn holds two coordinators, its own worker and the searching workers at once.</summary>
    private const int ThreadsOfATurn = 3 + YESS.Computer2.Threads;

    static Caller()
    {
        // Past its minimum the pool adds threads only slowly, which would stall a turn on a machine with few cores.
        ThreadPool.GetMinThreads(out var workers, out var completionPorts);
        ThreadPool.SetMinThreads(Math.Max(workers, ThreadsOfATurn + 1), completionPorts);
    }

    /// <summary>Raised on the coordinator's thread once every worker has ended, whether or not a job failed.</summary>
    public event EventHandler? Done;

    public int MaxThread { get; } = Math.Min(maxThread, queue.Count);

    public Single<T>.DoStuff DoMe { get; } = doMe;

    public List<T> Queue { get; } = queue;

    public int MaxCount { get; } = queue.Count;

    /// <summary>What ended a worker or the coordinator early. It has been logged.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Starts the jobs. A caller that waits for them gets their failure thrown at it.</summary>
    public void Start(bool wait)
    {
        var ended = new ManualResetEventSlim();
        ThreadPool.QueueUserWorkItem(ThreadCalls, ended, preferLocal: false);
        if (!wait)
        {
            return;
        }

        ended.Wait();
        if (Failure is not null)
        {
            ExceptionDispatchInfo.Throw(Failure);
        }
    }

    /// <summary>The coordinator: runs the workers, waits for them, then signals <paramref name="state"/>.</summary>
    public void ThreadCalls(ManualResetEventSlim state)
    {
        try
        {
            RunWorkers();
            Done?.Invoke(this, EventArgs.Empty);
        }
        catch (Exception failure)
        {
            Lo.x(failure);
            Failure ??= failure;
        }
        finally
        {
            state.Set();
        }
    }

    private void RunWorkers()
    {
        var store = new Stack<T>(Queue);
        var running = new List<(Single<T> Worker, ManualResetEventSlim Ended)>();
        for (var number = 0; number < MaxThread; number++)
        {
            var worker = new Single<T>(store, DoMe) { ThreadNumber = number };
            var ended = new ManualResetEventSlim();
            ThreadPool.QueueUserWorkItem(worker.GetHerDone, ended, preferLocal: false);
            running.Add((worker, ended));
        }

        foreach (var (worker, ended) in running)
        {
            ended.Wait();
            Failure ??= worker.Failure;
        }
    }
}
