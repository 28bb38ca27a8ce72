namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>One oscillator note: a waveform with a pitch glide, an envelope, optional vibrato and low-pass.</summary>
public static class Tone
{
    /// <summary>Adds the note into <paramref name="output"/> from its first sample.</summary>
    /// <param name="gate">Seconds the note is held before its release.</param>
    /// <param name="lowPass">Cut-off of a gentle low-pass in hertz; 0 leaves the tone unfiltered.</param>
    public static void Add(Span<float> output, int sampleRate, Waveform wave, PitchSweep pitch, Adsr envelope,
        double gate, float gain = 1f, double vibratoHz = 0, double vibratoCents = 0, double lowPass = 0,
        double phase = 0)
    {
        int n = Math.Min(output.Length, (int)Math.Ceiling(envelope.Length(gate) * sampleRate));
        var osc = new Oscillator(wave, phase);
        bool filtered = lowPass > 0;
        var filter = filtered ? new Biquad(FilterKind.LowPass, lowPass, 0.707, sampleRate) : default;
        bool steady = pitch.From == pitch.To;
        double depth = vibratoCents / 1200.0 * Math.Log(2.0);
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double f = steady ? pitch.From : pitch.At(t);
            if (depth != 0) f *= 1.0 + depth * FastSine.Cycle(vibratoHz * t);
            float v = osc.Next(f, sampleRate) * (float)envelope.Level(t, gate);
            if (filtered) v = filter.Process(v);
            output[i] += gain * v;
        }
    }
}
