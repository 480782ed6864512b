namespace Stage;

/// <summary>The stage's time. It moves only when the host steps a frame, so a test can run it as fast as it likes.</summary>
public static class FrameClock
{
    private static long _elapsedTicks;

    /// <summary>The number of the running frame; the first is 1.</summary>
    public static int FrameCount { get; private set; }

    public static float DeltaSeconds { get; private set; }

    /// <summary>The time since the first frame began.</summary>
    public static double Seconds => TimeSpan.FromTicks(_elapsedTicks).TotalSeconds;

    /// <summary>The date and time at which the first frame began, as the host gives it.</summary>
    public static DateTimeOffset Origin { get; set; } = DateTimeOffset.UnixEpoch;

    /// <summary>The stage's time as a wall clock. Any thread may read it.</summary>
    public static TimeProvider Time { get; } = new SteppedTime();

    internal static void Advance(TimeSpan elapsed)
    {
        FrameCount++;
        DeltaSeconds = (float)elapsed.TotalSeconds;
        Interlocked.Add(ref _elapsedTicks, elapsed.Ticks);
    }

    internal static void Reset() => (FrameCount, DeltaSeconds, _elapsedTicks) = (0, 0, 0);

    private sealed class SteppedTime : TimeProvider
    {
        // UTC has no daylight saving, so nothing that is timed by this clock ever jumps by an hour.
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

        public override DateTimeOffset GetUtcNow() => Origin.ToUniversalTime().AddTicks(GetTimestamp());
    }
}
