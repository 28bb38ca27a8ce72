/*
 * Synthesises percussion by shaping filtered noise, and in some voices sines, with Decay
 * envelopes. Add picks the voice; the voice builds its generators as locals, Samples bounds its
 * loop, and Tail fades the end. No state outlives a call and samples are added rather than
 * overwritten, so hits can overlap in one buffer. Decay, noise and filters advance on every call,
 * so each must be stepped exactly once per sample, even where its output is silent.
 */
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// Drum voices. Each adds one hit into <paramref name="output"/> from its first sample and is silent at the
/// end of <see cref="Length"/>. The seed varies the noise of a hit, so repeated hits are not identical.
/// </summary>
public static class Drums
{
    /// <summary>Seconds a buffer must hold for any one hit.</summary>
    public const double Length = 0.6;

    /// <summary>
    /// Passes the buffer, seed and gain on to the voice; closed and open hats share one method, as
    /// do Tek and Ka, told apart by a flag. A value without its own case plays as Jingle.
    /// </summary>
    public static void Add(DrumVoice voice, Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        switch (voice)
        {
            case DrumVoice.Kick: Kick(output, sampleRate, seed, gain); break;
            case DrumVoice.Snare: Snare(output, sampleRate, seed, gain); break;
            case DrumVoice.Clap: Clap(output, sampleRate, seed, gain); break;
            case DrumVoice.ClosedHat: HiHat(output, sampleRate, seed, false, gain); break;
            case DrumVoice.OpenHat: HiHat(output, sampleRate, seed, true, gain); break;
            case DrumVoice.Doum: Doum(output, sampleRate, seed, gain); break;
            case DrumVoice.Tek: Tek(output, sampleRate, seed, false, gain); break;
            case DrumVoice.Ka: Tek(output, sampleRate, seed, true, gain); break;
            default: Jingle(output, sampleRate, seed, gain); break;
        }
    }

