using KebabShop.Game.Localisation;

namespace KebabShop.Game.Customers;

/// <summary>
/// The answers to "anything else?" composed so far, by language and by the order's extras in their order: the same
/// extras in the same language always read the same, so a sentence is composed once and every later visit that
/// orders them takes it from here, making no new text. The extras are keyed by their identifiers, six bits each;
/// a list too long for one key is composed every time.
/// </summary>
public sealed class ExtrasSentences
{
    private const int BitsPerExtra = 6;
    private const int MaxExtras = 64 / BitsPerExtra;

    private readonly Dictionary<(LanguageCode, ulong), string> _known = new();

    public int Count => _known.Count;

    /// <summary>The key of an order's extras (drinks, sauces, salads, each meal's products in order); false when too many.</summary>
    public static bool TryKey(OrderController.OrderStruct order, out ulong key)
    {
        key = 0;
        var count = 0;
        return Add(order.Drinks, ref key, ref count) && Add(order.Sauces, ref key, ref count) && Add(order.Salads, ref key, ref count);
    }

    private static bool Add(List<MealController.Meal> meals, ref ulong key, ref int count)
    {
        if (meals == null) return true;
        for (var i = 0; i < meals.Count; i++)
        {
            var products = meals[i].MealProducts;
            if (products == null) continue;
            for (var p = 0; p < products.Length; p++)
            {
                if (++count > MaxExtras) return false;
                key = (key << BitsPerExtra) | (uint)((int)products[p].Id - (int)MealMenus.None + 1); // never 0: a shorter list keys apart
            }
        }
        return true;
    }

    public bool TryGet(LanguageCode language, ulong key, out string sentence) => _known.TryGetValue((language, key), out sentence);

    public void Keep(LanguageCode language, ulong key, string sentence) => _known[(language, key)] = sentence;
}
