using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

/// <summary>The four scene views and the transitions between them (they arrive with the views).</summary>
public sealed class ViewController : CustomBehaviour
{
    public void GoStandView() { }
    public void GoKitchenFrontView() { }
    public void GoKitchenBackView() { }
    public void GoShopFrontView(bool IsGameOver) { }
}
