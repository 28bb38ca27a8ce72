using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// Empties the player's hand without a drop: the press under way is forgotten, a portion or a sauce pot goes back
/// into its station, a meat back on its grill, a held board glides back to its place. The pause does this first, so
/// nothing carried is lost while the day stands still and the hand is free when it goes on.
/// </summary>
public static class HandReturn
{
    public static void PutBack(GameManager manager)
    {
        manager.Scene.Pointer.CancelPress();
        var kitchen = manager.KitchenController;
        foreach (var s in kitchen.BreadBuckets) s.ReturnItemInHand();
        foreach (var s in kitchen.DonerBuckets) s.ReturnItemInHand();
        foreach (var s in kitchen.SaladBuckets) s.ReturnItemInHand();
        foreach (var s in kitchen.Fridges) s.ReturnItemInHand();
        foreach (var s in kitchen.Trays) s.ReturnItemInHand();
        foreach (var m in kitchen.SauceMachines) m.ReturnPotInHand();
        foreach (var g in kitchen.Grills) g.ReturnMeatInHand();
        foreach (var b in kitchen.Boards) b.LetGo();
        manager.TouchController.Pointer?.SetCursorToMouse();
    }
}
