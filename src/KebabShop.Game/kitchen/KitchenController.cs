using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>The kitchen's stations, boards, bins, grills, tablets and machines; receipts and packing.</summary>
public sealed class KitchenController : CustomBehaviour
{
    // The stations, receipts and tablets arrive with the kitchen; these are the calls the rest of the game makes.
    public void TurnOnMiniPad() { }
    public void OpenMiniPadOnOnlineOrders() { }
    public void PrintOutReceiptForInside() { }
    public void TakeOffReceiptForInsideOrder() { }
}
