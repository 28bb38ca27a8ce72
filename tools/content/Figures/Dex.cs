/*
 * Gives a slangy teenage customer his lines in seven languages, as data without logic.
 * ConversationBuilder.Build finds the voice by language code, chooses one phrasing per kind for
 * each meal and passes it to Sentence.Fill with the dish. Lines about himself are fixed in the
 * masculine, as in "голодный", "ждал" and "просил", whatever the dish. Because the same sentence
 * serves many dishes, a phrasing must read well with each of them and must not name an ingredient
 * or a size. Build checks only the length of the filled text, so grammar and tone have to be
 * checked by reading.
 */
namespace KebabShop.Tools.Content;

/// <summary>Dex: a teenage skater, slangy and enthusiastic.</summary>
public static class Dex
{
    /// <summary>
    /// Each list is indexed by the meal's position modulo its length. Sad and ExtremlySad hold one
    /// line, so every meal gets the same sentence with another dish; Order holds three and Refund
    /// two, so a pairing of the two returns after six meals. Adding a fourth order line would also
    /// change existing output: the meal at index 3 would move from the first line to the new one.
    /// Russian needs the right case token, {acc} for what he wants or waited for and {nom} for what
    /// he describes. A {g:...} choice may hold several words, as in "{g:Voll geiler|Voll geile|Voll
    /// geiles}".
    /// </summary>
    public static readonly Figure Figure = new("dex", "teenage skater, slangy, enthusiastic", new Dictionary<string, Voice>
    {
        ["English"] = new(
            Order: ["Yo! Lemme get {a}!", "Sup, dude! {A}, please!", "Bro, I'm starving. {A}, let's go!"],
            ExtremlyHappy: ["No way, that was fast! This {name} slaps!", "Sick {name}, dude! Totally rad!"],
            Happy: ["Sweet, thanks! Nice {name}.", "Cool, the {name} looks legit."],
            Sad: ["Bro, that {name} took forever..."],
            ExtremlySad: ["Dude... this {name} is so not cool."],
            Refund: ["Bro, that's not {a}! Money back?", "Whoa, I asked for {a}. Refund, dude!"]),
        ["French"] = new(
            Order: ["Wesh ! Tu me mets {un} ?", "Yo ! {Un}, steuplé !", "J'ai trop la dalle. {Un}, vas-y !"],
            ExtremlyHappy: ["Trop rapide ! {Ce} déchire !", "{Un} de ouf, merci !"],
            Happy: ["Cool, merci ! {Le} a l'air {g:stylé|stylée}.", "Trop bien, {le} ! Merci !"],
            Sad: ["Frérot, {le} a pris trois plombes..."],
            ExtremlySad: ["Sérieux... {ce}, c'est pas ouf."],
            Refund: ["Frérot, c'est pas {un}, ça ! Rembourse-moi !", "Attends, j'ai demandé {un}. Tu me rembourses ?"]),
        ["Turkish"] = new(
            Order: ["Naber! Bana bir {name} patlat!", "Selam kanka! Bir {name} lütfen!",
                "Kanka açlıktan ölüyorum. Bir {name}, hadi!"],
            ExtremlyHappy: ["Vay be, ne hızlı! Bu {name} efsane!", "Kanka bu {name} bomba gibi!"],
            Happy: ["Süper, sağ ol! {name} güzel görünüyor.", "Harika, {name} tam kıvamında."],
            Sad: ["Kanka bu {name} çok geç geldi..."],
            ExtremlySad: ["Of kanka... bu {name} hiç olmamış."],
            Refund: ["Kanka bu {name} değil! Paramı geri ver.", "Ben {name} istedim ya. İade lazım kanka!"]),
        ["Russian"] = new(
            Order: ["Йоу! Дай {acc}!", "Здорово! Мне {acc}, плиз!", "Братан, я голодный. {Acc}, погнали!"],
            ExtremlyHappy: ["Ничего себе, быстро! {Nom} — огонь!", "{Nom} — просто пушка, бро!"],
            Happy: ["Круто, спасибо! {Nom} — норм.", "Класс, {nom} выглядит зачётно."],
            Sad: ["Бро, {acc} ждал сто лет..."],
            ExtremlySad: ["Чувак... {nom} — вообще не айс."],
            Refund: ["Бро, это не {nom}! Гони деньги назад.", "Эй, я просил {acc}. Верни бабки, чувак!"]),
        ["German"] = new(
            Order: ["Yo! Gib mir mal {einen}!", "Hey Digga! {Einen}, bitte!", "Alter, hab voll Hunger. {Einen}, los!"],
            ExtremlyHappy: ["Krass, so schnell! {Der} ist mega!", "{g:Voll geiler|Voll geile|Voll geiles} {name}, Digga!"],
            Happy: ["Cool, danke! {Der} sieht nice aus.", "Läuft! {Der} passt."],
            Sad: ["Digga, {der} hat ewig gedauert..."],
            ExtremlySad: ["Alter... {der} ist echt nicht cool."],
            Refund: ["Digga, das ist {g:kein|keine|kein} {name}! Kohle zurück?", "Hä? Ich wollte {einen}. Geld zurück, Alter!"]),
        ["SimplifiedChinese"] = new(
            Order: ["哟！来份{name}！", "嘿，老板！一份{name}，拜托啦！", "饿扁了，快来份{name}！"],
            ExtremlyHappy: ["哇塞，这么快！这份{name}太炸了！", "这份{name}绝了，兄弟！"],
            Happy: ["酷，谢啦！{name}看着不错。", "不错哦，{name}挺正的。"],
            Sad: ["兄弟，这份{name}等得我好久……"],
            ExtremlySad: ["唉……这份{name}一点都不酷。"],
            Refund: ["兄弟，这不是{name}啊！退钱呗？", "啥？我要的是{name}。退钱，兄弟！"]),
        ["Portuguese_Brazil"] = new(
            Order: ["E aí! Manda {um} aí!", "Fala, mano! {Um}, por favor!", "Tô varado de fome. {Um}, bora!"],
            ExtremlyHappy: ["Caraca, que rápido! {O} tá {g:irado|irada}!", "{Um} {g:sinistro|sinistra}, valeu!"],
            Happy: ["Show, valeu! {O} tá com cara boa.", "Massa, {o} tá top!"],
            Sad: ["Mano, {o} demorou demais..."],
            ExtremlySad: ["Pô... {o} não tá legal, não."],
            Refund: ["Mano, isso não é {um}! Devolve a grana?", "Ué, pedi {um}. Quero a grana de volta!"]),
    });
}
