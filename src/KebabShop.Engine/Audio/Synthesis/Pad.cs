/*
 * Builds a chord from pairs of saw oscillators, each with its own start phase and pitch, then adds
 * their filtered sum to the output under a shared envelope. The seed affects only the start
 * phases.
 */
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A soft sustained chord: each tone two saws detuned apart, summed through one low-pass under one slow envelope.
/// </summary>
public static class Pad
{
    /// <summary>
    /// Bounds the stack allocations below to sixteen entries each; frequencies past the eighth are
    /// ignored.
    /// </summary>
    private const int MaxTones = 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, ReadOnlySpan<double> frequencies, double gate, ulong seed,
        float gain = 1f, double attack = 0.4, double release = 0.8, double cutoff = 1200, double detuneCents = 8)
    {
        int tones = Math.Min(MaxTones, frequencies.Length);
        if (tones == 0) return;
        var noise = new Noise(seed);
        Span<Oscillator> oscillators = stackalloc Oscillator[tones * 2];
        Span<double> pitches = stackalloc double[tones * 2];
        for (int k = 0; k < tones; k++)
        {
            // Random start phases keep the saws from all jumping together at the onset. The draws
            // run in tone order, so reordering them changes the sound for a given seed.
            oscillators[2 * k] = new Oscillator(Waveform.Saw, noise.Uniform());
            oscillators[2 * k + 1] = new Oscillator(Waveform.Saw, noise.Uniform());
            // With the default 8 cents, 440 Hz becomes about 437.97 and 442.04 Hz, which beat
            // slowly against each other.
            pitches[2 * k] = Pitch.Cents(frequencies[k], -detuneCents);
            pitches[2 * k + 1] = Pitch.Cents(frequencies[k], detuneCents);
        }
        var filter = new Biquad(FilterKind.LowPass, cutoff, 0.6, sampleRate);
        var env = new AdsrStepper(new Adsr(attack, 1, 1, release), gate, sampleRate);
        int n = Math.Min(output.Length, env.Length);
        // Unrelated tones add in power rather than amplitude, so dividing by the square root keeps
        // loudness roughly even: four tones are scaled by 0.5.
        float scale = 1f / MathF.Sqrt(tones);
        for (int i = 0; i < n; i++)
        {
            float v = 0;
            for (int k = 0; k < oscillators.Length; k++) v += 0.4f * oscillators[k].Next(pitches[k], sampleRate);
            output[i] += gain * scale * filter.Process(v) * env.Next();
        }
    }
}
