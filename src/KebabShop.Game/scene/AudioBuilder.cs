using KebabShop.Game.Audio;
using KebabShop.Game.Core;

namespace KebabShop.Game.Scene;

/// <summary>The persistent holder of the audio manager with one record per clip.</summary>
public static class AudioBuilder
{
    public static void Build(Engine.Scenes.Scene scene, GameContent content)
    {
        var holder = scene.CreateObject("GameManagerCS");
        var cs = holder.AddComponent<GameManagerCS>();
        cs.AudioManager = holder.AddComponent(new AudioManager { Audioclips = Array.Empty<Clips>() });
    }
}
