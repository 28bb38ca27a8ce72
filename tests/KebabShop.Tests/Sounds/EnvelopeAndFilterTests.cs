/*
 * Tests the parts that shape a sound over time and frequency: envelopes, decay, pitch sweep and
 * filters. Expected values are worked out from the times and frequencies given to each part. The
 * filter theory goes through the Through helper, which sends in a sine and measures the peak that
 * comes out.
 */
using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Tests.Sounds;

public class EnvelopeAndFilterTests
{
    private const int Rate = 44100;

    [Fact]
    public void An_envelope_rises_decays_to_its_sustain_and_releases_to_exactly_zero()
    {
        // The times are attack, decay and release in seconds, with the sustain level third. The
        // second argument of Level is the moment of release: with 1 and a release of 0.1 the note
        // ends at 1.1, so 1.05 lies inside the release.
        var env = new Adsr(0.01, 0.05, 0.4, 0.1);
        Assert.Equal(0, env.Level(0, 1));
        Assert.Equal(1, env.Level(0.01, 1), 3);
        Assert.Equal(0.4, env.Level(0.9, 1), 3);
        Assert.Equal(0, env.Level(1.1, 1));
        Assert.True(env.Level(1.05, 1) < 0.4 && env.Level(1.05, 1) > 0);
        Assert.Equal(1.1, env.Length(1), 9);
    }

    [Fact]
    public void A_note_released_during_its_attack_falls_from_where_it_was()
    {
        var env = new Adsr(0.1, 0.05, 1, 0.1);
        // The note is let go halfway through its attack, so the level is read just before that. A
        // straight rise would be near 0.5 here, and the range leaves room for one that climbs
        // faster at first.
        double atRelease = env.Level(0.05 - 1e-9, 0.05);
        Assert.InRange(atRelease, 0.5, 0.9);
        Assert.True(env.Level(0.06, 0.05) < atRelease);
    }

    [Fact]
    public void The_stepper_follows_the_envelope_curve()
    {
        var env = new Adsr(0.005, 0.03, 0.5, 0.02);
        var stepper = new AdsrStepper(env, 0.1, Rate);
        // Held for 0.1 and released over 0.02 seconds, the note lasts 0.12 seconds, or 5292
        // samples. The loop goes 10 samples further to check that the stepper stays down after its
        // end.
        Assert.Equal((int)Math.Round(0.12 * Rate), stepper.Length);
        for (int i = 0; i < stepper.Length + 10; i++)
            Assert.Equal(env.Level((double)i / Rate, 0.1), stepper.Next(), 0.01);
    }

    [Fact]
    public void A_decay_waits_rises_and_falls_by_its_time_constant()
    {
        var decay = new Decay(0.01, Rate, attack: 0.001, delay: 0.002);
        var s = new float[Rate / 10];
        for (int i = 0; i < s.Length; i++) s[i] = decay.Next();
        Assert.Equal(0f, s[(int)(0.0019 * Rate)]);
        // The delay of 0.002 and the attack of 0.001 put the peak at 0.003 seconds. One time
        // constant of 0.01 seconds later, 441 samples on, the level must be 1/e, about 0.368.
        int peak = (int)(0.003 * Rate);
        Assert.Equal(1f, s[peak], 3);
        Assert.Equal(Math.Exp(-1), s[peak + Rate / 100], 3);
    }

    [Fact]
    public void A_pitch_sweep_glides_exponentially_then_holds()
    {
        // From 100 to 400 is two octaves in 2 seconds, so halfway is one octave up, 200, where a
        // straight line would give 250.
        var sweep = new PitchSweep(100, 400, 2);
        Assert.Equal(100, sweep.At(0), 9);
        Assert.Equal(200, sweep.At(1), 9);
        Assert.Equal(400, sweep.At(5), 9);
    }

    /// <summary>
    /// The filters in Through are centred on 1000 Hz, so the cut frequencies lie well away from it.
    /// The band pass has two rows because it must cut on both sides.
    /// </summary>
    public static TheoryData<FilterKind, double, double> Passes => new()
    {
        { FilterKind.LowPass, 200, 8000 },
        { FilterKind.HighPass, 8000, 200 },
        { FilterKind.BandPass, 1000, 8000 },
        { FilterKind.BandPass, 1000, 100 },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void Filters_pass_their_band_and_cut_the_rest(FilterKind kind, double passed, double cut)
    {
        double kept = Through(kind, passed), removed = Through(kind, cut);
        Assert.InRange(kept, 0.6, 1.1);
        Assert.True(removed < 0.1, $"{kind} lets {removed} of {cut} Hz through");
    }

    [Fact]
    public void A_one_pole_splits_a_signal_into_low_and_high()
    {
        var low = new OnePole(500, Rate);
        var high = new OnePole(500, Rate);
        var bass = SignalProbe.Sine(50, 0.2, Rate);
        var treble = SignalProbe.Sine(10000, 0.2, Rate);
        float lowOfBass = 0, highOfBass = 0;
        // Starting 0.05 seconds in puts the 50 Hz sine at 2.5 cycles, a zero crossing, so the
        // filters meet no sudden step that would raise the high-pass peak.
        for (int i = Rate / 20; i < bass.Length; i++)
        {
            lowOfBass = Math.Max(lowOfBass, Math.Abs(low.LowPass(bass[i])));
            highOfBass = Math.Max(highOfBass, Math.Abs(high.HighPass(bass[i])));
        }
        Assert.True(lowOfBass > 0.9f && highOfBass < 0.15f);
        // A one-pole filter carries its last output forward, so the treble gets a fresh one
        // without the remains of the bass.
        var lp = new OnePole(500, Rate);
        float lowOfTreble = 0;
        for (int i = Rate / 20; i < treble.Length; i++) lowOfTreble = Math.Max(lowOfTreble, Math.Abs(lp.LowPass(treble[i])));
        Assert.True(lowOfTreble < 0.1f);
    }

    private static double Through(FilterKind kind, double frequency)
    {
        var filter = new Biquad(kind, 1000, kind == FilterKind.BandPass ? 3 : 0.707, Rate);
        var s = SignalProbe.Sine(frequency, 0.3, Rate);
        for (int i = 0; i < s.Length; i++) s[i] = filter.Process(s[i]);
        // The first 0.1 seconds are left out, because a filter starting from rest needs time to
        // settle and would blur the peak.
        return ClipMeasure.PeakOf(s.AsSpan(Rate / 10));
    }
}
