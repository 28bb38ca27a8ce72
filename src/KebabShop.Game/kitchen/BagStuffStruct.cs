using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>A picture inside the bag showing one packed item.</summary>
public struct BagStuffStruct
{
    public MealMenus MealMenu;
    public SceneObject Object;
}
