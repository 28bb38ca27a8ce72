namespace KebabShop.Game.UI;

/// <summary>The second half of a pop: returns to its scale and stops.</summary>
public sealed class ScaleDown : ScalePop
{
}
