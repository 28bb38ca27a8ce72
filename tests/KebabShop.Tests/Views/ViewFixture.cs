using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.Views;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Views;

/// <summary>
/// The real game scene with stand-in panels for the screens the views show and hide, where the scene has none yet,
/// and a record of every view announced.
/// </summary>
internal sealed class ViewFixture : IDisposable
{
    public static readonly UIPanels[] ViewPanels =
    {
        UIPanels.HUDPanel, UIPanels.KitchenPanel, UIPanels.ShopFrontViewPanel, UIPanels.GameOverPanel,
    };

    public ViewFixture(int seed = 7)
    {
        Game = new GameFixture(seed);
        var ui = Manager.UIManager;
        var panels = new List<UIPanel>(ui.UIPanels);
        foreach (var id in ViewPanels)
        {
            if (HasPanel(ui, id)) continue;
            var o = Scene.CreateObject("StandIn" + id, Scene.Find("Canvas"));
            o.Transform.Size = new Vector2(400, 300);
            var group = o.AddComponent(new DisplayGroup());
            group.Close();
            o.AddComponent(new Image());
            var panel = o.AddComponent(new UIPanel { Panel = id });
            panel.Initialize(Manager);
            panels.Add(panel);
        }
        ui.UIPanels = panels.ToArray();
        Views.OnViewChanged += v => Announced.Add(v);
        // A player who has seen the guide before: it does not cover the screen when the day opens.
        Game.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
    }

    private static bool HasPanel(UIManager ui, UIPanels id)
    {
        foreach (var p in ui.UIPanels) if (p != null && p.Panel == id) return true;
        return false;
    }

    public GameFixture Game { get; }

    /// <summary>Deletes the game's save folder.</summary>
    public void Dispose() => Game.Dispose();
    public GameManager Manager => Game.Manager;
    public Scene Scene => Game.Host.Scene;
    public ViewController Views => Manager.ViewController;
    public List<View> Announced { get; } = new();

    public bool IsShown(UIPanels id) => Manager.UIManager.GetPanel(id).IsPanelActive();

    /// <summary>Steps until no transition is under way (at most a few seconds).</summary>
    public void SettleTransition() => Assert.True(Game.Host.StepUntil(() => !Views.IsPassing, 5f), "the transition never ended");

    /// <summary>Opens a shop day with the shop front's start button and lets the scene take it in.</summary>
    public void OpenDay()
    {
        Game.Host.Step();
        Game.StartDay();
        Game.Host.Step();
    }
}
