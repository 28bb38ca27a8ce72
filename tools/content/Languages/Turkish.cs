namespace KebabShop.Tools.Content;

/// <summary>
/// Turkish: {name} only. The sentences keep the dish name in the bare form (subject, or an indefinite object after
/// "bir" or before "istemiştim"), so no case suffix has to follow vowel harmony.
/// </summary>
public sealed class Turkish : Language
{
    public override string Code => "Turkish";

    public override string[] Ingredients =>
    [
        "Pide", "Lavaş", "Domates", "Marul", "Soğan", "Ketçap", "Mayonez", "Kuzu Şiş", "Tavuk Şiş", "Adana Kebap",
        "Köfte", "Tavuk Döner", "Et Döner", "Gazoz", "Su",
    ];

    public override string LunchMenu => "Öğle Menüsü";

    public override string[] Meals =>
    [
        "Pide Arası Tavuk Döner", "Porsiyon Tavuk Döner", "Tavuk Dürüm", "Pide Arası Et Döner", "Et Dürüm",
        "Porsiyon Et Döner", "Pide Arası Karışık Döner", "Karışık Dürüm", "Pide Arası Tavuk Şiş", "Tavuk Şiş Dürüm",
        "Pide Arası Kuzu Şiş", "Kuzu Şiş Dürüm", "Pide Arası Köfte", "Köfte Dürüm", "Pide Arası Adana",
        "Adana Dürüm", "Karışık Izgara", "Porsiyon Köfte", "Usta İşi Pide Arası", "Özel Dürüm",
    ];

    public override string[] Words =>
    [
        "Gün", "maks.", "dakika", "Aktif", "Etkinleştirildi", "Hadi Alalım", "Online Sipariş Oranı",
        "Dükkân Müşteri Oranı", "Dükkân Müşterileri", "Özel Etkinlikler",
    ];

    public override string[] Joiners => [" ve ", "Başka bir şey yok, teşekkürler.", " lütfen. "];

    public override string[] Patterns =>
        ["{0}. Gün", "en fazla {0}", "{0} dakika", "{0} alalım mı?", "+%{0}", "Evet, {0} lütfen.", ", ", ","];

    public override string[] Extras =>
        ["bir gazoz", "bir su", "ketçap", "mayonez", "domates", "marul", "soğan"];

    public override string Form(string token, Dish dish) => token == "name" ? dish.Name : null;
}
