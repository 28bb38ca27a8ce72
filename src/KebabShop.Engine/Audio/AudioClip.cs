namespace KebabShop.Engine.Audio;

/// <summary>
/// A named sound: mono float samples in -1..1 at a sample rate. A clip made from a recipe renders on first use, or
/// earlier on a worker thread through <see cref="Prepare"/>, so a game can start before all its sounds are made;
/// <see cref="IsReady"/> tells a player of sounds whether reading it now would wait. Such a clip can also be read
/// from a store of clips made by an earlier run (<see cref="UseStore"/>).
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<(float[] Samples, int SampleRate)> rendered;
    private IClipStore? store;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        rendered = new Lazy<(float[], int)>((samples, sampleRate));
    }

    /// <summary>
    /// A clip whose samples a recipe renders once, when first needed (safe from any thread). The recipe key names
    /// the recipe among the game's clips, so its samples may be kept between runs of the same build.
    /// </summary>
    public AudioClip(string name, Func<(float[] Samples, int SampleRate)> render, string? recipeKey = null)
    {
        ArgumentNullException.ThrowIfNull(render);
        Name = name;
        RecipeKey = recipeKey;
        rendered = new Lazy<(float[], int)>(() => Make(render), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>Names the clip's recipe for a store of made clips; null for a clip given its samples.</summary>
    public string? RecipeKey { get; }

    public float[] Samples => rendered.Value.Samples;
    public int SampleRate => rendered.Value.SampleRate;

    /// <summary>Whether the samples are there; reading them before waits for the recipe.</summary>
    public bool IsReady => rendered.IsValueCreated;

    /// <summary>Renders the samples now if they are not yet (call it from a worker to have them ready in time).</summary>
    public void Prepare() => _ = rendered.Value;

    /// <summary>
    /// From now on, a clip made from a recipe with a key is read from the store when it holds the recipe, else
    /// rendered and handed to the store (a clip already made is left as it is).
    /// </summary>
    public void UseStore(IClipStore clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        if (RecipeKey != null) Volatile.Write(ref store, clips);
    }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleRate <= 0 ? 0f : Samples.Length / (float)SampleRate;

    private (float[], int) Make(Func<(float[] Samples, int SampleRate)> render)
    {
        IClipStore? clips = Volatile.Read(ref store);
        if (clips != null && clips.TryLoad(RecipeKey!, out float[] samples, out int sampleRate))
            return (samples, sampleRate);
        var made = render();
        clips?.Save(RecipeKey!, made.Samples, made.SampleRate);
        return made;
    }
}
