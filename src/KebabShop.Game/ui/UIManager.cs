using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

// Placeholder until the screen manager lands; replaced whole.
public sealed class UIManager : CustomBehaviour
{
    public void ShowAnimationallyPanel(UIPanels panel, UIEntranceAnimationType kind) { }
    public void WarnPlayerOnHud() { }
    public void SetNewCustomerUpOnHud() { }
}
