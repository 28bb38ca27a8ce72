using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>A kebab meat from the tray: raw, then cooked on a grill, then burnt if left too long.</summary>
public sealed class Meat : LooseItem
{
    public Sprite SpriteRawMeat;
    public Sprite SpriteCooked;
    public Sprite SpriteOverCooked;
    public bool IsItCooked;
    public bool IsItOverCooked;
    private SpriteRenderer _renderer;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        IsItCooked = false;
        IsItOverCooked = false;
        _renderer = GetComponent<SpriteRenderer>();
        if (_renderer != null) _renderer.Sprite = SpriteRawMeat;
    }

    /// <summary>The picture shown now (raw, cooked or burnt).</summary>
    public Sprite CurrentSprite => _renderer?.Sprite;

    public void CookIt(bool b)
    {
        if (b && _renderer != null) _renderer.Sprite = SpriteCooked;
        IsItCooked = b;
    }

    public void OverCookIt(bool b)
    {
        if (b && _renderer != null) _renderer.Sprite = SpriteOverCooked;
        IsItOverCooked = b;
    }

    /// <summary>Lies down at the grill's cooking point, and the grill starts cooking it.</summary>
    public void MoveToGrill(Grill grill)
    {
        grill.PlaceOnCookingPoint(this);
        grill.StartCooking(this);
    }
}
