namespace KebabShop.Game.Kitchen;

/// <summary>A loose portion of bread from a bread bucket; it lands in the board's food area.</summary>
public sealed class Bread : LooseItem
{
}
