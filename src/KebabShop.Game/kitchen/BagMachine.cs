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

    // Every bag packed and not yet served or thrown away (a second board packed makes a second bag).
    private readonly List<Bag> _bagsOut = new();

    public IReadOnlyList<Bag> BagsOut => _bagsOut;

    public void PackStuff(Board board)
    {
        CurrentBag = Scene.Instantiate(PrefabBag).GetComponent<Bag>();
        _bagsOut.Add(CurrentBag);
        var look = CurrentBag.GetComponent<SpriteRenderer>();
        if (SpriteBag != null && look != null) look.Sprite = SpriteBag;
        CurrentBag.OrderList = board.PreparedMeals;
        CurrentBag.Initialize(GameManager);
        board.MoveAfterPackingStuffs();
        GameManager.KitchenController.StuffPacked();
        Audio?.PlayClip("timesupcustomer");
    }

    /// <summary>A bag is gone (served, binned or cleared).</summary>
    public void Forget(Bag bag)
    {
        _bagsOut.Remove(bag);
        if (CurrentBag == bag) CurrentBag = null;
    }

    /// <summary>The day is over: every bag still out goes with it.</summary>
    public void ClearBags()
    {
        while (_bagsOut.Count > 0) _bagsOut[^1].DestroyItself();
    }
}
