using KebabShop.Game.Core;

namespace KebabShop.Game.Localisation;

public sealed class FontController : CustomBehaviour
{
}
