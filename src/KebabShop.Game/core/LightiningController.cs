using KebabShop.Game.Core;

namespace KebabShop.Game.Core;

public sealed class LightiningController : CustomBehaviour
{
}
