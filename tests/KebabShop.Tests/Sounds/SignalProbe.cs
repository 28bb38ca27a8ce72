namespace KebabShop.Tests.Sounds;

/// <summary>Measurements that stand in for listening: pitch by autocorrelation, energy at one frequency.</summary>
public static class SignalProbe
{
    /// <summary>The fundamental in hertz, searched between two frequencies, from a stretch of samples.</summary>
    public static double Pitch(ReadOnlySpan<float> samples, int sampleRate, double lowest, double highest)
    {
        int minLag = (int)(sampleRate / highest), maxLag = (int)(sampleRate / lowest);
        int window = samples.Length - maxLag - 1;
        double best = double.MinValue;
        var score = new double[maxLag + 2];
        for (int lag = minLag; lag <= maxLag + 1; lag++)
        {
            double sum = 0;
            for (int i = 0; i < window; i++) sum += samples[i] * samples[i + lag];
            score[lag] = sum;
            if (lag <= maxLag) best = Math.Max(best, sum);
        }
        // Every multiple of the period correlates about as well: take the first peak close to the best.
        int bestLag = minLag;
        for (int lag = minLag + 1; lag <= maxLag; lag++)
            if (score[lag] >= 0.9 * best && score[lag] >= score[lag - 1] && score[lag] >= score[lag + 1]) { bestLag = lag; break; }
        // Parabolic interpolation between neighbouring lags for a fractional period.
        double a = score[Math.Max(minLag, bestLag - 1)], b = score[bestLag], c = score[bestLag + 1];
        double shift = (a - 2 * b + c) == 0 ? 0 : 0.5 * (a - c) / (a - 2 * b + c);
        return sampleRate / (bestLag + shift);
    }

    /// <summary>Relative energy at one frequency (Goertzel).</summary>
    public static double Energy(ReadOnlySpan<float> samples, int sampleRate, double frequency)
    {
        double w = 2 * Math.PI * frequency / sampleRate, coefficient = 2 * Math.Cos(w), s1 = 0, s2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double s0 = samples[i] + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return (s1 * s1 + s2 * s2 - coefficient * s1 * s2) / samples.Length;
    }

    public static float[] Sine(double frequency, double seconds, int sampleRate, float amplitude = 1f)
    {
        var s = new float[(int)(seconds * sampleRate)];
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * (float)Math.Sin(2 * Math.PI * frequency * i / sampleRate);
        return s;
    }
}
