namespace KebabShop.Engine.Audio;

/// <summary>Every sound source of the scene; advances their playback each frame.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _sources = new();

    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>
    /// False (the default): a clip is rendered the moment a source needs it, so playback times are exact. True for a
    /// host that renders the clips on workers while the game starts: a source whose clip is not made yet waits for it,
    /// its time starting when the sound can be heard.
    /// </summary>
    public bool ClipsMayArriveLate { get; set; }

    internal void Add(AudioSource s) => _sources.Add(s);
    internal void RemoveSource(AudioSource s) => _sources.Remove(s);

    internal void Advance(float dt)
    {
        for (var i = 0; i < _sources.Count; i++) _sources[i].Advance(dt, ClipsMayArriveLate);
    }
}
