using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

public sealed class CameraController : CustomBehaviour
{
}
