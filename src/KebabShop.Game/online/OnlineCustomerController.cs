using KebabShop.Game.Core;

namespace KebabShop.Game.Online;

public sealed class OnlineCustomerController : CustomBehaviour
{
}
