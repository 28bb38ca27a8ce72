namespace KebabShop.Game.Audio;

/// <summary>The channel a clip plays on; each has its own stored volume and on/off switch.</summary>
public enum ClipStyle
{
    Effect = 0,
    Music = 1,
}
