/*
 * Supplies the Russian texts and the two cases in which sentences use a dish name. Form lowers the
 * first letter and, for feminine dishes asked for in the accusative, passes the name to
 * Accusative, which changes the ending of the first word. The gender tag in Meals therefore
 * decides whether a name is inflected at all.
 */
namespace KebabShop.Tools.Content;

/// <summary>
/// Russian: {nom} and {acc}, in lower case inside sentences. Every name is headed by its first word; a feminine head in
/// -а/-я takes -у/-ю in the accusative (пита → питу), a masculine inanimate one stays as it is (ролл).
/// </summary>
public sealed class Russian : Language
{
    public override string Code => "Russian";

    public override string[] Ingredients =>
    [
        "Пита", "Лаваш", "Помидоры", "Салат", "Лук", "Кетчуп", "Майонез", "Шашлык из баранины",
        "Куриный шашлык", "Адана-кебаб", "Кёфте", "Куриный донер", "Говяжий донер", "Газировка", "Вода",
    ];

    public override string LunchMenu => "Бизнес-ланч";

    public override string[] Meals =>
    [
        "Пита с куриным донером|f", "Тарелка с куриным донером|f", "Шаурма с курицей|f",
        "Пита с говяжьим донером|f", "Шаурма с говядиной|f", "Тарелка с говяжьим донером|f",
        "Пита с донером микс|f", "Шаурма микс|f", "Пита с куриным шашлыком|f", "Ролл с куриным шашлыком|m",
        "Пита с бараньим шашлыком|f", "Ролл с бараньим шашлыком|m", "Пита с кёфте|f", "Ролл с кёфте|m",
        "Пита с адана-кебабом|f", "Ролл с адана-кебабом|m", "Тарелка гриль-ассорти|f", "Тарелка с кёфте|f",
        "Пита «Мастер гриля»|f", "Фирменный ролл|m",
    ];

    public override string[] Words =>
    [
        "День", "макс.", "минут", "Активно", "Активировано", "Покупаем!", "Частота онлайн-заказов",
        "Частота посетителей", "Посетители", "Особые события",
    ];

    public override string[] Joiners => [" и ", "Нет, спасибо.", ", пожалуйста. "];

    /// <summary>
    /// Russian needs four plural forms: 1 минута, 2 минуты, 5 минут, and "other" for fractions, as
    /// in 1,5 минуты.
    /// </summary>
    public override string[] Patterns =>
        ["День {0}", "макс. {0}", "one:{0} минута|few:{0} минуты|many:{0} минут|other:{0} минуты", "Купить: {0}", "+{0}\u202F%", "Да, ещё {0}, пожалуйста.", ", ", ","];

    public override string[] Extras =>
        ["газировку", "воду", "кетчуп", "майонез", "помидоры", "салат", "лук"];

    public override string Form(string token, Dish dish)
    {
        var nom = LowerFirst(dish.Name);
        return token switch
        {
            "nom" => nom,
            "acc" => dish.Gender == Gender.F ? Accusative(nom) : nom,
            _ => null,
        };
    }

    /// <summary>
    /// For "пита с кёфте" the space is at 4, so the letter at 3, "а", becomes "у" and the rest is
    /// appended: "питу с кёфте". A name without a space is all head. A feminine name must begin
    /// with its noun, since a leading adjective would be changed in its place; any other ending
    /// throws, so a wrong tag on "ролл" is caught.
    /// </summary>
    private static string Accusative(string nominative)
    {
        var space = nominative.IndexOf(' ');
        var headEnd = space < 0 ? nominative.Length : space;
        var ending = nominative[headEnd - 1] switch
        {
            'а' => 'у',
            'я' => 'ю',
            var c => throw new FormatException($"no accusative rule for the feminine head of '{nominative}' ({c})"),
        };
        return nominative[..(headEnd - 1)] + ending + nominative[headEnd..];
    }
}
