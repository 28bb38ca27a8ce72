namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>Runs a sample filter over a buffer, once or as a seamless loop.</summary>
public static class Filtering
{
    public static void Apply<T>(Span<float> samples, ref T filter) where T : ISampleFilter
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
    }

    /// <summary>
    /// Treats the buffer as one period of a loop: the filter first runs over it once to reach the state it
    /// would have after many repeats, then filters it for real. Echo and reverb tails then spill over the
    /// loop point into the start, and the loop joins without a jump.
    /// </summary>
    public static void ApplyLooped<T>(Span<float> samples, ref T filter) where T : ISampleFilter
    {
        for (int i = 0; i < samples.Length; i++) filter.Process(samples[i]);
        Apply(samples, ref filter);
    }
}
