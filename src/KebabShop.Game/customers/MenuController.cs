using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

public sealed class MenuController : CustomBehaviour
{
}
