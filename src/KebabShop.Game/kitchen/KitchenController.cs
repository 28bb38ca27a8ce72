using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

public sealed class KitchenController : CustomBehaviour
{
}
