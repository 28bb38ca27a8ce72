using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

public sealed class EventManager : CustomBehaviour
{
}
