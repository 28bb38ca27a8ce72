using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>
/// What a served list got wrong against the expected one, worked out from the same two lists the judging rule
/// reads: the items it lacked (in the order's sequence) and the items it had too many (in the served sequence), each
/// counted as often as it is lacking or too many. Only shown; the judging rule alone decides right or wrong.
/// </summary>
public sealed class OrderFeedback
{
    public List<MealMenus> Missing { get; } = new();
    public List<MealMenus> Extra { get; } = new();

    /// <summary>The walk-in figure or the online card the bag was for.</summary>
    public CustomBehaviour Customer { get; init; }

    public bool IsEmpty => Missing.Count == 0 && Extra.Count == 0;

    public static OrderFeedback Of(IReadOnlyList<MealMenus> expected, IReadOnlyList<MealMenus> served, CustomBehaviour customer = null)
    {
        var feedback = new OrderFeedback { Customer = customer };
        served ??= Array.Empty<MealMenus>();
        // The n-th time an identifier stands in one list, it is lacking (or too many) when the other holds it fewer
        // than n times. Counted in place, without tables: every online order is judged through here, and a list holds
        // a handful of items.
        for (var i = 0; i < expected.Count; i++)
            if (CountOf(expected, expected[i], i + 1) > CountOf(served, expected[i], served.Count)) feedback.Missing.Add(expected[i]);
        for (var i = 0; i < served.Count; i++)
            if (CountOf(served, served[i], i + 1) > CountOf(expected, served[i], expected.Count)) feedback.Extra.Add(served[i]);
        return feedback;
    }

    // How often an identifier stands among a list's first items.
    private static int CountOf(IReadOnlyList<MealMenus> list, MealMenus id, int first)
    {
        var n = 0;
        for (var i = 0; i < first; i++)
            if (list[i] == id) n++;
        return n;
    }
}
