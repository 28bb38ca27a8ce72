using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

public sealed class TouchController : CustomBehaviour
{
}
