using KebabShop.Game.Core;

namespace KebabShop.Game.Online;

/// <summary>The online order flow's second component: it keeps the composition root and has no behaviour of its own.</summary>
public sealed class OnlineOrderController : CustomBehaviour
{
}
