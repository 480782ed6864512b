namespace YorvantilGame.Device;

/// <summary>Measures the frame rate by which animations turn seconds into frames, each time the clock's second changes.</summary>
internal sealed class FrameRateMeter
{
    /// <summary>A longer frame is a stall, and says nothing about the frames that follow it.</summary>
    private const float LongestFrameSeconds = 0.1f;

    private const float ShortestSampleSeconds = 0.25f;

    private int _frames;
    private float _seconds;

    public void Count(float frameSeconds)
    {
        _frames++;
        _seconds += MathF.Min(frameSeconds, LongestFrameSeconds);

        var second = EngineEnvironment.Now.Second;
        if (second != YESS.PrevSecond && _seconds >= ShortestSampleSeconds)
        {
            YESS.PrevSecond = second;
            YESS.FramesPerSecond = MathF.Round(_frames / _seconds);
            YESS.LastFrameNumber = EngineEnvironment.FrameCount;
            (_frames, _seconds) = (0, 0);
        }
    }
}
