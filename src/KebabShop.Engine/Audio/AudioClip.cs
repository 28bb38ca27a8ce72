namespace KebabShop.Engine.Audio;

/// <summary>
/// A named sound: mono float samples in -1..1 at a sample rate. A clip made from a recipe renders on first use, or
/// earlier on a worker thread through <see cref="Prepare"/>, so a game can start before all its sounds are made;
/// <see cref="IsReady"/> tells a player of sounds whether reading it now would wait.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<(float[] Samples, int SampleRate)> rendered;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        rendered = new Lazy<(float[], int)>((samples, sampleRate));
    }

    /// <summary>A clip whose samples a recipe renders once, when first needed (safe from any thread).</summary>
    public AudioClip(string name, Func<(float[] Samples, int SampleRate)> render)
    {
        ArgumentNullException.ThrowIfNull(render);
        Name = name;
        rendered = new Lazy<(float[], int)>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public float[] Samples => rendered.Value.Samples;
    public int SampleRate => rendered.Value.SampleRate;

    /// <summary>Whether the samples are there; reading them before waits for the recipe.</summary>
    public bool IsReady => rendered.IsValueCreated;

    /// <summary>Renders the samples now if they are not yet (call it from a worker to have them ready in time).</summary>
    public void Prepare() => _ = rendered.Value;

    /// <summary>Length in seconds.</summary>
    public float Length => SampleRate <= 0 ? 0f : Samples.Length / (float)SampleRate;
}
