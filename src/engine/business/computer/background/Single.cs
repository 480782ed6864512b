using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>One worker of a <see cref="Caller{T}"/>: takes jobs from the shared stack until none is left or one fails.</summary>
public sealed class Single<T>(Stack<T>? store, Single<T>.DoStuff doMe)
{
    public delegate void DoStuff(int threadNumber, T t);

    public Stack<T>? Store { get; } = store;

    public int ThreadNumber { get; init; }

    public DoStuff DoMe { get; } = doMe;

    /// <summary>What the job that stopped this worker threw. It has been logged.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The worker's loop. Signals <paramref name="state"/> when it ends.</summary>
    public void GetHerDone(ManualResetEventSlim state)
    {
        try
        {
            while (TryTake(out var job))
            {
                DoMe(ThreadNumber, job);
            }
        }
        catch (Exception failure)
        {
            Failure = failure;
            Lo.x(failure);
        }
        finally
        {
            state.Set();
        }
    }

    private bool TryTake([MaybeNullWhen(false)] out T job)
    {
        if (Store is null)
        {
            job = default;
            return false;
        }

        lock (Store)
        {
            return Store.TryPop(out job);
        }
    }
}
