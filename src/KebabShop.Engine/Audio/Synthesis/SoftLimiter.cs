namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// Leaves samples below the threshold untouched and bends louder ones smoothly (tanh) towards the ceiling,
/// so peaks are rounded instead of clipped.
/// </summary>
public static class SoftLimiter
{
    public static void Apply(Span<float> samples, float threshold = 0.7f, float ceiling = 0.95f)
    {
        if (ceiling <= threshold) throw new ArgumentException("ceiling must lie above threshold");
        float range = ceiling - threshold;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            float a = Math.Abs(x);
            if (a <= threshold) continue;
            float bent = threshold + range * MathF.Tanh((a - threshold) / range);
            samples[i] = x < 0 ? -bent : bent;
        }
    }
}
