/*
 * Keys a customer's after-order sentences by mood; the numbers don't rank moods from sad to happy.
 */
namespace KebabShop.Game.Customers;

public enum CustomersMood
{
    Happy = 0,
    ExtremlyHappy = 1,
    Sad = 2,
    ExtremlySad = 3,
    MAX = 4,
}
