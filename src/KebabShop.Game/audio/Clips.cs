using KebabShop.Engine.Audio;

namespace KebabShop.Game.Audio;

/// <summary>One named sound of the game and how its source plays it.</summary>
public struct Clips
{
    public string ClipName;
    public AudioClip AudioClip;
    public ClipStyle ClipStyle;
    public bool Loop;
    public bool PlayOnAwake;
}

/// <summary>A created sound source and its channel.</summary>
public readonly struct SourceInfo(AudioSource source, ClipStyle clipStyle)
{
    public AudioSource Source { get; } = source;
    public ClipStyle ClipStyle { get; } = clipStyle;
}
