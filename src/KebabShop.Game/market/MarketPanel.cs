using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>The market screen (a plain panel); its shelves and tabs arrive with the market catalogue, its back button closes it.</summary>
public sealed class MarketPanel : UIPanel
{
    public Button ButtonBack;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonBack != null) ButtonBack.Clicked += ButtonBackClicked;
    }

    public void ButtonBackClicked()
    {
        Hide();
        Audio?.PlayClip("backbutton");
    }
}
