using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>A display entry of the board's right area (sauces): shown while its item lies on the board.</summary>
public sealed class RightPartOfBoard : IBoardPart
{
    public MealMenus MealMenu { get; set; }
    public SceneObject MealMenuGo { get; set; }
}
