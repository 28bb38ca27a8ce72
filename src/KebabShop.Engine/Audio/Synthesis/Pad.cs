namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A soft sustained note: detuned saws through a low-pass under a slow envelope, for chords.</summary>
public static class Pad
{
    public static void Add(Span<float> output, int sampleRate, double frequency, double gate, ulong seed,
        float gain = 1f, double attack = 0.4, double release = 0.8, double cutoff = 1200, double detuneCents = 8)
    {
        var noise = new Noise(seed);
        var low = new Oscillator(Waveform.Saw, noise.Uniform());
        var high = new Oscillator(Waveform.Saw, noise.Uniform());
        var body = new Oscillator(Waveform.Triangle, noise.Uniform());
        double fl = Pitch.Cents(frequency, -detuneCents), fh = Pitch.Cents(frequency, detuneCents);
        var filter = new Biquad(FilterKind.LowPass, cutoff, 0.6, sampleRate);
        var env = new Adsr(attack, 1, 1, release);
        int n = Math.Min(output.Length, (int)Math.Ceiling(env.Length(gate) * sampleRate));
        double dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            float v = 0.3f * (low.Next(fl, sampleRate) + high.Next(fh, sampleRate)) + 0.5f * body.Next(frequency, sampleRate);
            output[i] += gain * filter.Process(v) * (float)env.Level(i * dt, gate);
        }
    }
}
