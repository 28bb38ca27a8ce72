namespace KebabShop.Game.Audio;

public enum ClipStyle
{
    Effect = 0,
    Music = 1,
}
