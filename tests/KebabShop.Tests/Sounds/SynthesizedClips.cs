/*
 * Loads the clip definitions, synthesizes them once and hands both out by name. The tests of the
 * collection share one instance, so what it returns must not be changed.
 */
using KebabShop.Engine.Audio;
using KebabShop.Game.Sounds;

namespace KebabShop.Tests.Sounds;

/// <summary>Every clip of the game, synthesized once for all the tests that listen to them.</summary>
public sealed class SynthesizedClips
{
    public SynthesizedClips()
    {
        Definitions = ClipLibrary.LoadDefinitions();
        Clips = ClipLibrary.SynthesizeAll(Definitions);
    }

    public IReadOnlyList<ClipDefinition> Definitions { get; }
    public AudioClip[] Clips { get; }

    /// <summary>
    /// Definitions and Clips are matched by position, so one index serves both.
    /// </summary>
    public AudioClip Clip(string name) => Clips[Index(name)];

    public ClipDefinition Definition(string name) => Definitions[Index(name)];

    /// <summary>
    /// The match is exact in case, and an unknown name throws instead of returning -1.
    /// </summary>
    private int Index(string name)
    {
        for (int i = 0; i < Definitions.Count; i++)
            if (Definitions[i].ClipName == name) return i;
        throw new KeyNotFoundException(name);
    }
}

[CollectionDefinition(Name)]
public sealed class SynthesizedClipsCollection : ICollectionFixture<SynthesizedClips>
{
    public const string Name = "synthesized clips";
}
