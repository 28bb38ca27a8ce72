using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>Packs a board's contents for an online order and hands them to the tablet's online-order flow.</summary>
public sealed class PackageMachine : CustomBehaviour
{
    public void PackStuff(Board board)
    {
        GameManager.KitchenController.StuffPackedForOnlineOrder(board.PreparedMeals);
        board.MoveAfterPackingStuffs();
    }
}
