using KebabShop.Engine.Scenes;
using KebabShop.Game.Market;

namespace KebabShop.Game.Kitchen;

/// <summary>Packs a board's contents into a bag for the walk-in customer and turns the view to the stand.</summary>
public sealed class BagMachine : MarketProductObject
{
    public ObjectTemplate PrefabBag;
    public Bag CurrentBag;

    public void PackStuff(Board board)
    {
        CurrentBag = Scene.Instantiate(PrefabBag).GetComponent<Bag>();
        CurrentBag.OrderList = board.PreparedMeals;
        CurrentBag.Initialize(GameManager);
        board.MoveAfterPackingStuffs();
        GameManager.KitchenController.StuffPacked();
        Audio?.PlayClip("timesupcustomer");
    }
}
