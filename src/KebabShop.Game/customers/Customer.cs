using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>A walk-in customer figure. Its visit (walk, speech, payment, patience, reaction) comes with the customers.</summary>
public sealed class Customer : CustomBehaviour
{
    public OrderController.OrderStruct CurrentOrder { get; set; }
    public bool startWaitForOrder;
    public Engine.Rendering.Sprite SpriteIcon;
    public float PatienceTimer { get; set; }

    public void ApearUp() { }
    public void GoBackStartPos() { }
    public void OrderCompleted() { }
    public void OrderFailed() { }
    public void GetRefund() { }
}
