namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>What a clip measures: length, peak and RMS level, clipping, silence and how it joins when looped.</summary>
public readonly struct ClipMeasure
{
    /// <summary>Below this peak (-80 dBFS) a clip counts as silent.</summary>
    public const float SilenceLevel = 1e-4f;

    public ClipMeasure(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var s = clip.Samples;
        Duration = clip.Length;
        Peak = PeakOf(s);
        Rms = RmsOf(s);
        Clips = Peak >= 1f;
        First = s.Length > 0 ? s[0] : 0f;
        Last = s.Length > 0 ? s[^1] : 0f;
        LoopStep = s.Length > 1 ? Math.Abs(s[0] - s[^1]) : 0f;
        double steps = 0;
        for (int i = 1; i < s.Length; i++)
        {
            double d = s[i] - s[i - 1];
            steps += d * d;
        }
        RmsStep = s.Length > 1 ? (float)Math.Sqrt(steps / (s.Length - 1)) : 0f;
    }

    public double Duration { get; }
    public float Peak { get; }
    public float Rms { get; }
    public bool Clips { get; }
    public bool IsSilent => Peak < SilenceLevel;
    public float First { get; }
    public float Last { get; }
    /// <summary>The jump from the last sample back to the first when the clip loops.</summary>
    public float LoopStep { get; }
    /// <summary>The typical (RMS) step between neighbouring samples, to judge <see cref="LoopStep"/> against.</summary>
    public float RmsStep { get; }
    public double PeakDb => Decibels(Peak);
    public double RmsDb => Decibels(Rms);

    public static double Decibels(float level) => level <= 0 ? double.NegativeInfinity : 20.0 * Math.Log10(level);

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        float max = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float a = Math.Abs(samples[i]);
            if (a > max) max = a;
        }
        return max;
    }

    public static float RmsOf(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return 0;
        double sum = 0;
        for (int i = 0; i < samples.Length; i++) sum += samples[i] * samples[i];
        return (float)Math.Sqrt(sum / samples.Length);
    }
}
