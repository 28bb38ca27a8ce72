/*
 * Draws seeded noise sample by sample, filters it, and adds it to the output under the envelope,
 * stopping at the shorter of buffer and envelope.
 */
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Filtered noise under an envelope: hiss, sizzle, whoosh, rustle. The filter may sweep.</summary>
public static class NoiseVoice
{
    /// <summary>
    /// Samples between filter updates during a sweep, a third of a millisecond at 48 kHz, which
    /// spares recomputing the filter for each sample.
    /// </summary>
    private const int SweepStep = 16;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, ulong seed, NoiseColor color, FilterKind kind,
        PitchSweep cutoff, double q, Adsr envelope, double gate, float gain = 1f)
    {
        var env = new AdsrStepper(envelope, gate, sampleRate);
        int n = Math.Min(output.Length, env.Length);
        var noise = new Noise(seed);
        var filter = new Biquad(kind, cutoff.From, q, sampleRate);
        // Exact comparison works because a constant sweep stores the same value at both ends.
        bool sweeping = cutoff.From != cutoff.To;
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            if (sweeping && i % SweepStep == 0) filter.Set(kind, cutoff.At(i * dt), q, sampleRate);
            float v = filter.Process(noise.Next(color));
            output[i] += gain * v * env.Next();
        }
    }
}
