using KebabShop.Engine.Scenes;
using KebabShop.Game.Play;

namespace KebabShop.Desktop;

/// <summary>
/// For tools and benchmarks (--play-day): once the shop front is up, starts a day of the chosen length as a player
/// who has seen the guide would.
/// </summary>
public sealed class DayStarter : Component
{
    public float DayMinutes = 6f;
    private int _frames;

    public static Scene Wrap(Scene scene, float minutes)
    {
        scene.CreateObject("Day Starter").AddComponent(new DayStarter { DayMinutes = minutes });
        return scene;
    }

    protected override void OnUpdate()
    {
        if (++_frames != 10) return;
        PlayerActions.StartDay(KebabShop.Game.Scene.GameScene.Manager(Scene), DayMinutes, guideSeen: true);
        Enabled = false;
    }
}
