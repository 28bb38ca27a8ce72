/*
 * Sorts the catalogue's products by course; MAX equals the count of the values before it.
 */
namespace KebabShop.Game.Customers;

public enum MealType
{
    Drink = 0,
    Sauce = 1,
    MainCource = 2,
    Desert = 3,
    MAX = 4,
}
