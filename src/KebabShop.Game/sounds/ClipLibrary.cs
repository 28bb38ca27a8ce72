using KebabShop.Engine.Audio;
using KebabShop.Game.Audio;
using KebabShop.Game.Content;

namespace KebabShop.Game.Sounds;

/// <summary>The game's clips: their definitions from content/clips.json and the sounds their recipes make.</summary>
public static class ClipLibrary
{
    public const string File = "clips.json";

    /// <summary>Reads and checks the embedded clip list; a missing or malformed entry throws a ContentException.</summary>
    public static IReadOnlyList<ClipDefinition> LoadDefinitions() => Parse(ContentFile.ReadText(File));

    internal static IReadOnlyList<ClipDefinition> Parse(string json) => ClipListReader.Parse(json, File);

    /// <summary>Renders one clip; the same definition always gives the same samples.</summary>
    public static AudioClip Synthesize(ClipDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        return SoundRecipes.Render(definition.Recipe).ToClip(definition.ClipName);
    }

    /// <summary>A clip that renders its definition's recipe when first needed (or when <see cref="AudioClip.Prepare"/> is called).</summary>
    public static AudioClip Deferred(ClipDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        return new AudioClip(definition.ClipName, () =>
        {
            var mix = SoundRecipes.Render(definition.Recipe);
            return (mix.Samples, mix.SampleRate);
        }, "clip/" + definition.Recipe);
    }

    /// <summary>Renders every clip, in parallel, longest first so the music does not finish last; order is kept.</summary>
    public static AudioClip[] SynthesizeAll(IReadOnlyList<ClipDefinition> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var clips = new AudioClip[definitions.Count];
        var order = new int[definitions.Count];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        Array.Sort(order, (a, b) => Weight(definitions[b]).CompareTo(Weight(definitions[a])));
        var work = new Task[order.Length];
        for (int k = 0; k < order.Length; k++)
        {
            int i = order[k];
            work[k] = Task.Run(() => clips[i] = Synthesize(definitions[i]));
        }
        Task.WaitAll(work);
        return clips;
    }

    private static int Weight(ClipDefinition d) => d.ClipStyle == ClipStyle.Music ? 1 : 0;
}
