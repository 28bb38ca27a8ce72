/*
 * Checks the loudness tools on small arrays whose results can be worked out by hand: SoftLimiter,
 * Mastering and ClipMeasure. The first two change the array they are given, so the tests read the
 * result from the same array. Other sound tests judge by ClipMeasure, so a mistake in it would
 * mislead them as well.
 */
using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Tests.Sounds;

public class LevelTests
{
    [Fact]
    public void The_limiter_leaves_quiet_samples_and_rounds_loud_ones_under_the_ceiling()
    {
        // With a threshold of 0.7 and a ceiling of 0.95, the first two samples must come back
        // exactly, and the other three are bent with their sign kept.
        float[] s = [0.2f, -0.69f, 0.8f, -3f, 50f];
        SoftLimiter.Apply(s, 0.7f, 0.95f);
        Assert.Equal(0.2f, s[0]);
        Assert.Equal(-0.69f, s[1]);
        Assert.InRange(s[2], 0.75f, 0.8f);
        Assert.InRange(s[3], -0.95f, -0.9f);
        Assert.InRange(s[4], 0.94f, 0.95f);
        Assert.True(s[2] < Math.Abs(s[3]) && Math.Abs(s[3]) <= s[4], "louder never turns quieter");
    }

    [Fact]
    public void Normalizing_sets_the_peak_and_leaves_silence_alone()
    {
        float[] s = [0.1f, -0.4f, 0.2f];
        // The largest magnitude is the negative 0.4, so the gain is 0.8 / 0.4 = 2 for all three
        // samples. Silence has a peak of zero and no such gain, and must stay zero.
        Mastering.NormalizePeak(s, 0.8f);
        Assert.Equal([0.2f, -0.8f, 0.4f], s);
        var silence = new float[4];
        Mastering.NormalizePeak(silence, 0.8f);
        Assert.Equal(new float[4], silence);
    }

    [Fact]
    public void Normalizing_by_rms_reaches_the_level_and_keeps_peaks_under_the_ceiling()
    {
        var s = SignalProbe.Sine(100, 1, 8000, 0.1f);
        // The sine has an RMS of about 0.07, so reaching 0.2 takes a gain near 2.8. That would
        // lift this spike to about 1.4, well over the ceiling of 0.6.
        s[10] = 0.5f;
        Mastering.NormalizeRms(s, 0.2f, 0.6f);
        Assert.Equal(0.2f, ClipMeasure.RmsOf(s), 0.02f);
        Assert.True(ClipMeasure.PeakOf(s) <= 0.6f);
    }

    [Fact]
    public void Edges_fade_so_a_one_shot_starts_and_stops_silent()
    {
        var s = Enumerable.Repeat(1f, 1000).ToArray();
        // At 1000 samples per second the fades last 10 and 100 samples, so sample 5 is inside the
        // fade-in and sample 500 in the untouched middle.
        Mastering.FadeEdges(s, 1000, fadeIn: 0.01, fadeOut: 0.1);
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);
        Assert.Equal(1f, s[500]);
        Assert.True(s[5] > 0 && s[5] < 1);
    }

    [Fact]
    public void A_measure_gives_duration_peak_rms_and_the_loop_step()
    {
        var sine = SignalProbe.Sine(100, 2, 8000, 0.5f);
        var m = new ClipMeasure(new AudioClip("sine", sine, 8000));
        Assert.Equal(2, m.Duration, 6);
        Assert.Equal(0.5f, m.Peak, 3);
        Assert.Equal(0.5f / MathF.Sqrt(2), m.Rms, 3);
        // An RMS of 0.5 / √2 is about 0.354, and 20 · log10(0.354) gives -9.03.
        Assert.Equal(-9.03, m.RmsDb, 1);
        Assert.False(m.Clips);
        Assert.False(m.IsSilent);
        Assert.True(m.LoopStep <= 2 * m.RmsStep, "a whole number of cycles loops cleanly");
    }

    /// <summary>
    /// The flags are clips, then silent. A magnitude of 1 already counts as clipping and 0.999 does
    /// not, while 0.00005 is still silence.
    /// </summary>
    public static TheoryData<float[], bool, bool> Extremes => new()
    {
        { new float[100], false, true },
        { [0f, 0.00005f, -0.00005f], false, true },
        { [0f, 1f, 0f], true, false },
        { [0f, -1.2f, 0f], true, false },
        { [0f, 0.999f, 0f], false, false },
    };

    [Theory]
    [MemberData(nameof(Extremes))]
    public void A_measure_tells_clipping_and_silence(float[] samples, bool clips, bool silent)
    {
        var m = new ClipMeasure(new AudioClip("x", samples, 8000));
        Assert.Equal(clips, m.Clips);
        Assert.Equal(silent, m.IsSilent);
    }
}
