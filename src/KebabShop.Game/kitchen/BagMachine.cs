using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Market;

namespace KebabShop.Game.Kitchen;

/// <summary>Packs a board's contents into a bag for the walk-in customer and turns the view to the stand.</summary>
public sealed class BagMachine : MarketProductObject
{
    public ObjectTemplate PrefabBag;
    public Bag CurrentBag;

    /// <summary>Bags parked for use again: one a board.</summary>
    public const int BagsAtOnce = 2;

    /// <summary>The bags of <see cref="PrefabBag"/> used again (the scene's build sets it; made on first use otherwise).</summary>
    public TemplatePool<Bag> Bags;

    /// <summary>The picture of the bags it packs (the bag look in use); the template's own when none is set.</summary>
    public Sprite SpriteBag;

    // Every bag packed and not yet served or thrown away (a second board packed makes a second bag).
    private readonly List<Bag> _bagsOut = new();

    public IReadOnlyList<Bag> BagsOut => _bagsOut;

    public void PackStuff(Board board)
    {
        Bags ??= new TemplatePool<Bag>(PrefabBag, BagsAtOnce);
        CurrentBag = Bags.Take(Scene);
        _bagsOut.Add(CurrentBag);
        CurrentBag.TakeLook(SpriteBag);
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
        Bags?.Give(bag);
    }

    /// <summary>The day is over: every bag still out goes with it.</summary>
    public void ClearBags()
    {
        while (_bagsOut.Count > 0) _bagsOut[^1].DestroyItself();
    }
}
