namespace KebabShop.Game.Kitchen;

/// <summary>A loose portion of doner meat from a doner bucket; it lands in the board's food area.</summary>
public sealed class Doner : LooseItem
{
}
