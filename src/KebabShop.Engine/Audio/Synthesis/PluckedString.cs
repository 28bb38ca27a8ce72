using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A plucked string by the Karplus–Strong method: a burst of noise circulating in a tuned delay line whose
/// averaging filter darkens and shortens it the way a real string rings out. An all-pass keeps it in tune.
/// </summary>
public static class PluckedString
{
    /// <param name="gate">Seconds until the string is damped (a short fade follows).</param>
    /// <param name="ring">Seconds for the string to fall by 60 dB when left to ring.</param>
    /// <param name="brightness">0 (soft thumb, dark) to 1 (plectrum, bright).</param>
    /// <param name="pickPosition">Where along the string it is plucked, 0..0.5; nearer the bridge sounds thinner.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> output, int sampleRate, double frequency, double gate, double ring,
        double brightness, double pickPosition, ulong seed, float gain = 1f)
    {
        const double DampTime = 0.04;
        double period = sampleRate / Math.Max(20.0, frequency);
        int delay = (int)Math.Floor(period - 0.5);
        double fraction = period - 0.5 - delay;
        if (fraction < 0.2 && delay > 2) { delay--; fraction += 1; }
        delay = Math.Max(2, delay);
        float allPass = (float)((1 - fraction) / (1 + fraction));

        var line = new float[delay];
        Excite(line, brightness, pickPosition, seed);

        float loss = (float)Math.Pow(0.001, 1.0 / (Math.Max(0.01, ring) * frequency));
        int n = Math.Min(output.Length, (int)Math.Ceiling((gate + DampTime) * sampleRate));
        int dampStart = (int)(gate * sampleRate);
        int dampLength = Math.Max(1, n - dampStart);
        // The plectrum takes a moment to let go: a short ramp keeps the onset from clicking.
        int pickSamples = Math.Max(1, sampleRate / 1000);
        int index = 0;
        float previous = 0, apIn = 0, apOut = 0;
        for (int i = 0; i < n; i++)
        {
            float current = line[index];
            float averaged = 0.5f * (current + previous);
            previous = current;
            float tuned = allPass * averaged + apIn - allPass * apOut;
            apIn = averaged;
            apOut = tuned;
            line[index] = tuned * loss;
            if (++index == delay) index = 0;

            float level = i < pickSamples ? (float)i / pickSamples : 1f;
            if (i >= dampStart)
            {
                float r = 1f - (float)(i - dampStart) / dampLength;
                level = r * r;
            }
            output[i] += gain * current * level;
        }
    }

    private static void Excite(float[] line, double brightness, double pickPosition, ulong seed)
    {
        var noise = new Noise(seed);
        float smooth = (float)(0.15 + 0.85 * Math.Clamp(brightness, 0, 1));
        float low = 0;
        for (int i = 0; i < line.Length; i++)
        {
            low += smooth * (noise.White() - low);
            line[i] = low;
        }
        // Plucking at a point cancels the harmonics that have a node there: a comb on the excitation.
        int pick = (int)(Math.Clamp(pickPosition, 0, 0.5) * line.Length);
        if (pick > 0)
        {
            var copy = (float[])line.Clone();
            for (int i = 0; i < line.Length; i++) line[i] = copy[i] - copy[(i + pick) % line.Length];
        }
        double mean = 0, energy = 0;
        for (int i = 0; i < line.Length; i++) mean += line[i];
        mean /= line.Length;
        for (int i = 0; i < line.Length; i++)
        {
            line[i] -= (float)mean;
            energy += line[i] * line[i];
        }
        float scale = energy > 1e-12 ? (float)(1.0 / Math.Sqrt(energy / line.Length) * 0.5) : 0f;
        for (int i = 0; i < line.Length; i++) line[i] *= scale;
    }
}
