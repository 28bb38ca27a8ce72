namespace KebabShop.Game.Kitchen;

/// <summary>A drink from the fridge; it lands in the board's drink area.</summary>
public sealed class Drink : LooseItem
{
    protected override void PlaceOn(Board board) => board.PlaceDrink(MealMenu);
}
