/*
 * Renders short stretches of the oscillators, string, bell, drums and noise, and judges them with
 * SignalProbe for pitch and energy and ClipMeasure for peak and RMS. Voices that end are written
 * into a buffer longer than they last, so the tests can also check that the samples after them are
 * still zero.
 */
using KebabShop.Engine.Audio.Synthesis;

namespace KebabShop.Tests.Sounds;

public class VoiceTests
{
    private const int Rate = 44100;

    [Theory]
    [InlineData(Waveform.Sine, 220.0)]
    [InlineData(Waveform.Triangle, 330.0)]
    [InlineData(Waveform.Saw, 440.0)]
    [InlineData(Waveform.Square, 523.25)]
    public void Oscillators_sound_at_their_frequency_and_stay_in_range(Waveform wave, double frequency)
    {
        var osc = new Oscillator(wave);
        var s = new float[Rate / 4];
        for (int i = 0; i < s.Length; i++) s[i] = osc.Next(frequency, Rate);
        // The tolerance is half a percent, 2.2 Hz at 440. A new row must lie between 100 and 1000
        // Hz, the range that is searched.
        Assert.Equal(frequency, SignalProbe.Pitch(s, Rate, 100, 1000), frequency * 0.005);
        // The upper limit is above 1 so that a wave may overshoot a little.
        Assert.InRange(ClipMeasure.PeakOf(s), 0.9f, 1.15f);
    }

    [Theory]
    [InlineData(82.41)]
    [InlineData(220.0)]
    [InlineData(659.26)]
    [InlineData(1318.5)]
    public void A_plucked_string_is_in_tune(double frequency)
    {
        var s = new float[Rate / 2];
        PluckedString.Add(s, Rate, frequency, 0.45, 1.5, 0.7, 0.15, 7);
        // Skip the noisy first moment of the pluck; a string settles into its pitch.
        double measured = SignalProbe.Pitch(s.AsSpan(Rate / 20, Rate / 5), Rate, frequency * 0.7, frequency * 1.4);
        // The distance is in cents, 1200 to the octave. Eight cents are about 1 Hz at 220. The
        // search ran from 0.7 to 1.4 times the frequency, which leaves out the octaves on either
        // side.
        Assert.Equal(0, 1200 * Math.Log2(measured / frequency), 8.0);
    }

    [Fact]
    public void A_plucked_string_rings_down_and_is_damped_at_its_gate()
    {
        var s = new float[Rate];
        PluckedString.Add(s, Rate, 220, 0.5, 3, 0.6, 0.1, 3);
        // Both windows, 0.02 to 0.12 and 0.4 to 0.5 seconds, lie before the gate at 0.5, so they
        // show the natural decay. From 0.6 seconds on the damped string must be exactly zero.
        float early = ClipMeasure.RmsOf(s.AsSpan(Rate / 50, Rate / 10));
        float later = ClipMeasure.RmsOf(s.AsSpan(Rate * 4 / 10, Rate / 10));
        Assert.True(later < early && later > early * 0.1f);
        Assert.Equal(0f, ClipMeasure.PeakOf(s.AsSpan(Rate * 6 / 10)));
    }

    [Fact]
    public void A_bell_is_silent_at_the_end_of_its_ring()
    {
        var s = new float[Rate];
        FmBell.Add(s, Rate, 880, 0.5);
        Assert.True(ClipMeasure.PeakOf(s.AsSpan(0, Rate / 10)) > 0.5f);
        // The ring of 0.5 seconds ends at Rate / 2. Its last 50 samples must already be almost
        // nothing, or the cut to zero would be heard as a click.
        Assert.True(ClipMeasure.PeakOf(s.AsSpan(Rate / 2 - 50, 50)) < 0.001f);
        Assert.Equal(0f, ClipMeasure.PeakOf(s.AsSpan(Rate / 2 + 1)));
    }

    [Theory]
    [InlineData(DrumVoice.Kick)]
    [InlineData(DrumVoice.Snare)]
    [InlineData(DrumVoice.Clap)]
    [InlineData(DrumVoice.ClosedHat)]
    [InlineData(DrumVoice.OpenHat)]
    [InlineData(DrumVoice.Doum)]
    [InlineData(DrumVoice.Tek)]
    [InlineData(DrumVoice.Ka)]
    [InlineData(DrumVoice.Jingle)]
    public void Each_drum_hits_then_ends_on_silence_within_its_length(DrumVoice voice)
    {
        // The 100 extra samples lie past the longest a drum may sound, so a voice that writes too
        // far is caught there.
        var s = new float[(int)(Drums.Length * Rate) + 100];
        Drums.Add(voice, s, Rate, 5);
        Assert.True(ClipMeasure.PeakOf(s.AsSpan(0, Rate / 20)) > 0.05f);
        Assert.Equal(0f, ClipMeasure.PeakOf(s.AsSpan((int)(Drums.Length * Rate))));
        Assert.True(Math.Abs(s[(int)(Drums.Length * Rate) - 1]) < 0.01f);
    }

    [Fact]
    public void The_darbuka_doum_is_low_and_the_tek_is_high()
    {
        var doum = new float[Rate / 2];
        var tek = new float[Rate / 2];
        Drums.Doum(doum, Rate, 1);
        Drums.Tek(tek, Rate, 1);
        // Each drum is compared with itself at the two frequencies, so a difference in loudness
        // between the drums has no effect.
        Assert.True(SignalProbe.Energy(doum, Rate, 95) > 10 * SignalProbe.Energy(doum, Rate, 1040));
        Assert.True(SignalProbe.Energy(tek, Rate, 1040) > 10 * SignalProbe.Energy(tek, Rate, 95));
    }

    [Fact]
    public void Noise_repeats_for_a_seed_and_differs_between_seeds()
    {
        var a = new Noise(42);
        var b = new Noise(42);
        var c = new Noise(43);
        bool differs = false;
        for (int i = 0; i < 1000; i++)
        {
            float x = a.White();
            Assert.Equal(x, b.White());
            Assert.InRange(x, -1f, 1f);
            // This form of or does not short-circuit, so c draws a value in each round and stays
            // in step with a even after a difference is found.
            differs |= x != c.White();
        }
        Assert.True(differs);
    }

    [Theory]
    [InlineData(NoiseColor.White)]
    [InlineData(NoiseColor.Pink)]
    [InlineData(NoiseColor.Brown)]
    public void Coloured_noise_is_bounded_and_darker_than_white(NoiseColor color)
    {
        var noise = new Noise(9);
        var s = new float[Rate];
        for (int i = 0; i < s.Length; i++) s[i] = noise.Next(color);
        Assert.InRange(ClipMeasure.PeakOf(s), 0.05f, 1.5f);
        // Noise scatters widely at any single frequency, so white noise, level on average, gets
        // the broad range of 0.05 to 20. Power falling as 1/f gives about 8000 / 100 = 80, and a
        // steeper fall gives more, so the darker colours must pass 20.
        double lowToHigh = SignalProbe.Energy(s, Rate, 100) / SignalProbe.Energy(s, Rate, 8000);
        if (color == NoiseColor.White) Assert.InRange(lowToHigh, 0.05, 20);
        else Assert.True(lowToHigh > 20, $"{color}: {lowToHigh}");
    }
}
