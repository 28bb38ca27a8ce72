namespace KebabShop.Game.Core;

/// <summary>
/// The names of an enumeration's values, made once: a value's name (as <c>ToString</c> gives it) without boxing the
/// value or making a string each time. A value the enumeration does not name gets <c>ToString</c>'s text.
/// </summary>
public static class EnumNames<T> where T : struct, Enum
{
    private static readonly Dictionary<T, string> Names = Build();

    public static string Of(T value) => Names.TryGetValue(value, out var name) ? name : value.ToString();

    private static Dictionary<T, string> Build()
    {
        var names = new Dictionary<T, string>();
        foreach (var v in Enum.GetValues<T>()) names.TryAdd(v, v.ToString());
        return names;
    }
}
