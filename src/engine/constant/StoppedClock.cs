namespace YorvantilGame.Engine;

/// <summary>A clock that always shows the same time, whatever the machine's time zone.</summary>
public sealed class StoppedClock(DateTimeOffset now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
}
