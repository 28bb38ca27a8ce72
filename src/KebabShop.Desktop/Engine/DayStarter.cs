using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Desktop;

/// <summary>
/// For tools and benchmarks (--play-day): once the shop front is up, sets the day's length, marks the guide as seen
/// and presses the start button, as a player would.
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
        var gm = KebabShop.Game.Scene.GameScene.Manager(Scene);
        gm.TimeController.DayTimeByRealTimeMinute = DayMinutes;
        gm.Preferences.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        (gm.UIManager.GetPanel(UIPanels.ShopFrontViewPanel) as ShopFrontViewPanel)?.ButtonStartGame.Click();
        Enabled = false;
    }
}
