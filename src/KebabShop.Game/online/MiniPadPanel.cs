using KebabShop.Game.UI;

namespace KebabShop.Game.Online;

/// <summary>The tablet dialog; its apps and buttons arrive with the online orders.</summary>
public sealed class MiniPadPanel : UIPanel
{
}
