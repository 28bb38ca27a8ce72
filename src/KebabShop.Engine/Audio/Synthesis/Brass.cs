/*
 * Mixes one note into the buffer by running two slightly detuned saws through a low-pass and
 * scaling them by an envelope. That envelope also drives the cutoff, so louder moments are
 * brighter. A buffer shorter than the envelope cuts the note off.
 */
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A brass-like note for fanfares: saws whose low-pass opens with the blow and a lip rise into pitch.</summary>
public static class Brass
{
    private const int SweepStep = 16;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, double frequency, double gate, float gain = 1f,
        double brightness = 0.6)
    {
        var a = new Oscillator(Waveform.Saw);
        var b = new Oscillator(Waveform.Saw, 0.37);
        var filter = new Biquad(FilterKind.LowPass, frequency * 2, 0.9, sampleRate);
        var env = new AdsrStepper(new Adsr(0.03, 0.25, 0.75, 0.12), gate, sampleRate);
        var lip = new Decay(0.03, sampleRate);
        int n = Math.Min(output.Length, env.Length);
        double open = frequency * (2 + 6 * Math.Clamp(brightness, 0, 1));
        for (int i = 0; i < n; i++)
        {
            float level = env.Next();
            // Recomputed every 16 samples to save trigonometry; at brightness 0.6 and full level
            // the cutoff is 1.5 + 5.6 = 7.1 times the frequency.
            if (i % SweepStep == 0) filter.Set(FilterKind.LowPass, frequency * 1.5 + open * level, 0.9, sampleRate);
            // Starts 1.2% flat and closes in on pitch.
            double f = frequency * (1.0 - 0.012 * lip.Next());
            float v = 0.5f * (a.Next(f, sampleRate) + b.Next(f * 1.003, sampleRate));
            output[i] += gain * filter.Process(v) * level;
        }
    }
}
