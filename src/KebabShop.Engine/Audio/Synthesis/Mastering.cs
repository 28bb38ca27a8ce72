namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>The last step of a sound: levels and edges.</summary>
public static class Mastering
{
    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>. Silence stays silence.</summary>
    public static void NormalizePeak(Span<float> samples, float peak)
    {
        float max = ClipMeasure.PeakOf(samples);
        if (max < 1e-9f) return;
        Scale(samples, peak / max);
    }

    /// <summary>Scales to an RMS level, then rounds any peak above <paramref name="ceiling"/> away.</summary>
    public static void NormalizeRms(Span<float> samples, float rms, float ceiling)
    {
        float current = ClipMeasure.RmsOf(samples);
        if (current < 1e-9f) return;
        Scale(samples, rms / current);
        SoftLimiter.Apply(samples, ceiling * 0.8f, ceiling);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Short fades at both ends, so a one-shot sound starts and stops without a click.</summary>
    public static void FadeEdges(Span<float> samples, int sampleRate, double fadeIn = 0.001, double fadeOut = 0.01)
    {
        int a = Math.Min(samples.Length, (int)(fadeIn * sampleRate));
        for (int i = 0; i < a; i++) samples[i] *= (float)i / a;
        int b = Math.Min(samples.Length, (int)(fadeOut * sampleRate));
        for (int i = 0; i < b; i++) samples[samples.Length - 1 - i] *= (float)i / b;
    }

    /// <summary>Removes a constant offset, which would otherwise waste headroom and click at the start.</summary>
    public static void RemoveDc(Span<float> samples)
    {
        if (samples.Length == 0) return;
        double sum = 0;
        for (int i = 0; i < samples.Length; i++) sum += samples[i];
        float mean = (float)(sum / samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] -= mean;
    }
}
