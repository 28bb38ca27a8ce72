using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Audio;

public sealed class AudioManager : Component
{
}
