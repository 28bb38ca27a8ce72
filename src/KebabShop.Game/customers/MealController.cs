using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

public sealed class MealController : CustomBehaviour
{
}
