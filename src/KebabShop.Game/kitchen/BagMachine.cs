using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Market;

namespace KebabShop.Game.Kitchen;

/// <summary>Packs a board's contents into a bag for the walk-in customer and turns the view to the stand.</summary>
public sealed class BagMachine : MarketProductObject
{
    public ObjectTemplate PrefabBag;
    public Bag CurrentBag;

    /// <summary>The picture of the bags it packs (the bag look in use); the template's own when none is set.</summary>
    public Sprite SpriteBag;

    public void PackStuff(Board board)
    {
        CurrentBag = Scene.Instantiate(PrefabBag).GetComponent<Bag>();
        var look = CurrentBag.GetComponent<SpriteRenderer>();
        if (SpriteBag != null && look != null) look.Sprite = SpriteBag;
        CurrentBag.OrderList = board.PreparedMeals;
        CurrentBag.Initialize(GameManager);
        board.MoveAfterPackingStuffs();
        GameManager.KitchenController.StuffPacked();
        Audio?.PlayClip("timesupcustomer");
    }
}
