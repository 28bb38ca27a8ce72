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
        var servedLeft = Counts(served);
        foreach (var id in expected)
        {
            if (Take(servedLeft, id)) continue;
            feedback.Missing.Add(id);
        }
        var expectedLeft = Counts(expected);
        foreach (var id in served)
        {
            if (Take(expectedLeft, id)) continue;
            feedback.Extra.Add(id);
        }
        return feedback;
    }

    private static Dictionary<MealMenus, int> Counts(IReadOnlyList<MealMenus> list)
    {
        var counts = new Dictionary<MealMenus, int>();
        foreach (var id in list) counts[id] = counts.GetValueOrDefault(id) + 1;
        return counts;
    }

    private static bool Take(Dictionary<MealMenus, int> counts, MealMenus id)
    {
        if (counts.GetValueOrDefault(id) == 0) return false;
        counts[id]--;
        return true;
    }
}
