using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

public sealed class MoneyController : CustomBehaviour
{
}
