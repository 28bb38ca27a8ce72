using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

public sealed class ViewController : CustomBehaviour
{
}
