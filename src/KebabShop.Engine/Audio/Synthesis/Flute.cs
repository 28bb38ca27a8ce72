namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A breathy end-blown flute (ney-like): a nearly pure tone that scoops up into pitch, a breath of band-passed
/// noise that is strongest at the start, and vibrato that grows while the note is held.
/// </summary>
public static class Flute
{
    public static void Add(Span<float> output, int sampleRate, double frequency, double gate, ulong seed,
        float gain = 1f, double breath = 0.25, double vibratoCents = 14)
    {
        var noise = new Noise(seed);
        var air = new Biquad(FilterKind.BandPass, frequency * 2, 1.5, sampleRate);
        var env = new Adsr(0.08, 0.6, 0.8, 0.18);
        int n = Math.Min(output.Length, (int)Math.Ceiling(env.Length(gate) * sampleRate));
        double depth = vibratoCents / 1200.0 * Math.Log(2.0);
        double rate = 4.8 + noise.Uniform() * 0.6;
        double phase = 0, dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double scoop = 1.0 - 0.02 * Math.Exp(-t / 0.04);
            double vibrato = 1.0 + depth * Math.Min(1.0, t / 0.6) * FastSine.Cycle(rate * t);
            phase += frequency * scoop * vibrato * dt;
            double tone = FastSine.Cycle(phase) + 0.22 * FastSine.Cycle(2 * phase) + 0.07 * FastSine.Cycle(3 * phase);
            double chiff = 1.0 + 2.5 * Math.Exp(-t / 0.05);
            double v = tone + breath * chiff * air.Process(noise.White()) * 4;
            output[i] += gain * (float)(v * env.Level(t, gate) * 0.8);
        }
    }
}
