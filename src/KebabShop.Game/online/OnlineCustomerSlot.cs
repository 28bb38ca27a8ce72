using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Online;

public sealed partial class OnlineCustomerController
{
    /// <summary>One card place on the online-order screen, with the kitchen place of its order's receipt.</summary>
    public sealed class OnlineCustomerSlot
    {
        /// <summary>The number by which cards and receipts name the slot; distinct per slot.</summary>
        public int Id;

        /// <summary>The card in the slot; it stays set after the card left (only <see cref="IsFull"/> tells).</summary>
        public OnlineCustomer OnlineCustomer;

        /// <summary>Where a card in this slot sits (a widget on the online-order screen).</summary>
        public Transform SlotRectTransform;

        /// <summary>Where the kitchen lays the printed receipt of this slot's order.</summary>
        public Transform ReceiptTransform;

        public bool IsFull;
    }
}
