/*
 * Measures the raw samples of the clips in Sounds against fixed limits; no test plays a sound.
 * Most tests pick clips and reduce them to single numbers with Peak, Decibels or SharpestBend.
 * Effects hands clip names to its theory, which looks each clip up again in Sounds.All.
 */
using System.Reflection;
using Dorvex.Scenes;
using Stage;

namespace Dorvex.Tests;

public class SoundsTests
{
    private const int Millisecond = AudioClip.SampleRate / 1000;

    public static TheoryData<string> Effects => [.. Sounds.All.Except([Sounds.Music]).Select(clip => clip.Name)];

    [Fact]
    public void EveryClipIsListedForPreparingUnderItsOwnName()
    {
        var declared = typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip));

        Assert.Equal(declared.Select(property => property.Name).Order(), Sounds.All.Select(clip => clip.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAudibleSoftEdgedAndLeavesRoomForOthers(string name)
    {
        var samples = Sounds.All.Single(clip => clip.Name == name).Samples;

        Assert.DoesNotContain(samples, float.IsNaN);
        // With peaks of at most 0.45, two effects at their loudest add up to 0.9, still below a
        // full scale of 1.
        Assert.InRange(Peak(samples), 0.1, 0.45);
        Assert.InRange(Peak(samples[..(Millisecond / 2)]), 0, 0.02);
        Assert.InRange(Peak(samples[^(5 * Millisecond)..]), 0, 0.002);
    }

    [Fact]
    public void NoWeaponIsMoreThanThreeDecibelsLouderThanAnother()
    {
        // Takes the loudest window of each weapon, so a long quiet tail does not make it count as
        // softer.
        var levels = Sounds.Weapons.Select(clip => clip.Samples.Chunk(200 * Millisecond).Max(Decibels)).ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }

    [Fact]
    public void TheMusicIsLongQuietAndNeverFallsSilent()
    {
        var seconds = Sounds.Music.Samples.Chunk(AudioClip.SampleRate * Sounds.Music.Channels).Select(Decibels).ToList();

        Assert.InRange(seconds.Count, 60, 120);
        Assert.All(seconds, level => Assert.InRange(level, -38, -25));
        Assert.InRange(Sounds.Music.Samples.Average(), -0.0005, 0.0005);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMusicIsAsSmoothAcrossItsSeamAsJustBeforeIt(int channel)
    {
        // The channels are interleaved: even indexes belong to channel 0, odd ones to channel 1.
        var wave = Sounds.Music.Samples.Where((_, index) => index % 2 == channel).ToArray();

        // Joins the last two samples to the first two, as a loop would, and allows twice the
        // sharpest bend of the final 100 ms.
        Assert.InRange(SharpestBend([.. wave[^2..], .. wave[..2]]), 0, 2 * SharpestBend(wave[^(100 * Millisecond)..]));
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Mean power on a decibel scale: a steady 0.1 gives -20, and pure silence gives negative
    /// infinity, which falls below any lower limit.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>
    /// The second difference is 0 on a straight line and 2 for the samples 0, 1, 0. The wave needs
    /// at least three samples, or Max has nothing to work on.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - (2 * wave[i]) + wave[i + 1]));
}
