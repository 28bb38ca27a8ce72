/*
 * Checks how voices are added to a mix and how a loop is made to join. MixBuffer, Reverb and Echo
 * are each tried with looping on, where whatever runs past the end must come back at the start.
 * LoopSeam does the joining for noise, which has no cycle of its own to repeat.
 */
using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Tests.Sounds;

public class MixingTests
{
    private const int Rate = 8000;

    [Fact]
    public void In_a_loop_a_note_past_the_end_wraps_to_the_start()
    {
        var mix = new MixBuffer(Rate, 100, loops: true);
        // Five of the eight samples fit from 95 to 99, and the other three wrap to 0, 1 and 2. The
        // gain of 0.5 applies to both parts.
        mix.AddAt(95, [1, 2, 3, 4, 5, 6, 7, 8], 0.5f);
        Assert.Equal([0.5f, 1f, 1.5f, 2f, 2.5f], mix.Samples[95..]);
        Assert.Equal([3f, 3.5f, 4f], mix.Samples[..3]);
        Assert.Equal(0f, mix.Samples[3]);
    }

    [Fact]
    public void A_one_shot_buffer_cuts_what_falls_outside_it()
    {
        var mix = new MixBuffer(Rate, 10, loops: false);
        // A start of -2 loses the first two values, so only the 3 lands, at index 0. The second
        // call starts at 8 and loses its 6 past the end.
        mix.AddAt(-2, [1, 2, 3], 1f);
        mix.AddAt(8, [4, 5, 6], 1f);
        Assert.Equal([3f, 0, 0, 0, 0, 0, 0, 0, 4f, 5f], mix.Samples);
    }

    [Fact]
    public void Scratch_space_is_cleared_for_every_voice()
    {
        var mix = new MixBuffer(Rate, 1.0);
        // The second request is longer than the first, so it covers the stretch just filled with
        // ones, and any leftover would show as a peak of 1.
        mix.Scratch(0.01).Fill(1f);
        Assert.Equal(0f, ClipMeasure.PeakOf(mix.Scratch(0.02)));
    }

    [Fact]
    public void A_folded_noise_loop_joins_like_any_other_step()
    {
        var noise = new Noise(3);
        var filter = new Biquad(FilterKind.LowPass, 300, 0.7, Rate);
        // A quarter second more than the loop is rendered. Fold blends it into the start, so the
        // loop begins with what really followed its last sample, while the middle is left as
        // rendered.
        var rendered = new float[Rate + Rate / 4];
        for (int i = 0; i < rendered.Length; i++) rendered[i] = filter.Process(noise.White());
        var folded = new float[Rate];
        LoopSeam.Fold(rendered, folded);
        // The last sample runs on into what was rendered after it, which the fold put first.
        Assert.Equal(rendered[Rate - 1], folded[Rate - 1]);
        Assert.Equal(rendered[Rate], folded[0], 0.01f);
        Assert.Equal(rendered[Rate / 2], folded[Rate / 2]);
        var measure = new ClipMeasure(new KebabShop.Engine.Audio.AudioClip("folded", folded, Rate));
        Assert.True(measure.LoopStep <= 4 * measure.RmsStep);
    }

    [Fact]
    public void A_looped_reverb_rings_from_the_end_into_the_start()
    {
        const int Rate32 = 32000;
        var loop = new float[Rate32 * 2];
        var oneShot = new float[loop.Length];
        // The burst stops 100 samples before the end, so only the reverb's tail can cross the loop
        // point. The one-shot gets the same burst and shows that the start stays silent without
        // looping.
        for (int i = 0; i < 200; i++) loop[loop.Length - 300 + i] = oneShot[loop.Length - 300 + i] = (float)Math.Sin(i * 0.3);
        new Reverb(Rate32, 0.6, 0.5, 0.5).Apply(loop, looped: true);
        new Reverb(Rate32, 0.6, 0.5, 0.5).Apply(oneShot, looped: false);
        Assert.True(ClipMeasure.PeakOf(loop.AsSpan(0, Rate32 / 4)) > 0.01f);
        Assert.Equal(0f, ClipMeasure.PeakOf(oneShot.AsSpan(0, Rate32 / 4)), 1e-12f);
        Assert.True(Math.Abs(loop[0] - loop[^1]) < 0.05f);
    }

    [Fact]
    public void A_looped_echo_repeats_the_end_at_the_start()
    {
        var s = new float[1000];
        s[990] = 1f;
        // At 1000 samples per second the delay of 0.1 is 100 samples, so the impulse at 990
        // repeats at 1090, which wraps to 90.
        new Echo(1000, 0.1, feedback: 0.5, wet: 0.5, toneCutoff: 400).Apply(s, looped: true);
        Assert.Equal(1f, s[990], 0.01f);
        Assert.True(s[90] > 0.1f, "the first repeat lands 100 samples later, past the loop point");
    }
}
