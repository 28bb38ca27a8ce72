using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

public sealed class AnimationManager : CustomBehaviour
{
}
