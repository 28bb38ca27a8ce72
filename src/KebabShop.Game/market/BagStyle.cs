using KebabShop.Engine.Rendering;
using KebabShop.Game.Kitchen;

namespace KebabShop.Game.Market;

/// <summary>A look of the bags: while in use its sample hangs on the bag machine and the machine packs into its bag.</summary>
public sealed class BagStyle : MarketProductObject
{
    public BagMachine BagMachine;
    public Sprite SpriteBag;

    public override void IsSold(bool IsSold)
    {
        base.IsSold(IsSold);
        if (IsSold && BagMachine != null) BagMachine.SpriteBag = SpriteBag;
    }
}
