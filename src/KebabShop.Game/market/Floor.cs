using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Market;

/// <summary>A floor of the kitchen: its tiles in the front and in the back view come and go with it.</summary>
public sealed class Floor : MarketProductObject
{
    public SceneObject FrontKitchenFloorTiles;
    public SceneObject BackKitchenFloorTiles;

    public override void IsSold(bool IsSold)
    {
        base.IsSold(IsSold);
        FrontKitchenFloorTiles?.SetActive(IsSold);
        BackKitchenFloorTiles?.SetActive(IsSold);
    }
}
