using KebabShop.Game.Core;
using PanelId = KebabShop.Game.UI.UIPanels;

namespace KebabShop.Game.UI;

/// <summary>
/// The screen manager: holds every panel in one array and shows or hides them by identifier, plainly or with an
/// animation. The array's order is the order of initialization and decides the look-up fallback.
/// </summary>
public sealed class UIManager : CustomBehaviour
{
    public UIPanel[] UIPanels = Array.Empty<UIPanel>();

    /// <summary>The panel last shown by <see cref="ShowPanel"/>.</summary>
    public UIPanel CurrentUIPanel { get; private set; }

    /// <summary>Initializes every panel in array order, then shows the shop front screen.</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        var panels = UIPanels;
        for (var i = 0; i < panels.Length; i++) panels[i]?.Initialize(gameManager);
        ShowPanel(PanelId.ShopFrontViewPanel);
    }

    /// <summary>The first panel carrying <paramref name="panel"/>; when none does, the first panel of the array.</summary>
    public UIPanel GetPanel(UIPanels panel)
    {
        var panels = UIPanels;
        for (var i = 0; i < panels.Length; i++)
            if (panels[i] != null && panels[i].Panel == panel) return panels[i];
        return panels.Length > 0 ? panels[0] : null;
    }

    /// <summary>Shows every panel carrying the identifier; the last one shown becomes <see cref="CurrentUIPanel"/>.</summary>
    public void ShowPanel(UIPanels panel)
    {
        var panels = UIPanels;
        for (var i = 0; i < panels.Length; i++)
        {
            if (panels[i] == null || panels[i].Panel != panel) continue;
            panels[i].Show();
            CurrentUIPanel = panels[i];
        }
    }

    /// <summary>Starts the entrance of every panel carrying the identifier; <see cref="CurrentUIPanel"/> stays.</summary>
    public void ShowAnimationallyPanel(UIPanels panel, UIEntranceAnimationType kind)
    {
        var panels = UIPanels;
        for (var i = 0; i < panels.Length; i++)
            if (panels[i] != null && panels[i].Panel == panel) panels[i].AnimationalShow(kind);
    }

    public void HidePanel(UIPanels panel)
    {
        var panels = UIPanels;
        for (var i = 0; i < panels.Length; i++)
            if (panels[i] != null && panels[i].Panel == panel) panels[i].Hide();
    }

    public void HideAnimationallyPanel(UIPanels panel, UIExitAnimationType kind)
    {
        var panels = UIPanels;
        for (var i = 0; i < panels.Length; i++)
            if (panels[i] != null && panels[i].Panel == panel) panels[i].AnimationalHide(kind);
    }
}
