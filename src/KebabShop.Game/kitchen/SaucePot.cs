using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>A sauce pot from a sauce machine: empty while it fills, then ketchup or mayonnaise; lands in the board's sauce area.</summary>
public sealed class SaucePot : LooseItem
{
    public Sprite EmptyPot;
    public Sprite KetchupPot;
    public Sprite MayonesePot;
    private SpriteRenderer _renderer;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _renderer = GetComponent<SpriteRenderer>();
        EmptyUpPot();
    }

    public bool IsFull => _renderer != null && _renderer.Sprite != EmptyPot;

    public Sprite CurrentSprite => _renderer?.Sprite;

    public void EmptyUpPot()
    {
        if (_renderer != null) _renderer.Sprite = EmptyPot;
    }

    public void FillUpPot()
    {
        if (_renderer != null) _renderer.Sprite = MealMenu == MealMenus.Ketchup ? KetchupPot : MayonesePot;
    }

    protected override void PlaceOn(Board board) => board.PlaceSauce(MealMenu);
}
