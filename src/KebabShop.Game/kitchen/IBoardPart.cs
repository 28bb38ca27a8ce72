using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>The shape the three board areas share: which item an entry shows, and the object showing it.</summary>
public interface IBoardPart
{
    MealMenus MealMenu { get; }
    SceneObject MealMenuGo { get; }
}
