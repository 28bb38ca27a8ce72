namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// Drum voices. Each adds one hit into <paramref name="output"/> from its first sample and is silent at the
/// end of <see cref="Length"/>. The seed varies the noise of a hit, so repeated hits are not identical.
/// </summary>
public static class Drums
{
    /// <summary>Seconds a buffer must hold for any one hit.</summary>
    public const double Length = 0.6;

    public static void Kick(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var click = new OnePole(3000, sampleRate);
        int n = Samples(output, sampleRate, 0.45);
        double phase = 0, dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double f = 48 + 95 * Math.Exp(-t / 0.03);
            phase += f * dt;
            double body = FastSine.Cycle(phase) * Envelope.Hit(t, 0.001, 0.16);
            double tick = click.LowPass(noise.White()) * Envelope.Exp(t, 0.004) * 0.6;
            output[i] += gain * (float)((body + tick) * Tail(i, n));
        }
    }

    public static void Snare(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var band = new Biquad(FilterKind.HighPass, 1400, 0.7, sampleRate);
        int n = Samples(output, sampleRate, 0.3);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double tone = (0.6 * FastSine.Cycle(185 * t) + 0.35 * FastSine.Cycle(330 * t)) * Envelope.Hit(t, 0.001, 0.045);
            double rattle = band.Process(noise.White()) * Envelope.Hit(t, 0.001, 0.07);
            output[i] += gain * (float)((tone + rattle) * Tail(i, n));
        }
    }

    /// <summary>A hand clap: three quick bursts of band-passed noise and a short tail.</summary>
    public static void Clap(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var band = new Biquad(FilterKind.BandPass, 1200, 0.9, sampleRate);
        int n = Samples(output, sampleRate, 0.3);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double env = Envelope.Hit(t, 0.0005, 0.004) + Envelope.Hit(t - 0.011, 0.0005, 0.004)
                + Envelope.Hit(t - 0.022, 0.0005, 0.005) + 0.8 * Envelope.Hit(t - 0.03, 0.001, 0.07);
            output[i] += gain * (float)(band.Process(noise.White()) * env * 1.5 * Tail(i, n));
        }
    }

    public static void HiHat(Span<float> output, int sampleRate, ulong seed, bool open = false, float gain = 1f)
    {
        var noise = new Noise(seed);
        var high = new Biquad(FilterKind.HighPass, 7000, 0.7, sampleRate);
        var sheen = new Biquad(FilterKind.BandPass, 10000, 1.2, sampleRate);
        double tau = open ? 0.12 : 0.03;
        int n = Samples(output, sampleRate, open ? 0.5 : 0.15);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            float w = noise.White();
            double v = high.Process(w) * 0.6 + sheen.Process(w) * 0.8;
            output[i] += gain * (float)(v * Envelope.Hit(t, 0.0005, tau) * Tail(i, n));
        }
    }

    /// <summary>The darbuka's deep centre stroke: a round, slightly falling boom.</summary>
    public static void Doum(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var thump = new OnePole(400, sampleRate);
        int n = Samples(output, sampleRate, 0.55);
        double phase = 0, dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double f = 92 + 38 * Math.Exp(-t / 0.025);
            phase += f * dt;
            double body = (FastSine.Cycle(phase) + 0.18 * FastSine.Cycle(phase * 2.3)) * Envelope.Hit(t, 0.002, 0.2);
            double skin = thump.LowPass(noise.White()) * Envelope.Exp(t, 0.012) * 0.9;
            output[i] += gain * (float)((body + skin) * Tail(i, n));
        }
    }

    /// <summary>The darbuka's rim stroke: a dry crack with a short high ring. Soft gives the lighter "ka".</summary>
    public static void Tek(Span<float> output, int sampleRate, ulong seed, bool soft = false, float gain = 1f)
    {
        var noise = new Noise(seed);
        var crack = new Biquad(FilterKind.BandPass, soft ? 2800 : 4200, 0.9, sampleRate);
        double ring = soft ? 0.018 : 0.03;
        double f1 = soft ? 880 : 1040, f2 = soft ? 1590 : 1870;
        int n = Samples(output, sampleRate, 0.16);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double tone = (0.55 * FastSine.Cycle(f1 * t) + 0.3 * FastSine.Cycle(f2 * t)) * Envelope.Hit(t, 0.0005, ring);
            double snap = crack.Process(noise.White()) * Envelope.Hit(t, 0.0003, soft ? 0.004 : 0.007) * 2.2;
            output[i] += gain * (float)((tone + snap) * Tail(i, n));
        }
    }

    /// <summary>Tambourine or riq jingles: bright metallic noise in a few tiny re-strikes.</summary>
    public static void Jingle(Span<float> output, int sampleRate, ulong seed, float gain = 1f)
    {
        var noise = new Noise(seed);
        var low = new Biquad(FilterKind.BandPass, 7200, 3, sampleRate);
        var high = new Biquad(FilterKind.BandPass, 10400, 3, sampleRate);
        double second = 0.012 + 0.01 * noise.Uniform();
        int n = Samples(output, sampleRate, 0.25);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            float w = noise.White();
            double env = Envelope.Hit(t, 0.001, 0.05) + 0.5 * Envelope.Hit(t - second, 0.001, 0.04);
            output[i] += gain * (float)((low.Process(w) + 0.8 * high.Process(w)) * env * 2.5 * Tail(i, n));
        }
    }

    private static int Samples(Span<float> output, int sampleRate, double seconds) =>
        Math.Min(output.Length, (int)(seconds * sampleRate));

    /// <summary>A fade over the last fifth of a hit, so it ends on silence.</summary>
    private static double Tail(int i, int n)
    {
        double x = (double)i / n;
        return x < 0.8 ? 1.0 : (1.0 - x) / 0.2;
    }
}
