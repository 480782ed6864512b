namespace YorvantilGame.Engine.Tests;

/// <summary>A stopped clock that reports each reading. The search reads it once a position, which lets a test step in.</summary>
internal sealed class WatchedClock(System.Action onRead) : TimeProvider
{
    public override DateTimeOffset GetUtcNow()
    {
        onRead();
        return DateTimeOffset.UnixEpoch;
    }
}
