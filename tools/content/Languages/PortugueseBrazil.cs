/*
 * Supplies the Brazilian Portuguese texts and the dish forms with article. Form lowers the first
 * letter of the name and puts "um/uma" or "o/a" before it by gender. Lists are matched by
 * position, so their order must stay that of the other languages.
 */
namespace KebabShop.Tools.Content;

/// <summary>Brazilian Portuguese: {name}, {um} (um/uma), {o} (o/a); names in lower case inside sentences.</summary>
public sealed class PortugueseBrazil : Language
{
    /// <summary>
    /// The underscore matters: the figures' dictionaries use this exact string as their key, not
    /// the class name.
    /// </summary>
    public override string Code => "Portuguese_Brazil";

    public override string[] Ingredients =>
    [
        "Pão sírio", "Tortilha", "Tomate", "Alface", "Cebola", "Ketchup", "Maionese", "Espeto de cordeiro",
        "Espeto de frango", "Kebab adana", "Kafta", "Döner de frango", "Döner de carne", "Refrigerante", "Água",
    ];

    public override string LunchMenu => "Menu executivo";

    public override string[] Meals =>
    [
        "Pita com döner de frango|f", "Prato de döner de frango|m", "Wrap de döner de frango|m",
        "Pita com döner de carne|f", "Wrap de döner de carne|m", "Prato de döner de carne|m",
        "Pita com döner misto|f", "Wrap de döner misto|m", "Pita com espeto de frango|f",
        "Wrap de espeto de frango|m", "Pita com espeto de cordeiro|f", "Wrap de espeto de cordeiro|m",
        "Pita com kafta|f", "Wrap de kafta|m", "Pita com adana|f", "Wrap de adana|m", "Prato misto na brasa|m",
        "Prato de kafta|m", "Pita do mestre da brasa|f", "Wrap especial da casa|m",
    ];

    public override string[] Words =>
    [
        "Dia", "máx.", "minutos", "Ativo", "Ativado", "Vamos comprar", "Taxa de pedidos online",
        "Taxa de clientes na loja", "Clientes na loja", "Eventos especiais",
    ];

    public override string[] Joiners => [" e ", "Não, só isso.", ", por favor. "];

    public override string[] Patterns =>
        ["Dia {0}", "máx. {0}", "one:{0} minuto|other:{0} minutos", "Vamos comprar: {0}", "+{0}%", "Sim, {0}, por favor.", ", ", ","];

    /// <summary>
    /// These are stored ready for the "Sim, {0}, por favor." pattern, with an article where one is
    /// wanted, because Form handles only dishes.
    /// </summary>
    public override string[] Extras =>
        ["um refrigerante", "uma água", "ketchup", "maionese", "tomate", "alface", "cebola"];

    /// <summary>
    /// No vowel test is needed, as these articles do not elide: "Pita com adana", tagged f, gives
    /// "uma pita com adana" and "a pita com adana". Any other token gives null.
    /// </summary>
    public override string Form(string token, Dish dish)
    {
        var name = LowerFirst(dish.Name);
        return token switch
        {
            "name" => name,
            "um" => ByGender(dish, "um ", "uma ", "um ") + name,
            "o" => ByGender(dish, "o ", "a ", "o ") + name,
            _ => null,
        };
    }
}
