using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

/// <summary>The four scene views and the transitions between them.</summary>
public sealed class ViewController : CustomBehaviour
{
    public View ShopFrontView;
    public View KitchenFrontView;
    public View KitchenBackView;
    public View StandView;

    public bool IsPassing { get; set; }

    public event Action<View> OnViewChanged;

    public void GoStandView() { }
    public void GoKitchenFrontView() { }
    public void GoKitchenBackView() { }
    public void GoShopFrontView(bool IsGameOver) { }

    internal void RaiseViewChanged(View view) => OnViewChanged?.Invoke(view);
}
