using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A bell by frequency modulation: a sine carrier bent by a sine at a non-integer ratio gives the inharmonic
/// partials of metal. The modulation fades faster than the tone, so the strike is bright and the tail pure.
/// </summary>
public static class FmBell
{
    /// <param name="ring">Seconds for the tone to fall by 60 dB; the bell is silent at the end of it.</param>
    /// <param name="ratio">Modulator to carrier frequency; 1.4 and 3.5 give bells, 2 a warmer chime.</param>
    /// <param name="index">Modulation depth at the strike; 1..4 is bell-like.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, double frequency, double ring, float gain = 1f,
        double ratio = 3.5, double index = 2.5)
    {
        int n = Math.Min(output.Length, (int)Math.Ceiling(ring * sampleRate));
        var tone = new Decay(ring / 6.9, sampleRate, attack: 0.002);
        var bright = new Decay(ring / 6.9 * 0.35, sampleRate);
        double dt = 1.0 / sampleRate;
        double modulator = frequency * ratio;
        double shimmer = frequency * 2.76;
        double depth = index / (2 * Math.PI);
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            float b = bright.Next();
            double body = FastSine.Cycle(frequency * t + FastSine.Cycle(modulator * t) * depth * b);
            double partial = 0.25 * FastSine.Cycle(shimmer * t) * b;
            double fall = 1.0 - (double)i / n;
            output[i] += gain * (float)((body * tone.Next() + partial) * fall);
        }
    }
}
