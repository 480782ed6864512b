namespace YorvantilGame.Engine;

public static partial class YESS
{
    private const int NoSecond = -1;
    private const float AssumedFramesPerSecond = 60;

    private static int? _nextTurnAtFrame;

    /// <summary>The clock's second at which the frame rate was last measured.</summary>
    public static int PrevSecond { get; set; } = NoSecond;

    public static float FramesPerSecond { get; set; } = AssumedFramesPerSecond;

    /// <summary>The frame count at which the frame rate was last measured.</summary>
    public static int LastFrameNumber { get; set; }

    public static Lock LockNextTurnAtFrame { get; } = new();

    /// <summary>The frame gate: play waits until this frame for animations to end. Setting it can only raise it.</summary>
    public static int? NextTurnAtFrame
    {
        get => _nextTurnAtFrame;
        set
        {
            lock (LockNextTurnAtFrame)
            {
                if (_nextTurnAtFrame is null || value > _nextTurnAtFrame)
                {
                    _nextTurnAtFrame = value;
                }
            }
        }
    }

    /// <summary>How many frames a time takes at the measured rate. No time at all still takes one frame.</summary>
    public static int SecondsToFrames(float seconds) => seconds == 0 ? 1 : (int)(FramesPerSecond * seconds);

    internal static void ForgetFrames()
    {
        PrevSecond = NoSecond;
        FramesPerSecond = AssumedFramesPerSecond;
        LastFrameNumber = 0;
        lock (LockNextTurnAtFrame)
        {
            _nextTurnAtFrame = null;
        }
    }
}
