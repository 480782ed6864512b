/*
 * Plays short hand-made clips through one mixer and compares the interleaved stereo samples that
 * come out with sums worked out beforehand. Each test queues clips with Play and then pulls frames
 * with Read; reading is what moves the sounds forward, so the order of the calls is the timeline.
 */
namespace Stage.Desktop.Tests;

public class MixerTests
{
    private const int TenthOfASecond = AudioClip.SampleRate / 10;

    private readonly Mixer _mixer = new();

    [Fact]
    public void SoundsOverlapOnTheirChannelsAndEnd()
    {
        _mixer.Play(new AudioSource(), Clip(channels: 1, 0.25f, 0.5f), volume: 0.5f, loop: false);
        _mixer.Play(new AudioSource(), Clip(channels: 2, 0.25f, -0.25f), volume: 1, loop: false);

        // In the first frame the mono clip gives 0.25 * 0.5 = 0.125 to both channels and the
        // stereo clip adds 0.25 and -0.25, hence 0.375 and -0.125.
        Assert.Equal([0.375f, -0.125f, 0.25f, 0.25f, 0, 0], Read(frames: 3));
    }

    [Fact]
    public void ALoopFadesInGoesRoundAndFadesOutWhenItsSourceStops()
    {
        var (music, hum) = (new AudioSource(), new AudioSource());
        _mixer.Play(music, Clip(channels: 1, 0.5f, 0.5f, 0.5f), volume: 1, loop: true);
        _mixer.Play(hum, Clip(channels: 1, 0.125f), volume: 1, loop: true);
        var playing = Read(TenthOfASecond);
        _mixer.Stop(music);
        var stopping = Read(TenthOfASecond);

        Assert.Equal((0.625f, 0.125f), (playing[^1], stopping[^1]));
        // The leading zero stands for the silence before, so a loop that began at full level would
        // show as a jump.
        float[] heard = [0, .. playing, .. stopping];
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClipAndTheLevelComesBack()
    {
        for (var i = 0; i < 20; i++)
        {
            _mixer.Play(new AudioSource(), Clip(channels: 1, 0.3f, -0.3f, 0.15f), volume: 1, loop: false);
        }

        var crowd = Read(AudioClip.SampleRate);
        _mixer.Play(new AudioSource(), Clip(channels: 1, 0.3f), volume: 1, loop: false);

        // Twenty sounds at 0.3 add up to 6, which must be turned down evenly and not cut off: the
        // third frame, at index 4, must still be half the first, as 0.15 is of 0.3.
        Assert.InRange(crowd.Max(MathF.Abs), 0.8f, 0.99f);
        Assert.Equal(crowd[0] / 2, crowd[4], tolerance: 0.01f);
        Assert.Equal([0.3f, 0.3f], Read(frames: 1));
    }

    [Fact]
    public void AClipThatIsStillBeingSynthesisedHoldsNobodyUpAndStartsWhenReady()
    {
        var synthesis = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("Slow", 1, () => synthesis.Task.WaitAsync(ChildProcess.Patience).Result);
        _mixer.Play(new AudioSource(), clip, volume: 1, loop: false);
        Assert.Equal([0, 0], Read(frames: 1));

        synthesis.SetResult([0.5f]);
        SpinWait.SpinUntil(() => clip.IsReady, ChildProcess.Patience);

        Assert.Equal([0.5f, 0.5f], Read(frames: 1));
    }

    private static AudioClip Clip(int channels, params float[] samples)
    {
        var clip = new AudioClip("Test", channels, () => samples);
        // Has the samples made now, because a clip that is not ready plays as silence.
        _ = clip.Samples;
        return clip;
    }

    private float[] Read(int frames)
    {
        var stereo = new float[2 * frames];
        _mixer.Read(stereo);
        return stereo;
    }
}
