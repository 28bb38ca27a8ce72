using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>One oscillator note: a waveform with a pitch glide, an envelope, optional vibrato and low-pass.</summary>
public static class Tone
{
    /// <summary>Adds the note into <paramref name="output"/> from its first sample.</summary>
    /// <param name="gate">Seconds the note is held before its release.</param>
    /// <param name="lowPass">Cut-off of a gentle low-pass in hertz; 0 leaves the tone unfiltered.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, Waveform wave, PitchSweep pitch, Adsr envelope,
        double gate, float gain = 1f, double vibratoHz = 0, double vibratoCents = 0, double lowPass = 0,
        double phase = 0)
    {
        var env = new AdsrStepper(envelope, gate, sampleRate);
        int n = Math.Min(output.Length, env.Length);
        var osc = new Oscillator(wave, phase);
        bool filtered = lowPass > 0;
        var filter = filtered ? new Biquad(FilterKind.LowPass, lowPass, 0.707, sampleRate) : default;
        double depth = vibratoCents / 1200.0 * Math.Log(2.0);
        // The glide is a constant ratio per sample until it arrives.
        int glide = pitch.From == pitch.To ? 0 : (int)(pitch.Seconds * sampleRate);
        double step = glide > 0 ? Math.Pow(pitch.To / pitch.From, 1.0 / glide) : 1.0;
        double f = pitch.From;
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double fi = depth != 0 ? f * (1.0 + depth * FastSine.Cycle(vibratoHz * i * dt)) : f;
            float v = osc.Next(fi, sampleRate) * env.Next();
            if (filtered) v = filter.Process(v);
            output[i] += gain * v;
            if (i < glide) f *= step;
        }
    }
}
