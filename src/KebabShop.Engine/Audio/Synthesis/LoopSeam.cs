namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Turns a continuous sound (noise, hum) rendered a little past its loop length into a seamless loop.</summary>
public static class LoopSeam
{
    /// <summary>
    /// The part rendered past <paramref name="loop"/>'s length is cross-faded (equal power) over the start.
    /// The last sample then runs straight on into what was rendered after it, which is now the first sample.
    /// </summary>
    public static void Fold(ReadOnlySpan<float> rendered, Span<float> loop)
    {
        int length = loop.Length;
        if (rendered.Length < length) throw new ArgumentException("rendered part is shorter than the loop", nameof(rendered));
        int fade = Math.Min(rendered.Length - length, length);
        for (int i = 0; i < length; i++)
        {
            float s = rendered[i];
            if (i < fade)
            {
                double x = (i + 0.5) / fade * Math.PI / 2;
                s = (float)(s * Math.Sin(x) + rendered[length + i] * Math.Cos(x));
            }
            loop[i] += s;
        }
    }
}
