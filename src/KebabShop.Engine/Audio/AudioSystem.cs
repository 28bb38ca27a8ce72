namespace KebabShop.Engine.Audio;

/// <summary>Every sound source of the scene; advances their playback each frame.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _sources = new();

    public IReadOnlyList<AudioSource> Sources => _sources;

    internal void Add(AudioSource s) => _sources.Add(s);
    internal void RemoveSource(AudioSource s) => _sources.Remove(s);

    internal void Advance(float dt)
    {
        for (var i = 0; i < _sources.Count; i++) _sources[i].Advance(dt);
    }
}
