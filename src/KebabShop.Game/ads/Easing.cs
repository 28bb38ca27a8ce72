namespace KebabShop.Game.Ads;

/// <summary>Shapes of motion for the advert's timeline, on a progress of 0…1.</summary>
internal static class Easing
{
    /// <summary>How far into a window of <paramref name="length"/> seconds from <paramref name="start"/> the time is, 0…1.</summary>
    public static float Window(float t, float start, float length) => length <= 0f ? (t >= start ? 1f : 0f) : Math.Clamp((t - start) / length, 0f, 1f);

    /// <summary>Overshoots a little, then settles: a pop.</summary>
    public static float OutBack(float k)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        var x = k - 1f;
        return 1f + c3 * x * x * x + c1 * x * x;
    }

    public static float SmoothStep(float k) => k * k * (3f - 2f * k);

    /// <summary>A pulse that jumps to 1 at each beat and dies away within a fifth of a beat.</summary>
    public static float BeatPulse(float t, float beat) => t < 0f ? 0f : MathF.Exp(-(t % beat) / (beat * 0.2f));
}
