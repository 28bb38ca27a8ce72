namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A bell by frequency modulation: a sine carrier bent by a sine at a non-integer ratio gives the inharmonic
/// partials of metal. The modulation fades faster than the tone, so the strike is bright and the tail pure.
/// </summary>
public static class FmBell
{
    /// <param name="ring">Seconds for the tone to fall by 60 dB.</param>
    /// <param name="ratio">Modulator to carrier frequency; 1.4 and 3.5 give bells, 2 a warmer chime.</param>
    /// <param name="index">Modulation depth at the strike; 1..4 is bell-like.</param>
    public static void Add(Span<float> output, int sampleRate, double frequency, double ring, float gain = 1f,
        double ratio = 3.5, double index = 2.5)
    {
        int n = Math.Min(output.Length, (int)Math.Ceiling(ring * sampleRate));
        double tone = ring / 6.9;
        double bright = tone * 0.35;
        double dt = 1.0 / sampleRate;
        double modulator = frequency * ratio;
        double shimmer = frequency * 2.76;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double attack = t < 0.002 ? t / 0.002 : 1.0;
            double depth = index * Math.Exp(-t / bright);
            double m = FastSine.Cycle(modulator * t) * depth / (2 * Math.PI);
            double body = FastSine.Cycle(frequency * t + m);
            double partial = 0.25 * FastSine.Cycle(shimmer * t) * Math.Exp(-t / bright);
            double fall = 1.0 - (double)i / n;
            output[i] += gain * (float)(attack * (body * Math.Exp(-t / tone) + partial) * fall);
        }
    }
}
