/*
 * Tests the engine's static helpers for frame timing and headings. The static state is reset
 * before and after each test.
 */
using System.Numerics;

namespace YorvantilGame.Engine.Tests;

public sealed class YESSTests : IDisposable
{
    public YESSTests() => EngineEnvironment.Reset();

    public void Dispose() => EngineEnvironment.Reset();

    [Fact]
    public void TheFrameGateOnlyRisesUntilFramesAreCountedAnew()
    {
        // Null and the lower 20 must not pull the gate back from 30.
        foreach (var frame in new int?[] { 10, 30, null, 20 })
        {
            YESS.NextTurnAtFrame = frame;
        }

        Assert.Equal(30, YESS.NextTurnAtFrame);

        EngineEnvironment.FrameCounter = () => 0;
        Assert.Null(YESS.NextTurnAtFrame);
    }

    /// <summary>
    /// Zero seconds still gives one frame, whereas 0.01 rounds down to none.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01f, 0)]
    [InlineData(0.5f, 30)]
    public void SecondsBecomeWholeFrames(float seconds, int frames) => Assert.Equal(frames, YESS.SecondsToFrames(seconds));

    /// <summary>
    /// The height difference of 5 must not affect the angle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, -90)]
    public void HeadingsTurnFromZTowardsX(float x, float z, float degrees) =>
        Assert.Equal(degrees, YESS.Math.Angle(Vector3.One, Vector3.One + new Vector3(x, 5, z)));
}
