using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A breathy end-blown flute (ney-like): a nearly pure tone that scoops up into pitch, a breath of band-passed
/// noise that is strongest at the start, and vibrato that grows while the note is held.
/// </summary>
public static class Flute
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, double frequency, double gate, ulong seed,
        float gain = 1f, double breath = 0.25, double vibratoCents = 14)
    {
        var noise = new Noise(seed);
        var air = new Biquad(FilterKind.BandPass, frequency * 2, 1.5, sampleRate);
        var env = new AdsrStepper(new Adsr(0.08, 0.6, 0.8, 0.18), gate, sampleRate);
        var scoop = new Decay(0.04, sampleRate);
        var chiff = new Decay(0.05, sampleRate);
        int n = Math.Min(output.Length, env.Length);
        double depth = vibratoCents / 1200.0 * Math.Log(2.0);
        double rate = 4.8 + noise.Uniform() * 0.6;
        int vibratoGrows = (int)(0.6 * sampleRate);
        double phase = 0, dt = 1.0 / sampleRate;
        for (int i = 0; i < n; i++)
        {
            double grow = i < vibratoGrows ? (double)i / vibratoGrows : 1.0;
            double vibrato = 1.0 + depth * grow * FastSine.Cycle(rate * i * dt);
            phase += frequency * (1.0 - 0.02 * scoop.Next()) * vibrato * dt;
            // The second and third harmonics from the first by the double- and triple-angle identities.
            double s = FastSine.Cycle(phase), c = FastSine.Cycle(phase + 0.25);
            double tone = s + 0.22 * (2 * s * c) + 0.07 * (s * (3 - 4 * s * s));
            double v = tone + breath * (1.0 + 2.5 * chiff.Next()) * air.Process(noise.White()) * 4;
            output[i] += gain * (float)(v * env.Next() * 0.8);
        }
    }
}
