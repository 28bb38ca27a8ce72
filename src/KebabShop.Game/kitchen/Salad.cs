namespace KebabShop.Game.Kitchen;

/// <summary>A loose portion of salad from a salad bucket; it lands in the board's food area.</summary>
public sealed class Salad : LooseItem
{
}
