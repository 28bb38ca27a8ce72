namespace KebabShop.Engine.Audio;

/// <summary>Clips' samples kept by an earlier run, by recipe key (a host's cache).</summary>
public interface IClipStore
{
    /// <summary>The samples kept for the recipe, when they are there whole.</summary>
    bool TryLoad(string recipeKey, out float[] samples, out int sampleRate);

    /// <summary>Keeps the samples a recipe made; a store that cannot keep them forgets them.</summary>
    void Save(string recipeKey, float[] samples, int sampleRate);
}