    /// <summary>
    /// A sine that drops in pitch under a short click of low-passed noise. The seed affects only
    /// the click, which fades with a 4 ms time constant.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Kick(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var click = new OnePole(3000, sampleRate);
        var drop = new Decay(0.03, sampleRate);
        var body = new Decay(0.16, sampleRate, attack: 0.001);
        var tick = new Decay(0.004, sampleRate);
        int n = Samples(output, sampleRate, 0.45);
        double phase = 0, dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            // Falls from 143 Hz towards 48 Hz, passing about 83 Hz after 30 ms. Phase is summed
            // step by step because multiplying a changing frequency by time would bend the pitch
            // wrongly.
            phase += (48 + 95 * drop.Next()) * dt;
            double v = FastSine.Cycle(phase) * body.Next() + click.LowPass(noise.White()) * tick.Next() * 0.6;
            output[i] += gain * (float)(v * Tail(i, n));
        }
    }

    /// <summary>
    /// Two fixed sines give the drum's tone and high-passed noise its rattle, which outlasts the
    /// tone (time constants 70 ms and 45 ms).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Snare(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var band = new Biquad(FilterKind.HighPass, 1400, 0.7, sampleRate);
        var tone = new Decay(0.045, sampleRate, attack: 0.001);
        var rattle = new Decay(0.07, sampleRate, attack: 0.001);
        int n = Samples(output, sampleRate, 0.3);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            // The pitches do not move, so phase can come straight from time, with no running sum.
            double t = i * dt;
            double v = (0.6 * FastSine.Cycle(185 * t) + 0.35 * FastSine.Cycle(330 * t)) * tone.Next()
                + band.Process(noise.White()) * rattle.Next();
            output[i] += gain * (float)(v * Tail(i, n));
        }
    }

    /// <summary>A hand clap: three quick bursts of band-passed noise and a short tail.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Clap(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var band = new Biquad(FilterKind.BandPass, 1200, 0.9, sampleRate);
        var first = new Decay(0.004, sampleRate, attack: 0.0005);
        // The bursts start at 0, 11 and 22 ms, and the tail at 30 ms. With a 4 ms time constant
        // the first burst is down to about 7% when the second begins, which keeps them distinct.
        var second = new Decay(0.004, sampleRate, attack: 0.0005, delay: 0.011);
        var third = new Decay(0.005, sampleRate, attack: 0.0005, delay: 0.022);
        var tail = new Decay(0.07, sampleRate, attack: 0.001, delay: 0.03);
        int n = Samples(output, sampleRate, 0.3);
        for (int i = 0; i < n; i++)
        {
            double env = first.Next() + second.Next() + third.Next() + 0.8 * tail.Next();
            // The filter runs on through the gaps and the envelope comes after it, so later bursts
            // start from a filter already in motion.
            output[i] += gain * (float)(band.Process(noise.White()) * env * 1.5 * Tail(i, n));
        }
    }

    /// <summary>
    /// Open and closed differ only in decay time and length: 0.12 s within 0.5 s against 0.03 s
    /// within 0.15 s.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HiHat(Span<float> output, int sampleRate, ulong seed, bool open = false, float gain = 1f)
    {
        var noise = new Noise(seed);
        var high = new Biquad(FilterKind.HighPass, 7000, 0.7, sampleRate);
        // Biquad limits the centre to 0.45 of the sample rate, so at 22050 Hz this band sits at
        // about 9922 Hz.
        var sheen = new Biquad(FilterKind.BandPass, 10000, 1.2, sampleRate);
        var env = new Decay(open ? 0.12 : 0.03, sampleRate, attack: 0.0005);
        int n = Samples(output, sampleRate, open ? 0.5 : 0.15);
        for (int i = 0; i < n; i++)
        {
            // One noise value feeds both filters, so they colour the same hiss instead of adding
            // two unrelated ones.
            float w = noise.White();
            double v = high.Process(w) * 0.6 + sheen.Process(w) * 0.8;
            output[i] += gain * (float)(v * env.Next() * Tail(i, n));
        }
    }

    /// <summary>The darbuka's deep centre stroke: a round, slightly falling boom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Doum(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var thump = new OnePole(400, sampleRate);
        var drop = new Decay(0.025, sampleRate);
        var body = new Decay(0.2, sampleRate, attack: 0.002);
        var skin = new Decay(0.012, sampleRate);
        int n = Samples(output, sampleRate, 0.55);
        double phase = 0, dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            // Glides from 130 Hz down towards 92 Hz.
            phase += (92 + 38 * drop.Next()) * dt;
            // The overtone follows the glide by scaling the same phase. Phase must stay unwrapped:
            // cutting it back to 0..1 would make phase * 2.3 jump, as 2.3 is not a whole number.
            double v = (FastSine.Cycle(phase) + 0.18 * FastSine.Cycle(phase * 2.3)) * body.Next()
                + thump.LowPass(noise.White()) * skin.Next() * 0.9;
            output[i] += gain * (float)(v * Tail(i, n));
        }
    }

    /// <summary>The darbuka's rim stroke: a dry crack with a short high ring. Soft gives the lighter "ka".</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tek(Span<float> output, int sampleRate, ulong seed, bool soft = false, float gain = 1f)
    {
        var noise = new Noise(seed);
        // The soft stroke lowers the noise band and both ring pitches and shortens both envelopes;
        // its level is left to gain.
        var crack = new Biquad(FilterKind.BandPass, soft ? 2800 : 4200, 0.9, sampleRate);
        var ring = new Decay(soft ? 0.018 : 0.03, sampleRate, attack: 0.0005);
        var snap = new Decay(soft ? 0.004 : 0.007, sampleRate, attack: 0.0003);
        double f1 = soft ? 880 : 1040, f2 = soft ? 1590 : 1870;
        int n = Samples(output, sampleRate, 0.16);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double v = (0.55 * FastSine.Cycle(f1 * t) + 0.3 * FastSine.Cycle(f2 * t)) * ring.Next()
                + crack.Process(noise.White()) * snap.Next() * 2.2;
            output[i] += gain * (float)(v * Tail(i, n));
        }
    }

    /// <summary>Tambourine or riq jingles: bright metallic noise in a few tiny re-strikes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Jingle(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var low = new Biquad(FilterKind.BandPass, 7200, 3, sampleRate);
        var high = new Biquad(FilterKind.BandPass, 10400, 3, sampleRate);
        var strike = new Decay(0.05, sampleRate, attack: 0.001);
        // The second strike's delay is drawn from the seeded noise before the loop, so the gap
        // between strikes varies with the seed.
        var again = new Decay(0.04, sampleRate, attack: 0.001, delay: 0.012 + 0.01 * noise.Uniform());
        int n = Samples(output, sampleRate, 0.25);
        for (int i = 0; i < n; i++)
        {
            float w = noise.White();
            double env = strike.Next() + 0.5 * again.Next();
            output[i] += gain * (float)((low.Process(w) + 0.8 * high.Process(w)) * env * 2.5 * Tail(i, n));
        }
    }

    /// <summary>
    /// A buffer shorter than the hit shortens the hit, and Tail then fades over the shortened
    /// length. An empty buffer gives 0, so the loops are skipped and Tail never divides by zero.
    /// </summary>
    private static int Samples(Span<float> output, int sampleRate, double seconds) =>
        Math.Min(output.Length, (int)(seconds * sampleRate));

    /// <summary>A fade over the last fifth of a hit, so it ends on silence.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Tail(int i, int n)
    {
        // With n = 1000 the gain is 1 up to sample 800, 0.5 at 900 and 0.005 at 999. The
        // exponential envelopes never reach zero themselves, so without this a hit would end on a
        // small step.
        double x = (double)i / n;
        return x < 0.8 ? 1.0 : (1.0 - x) / 0.2;
    }
}
