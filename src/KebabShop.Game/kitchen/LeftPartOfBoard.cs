using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>A display entry of the board's left area (drinks): shown while its item lies on the board.</summary>
public sealed class LeftPartOfBoard : IBoardPart
{
    public MealMenus MealMenu { get; set; }
    public SceneObject MealMenuGo { get; set; }
}
