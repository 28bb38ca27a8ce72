/*
 * Holds one customer's phrasings as data, with a Voice per language code.
 * ConversationBuilder.Build looks up each language here, picks a phrasing by the meal's position
 * and has Sentence.Fill put the dish into the braces. A language without an entry is reported as a
 * problem and gets no conversations for this figure. Words that agree with the speaker are written
 * out in the feminine, such as "remboursée", "заказывала" and "obrigada", while words that agree
 * with the dish use a {g:...} choice. A new line must keep the two apart, since the dish's gender
 * changes from meal to meal and the speaker's does not.
 */
namespace KebabShop.Tools.Content;

/// <summary>Ayla: a cheerful university student, casual and bubbly.</summary>
public static class Ayla
{
    /// <summary>
    /// Build takes phrasing i % count, so each list needs at least one entry, and lists of
    /// different lengths rotate independently. With three orders and two refunds, the meal at index
    /// 4 gets the second order and the first refund. The choices in {g:...} stand in the order
    /// masculine, feminine, neuter: French and Portuguese list two, Russian and German three. For a
    /// feminine dish, "{g:мой|моя|моё}" therefore stands for "моя". Turkish and Chinese use the
    /// bare {name}, with no article or gender token. Sentences have to fit the language's length
    /// limit after filling, so leave room for the longest dish name.
    /// </summary>
    public static readonly Figure Figure = new("ayla", "cheerful university student, casual", new Dictionary<string, Voice>
    {
        ["English"] = new(
            Order: ["Hi! Could I get {a}, please?", "Hey there! {A} for me, please!", "Ooh, I'm totally craving {a} today!"],
            ExtremlyHappy: ["Wow, that was quick! This {name} is amazing!", "Best {name} ever, thank you so much!"],
            Happy: ["Thanks! The {name} looks yummy.", "Yay, my {name}! Thank you!"],
            Sad: ["Hmm, this {name} took ages..."],
            ExtremlySad: ["Ugh, this {name} is a total letdown."],
            Refund: ["Wait, this isn't my {name}! Can I get a refund?", "Oops, I ordered {a}. Money back, please?"]),
        ["French"] = new(
            Order: ["Salut ! Je peux avoir {un}, s'il vous plaît ?", "Coucou ! {Un} pour moi, s'il vous plaît !",
                "J'ai trop envie d'{un} aujourd'hui !"],
            ExtremlyHappy: ["Waouh, trop rapide ! {Ce} est {g:génial|géniale} !",
                "{g:Meilleur|Meilleure} {name} de ma vie, merci !"],
            Happy: ["Merci ! {Le} a l'air trop {g:bon|bonne}.", "Merci beaucoup, {le} sent super bon !"],
            Sad: ["Bof, {le} a mis un temps fou..."],
            ExtremlySad: ["Beurk, {ce} est vraiment {g:décevant|décevante}."],
            Refund: ["Oups, ce n'est pas {un} ! Vous me remboursez ?",
                "J'avais pris {un}... Je peux être remboursée ?"]),
        ["Turkish"] = new(
            Order: ["Selam! Bir {name} alabilir miyim?", "Merhaba! Bana bir {name} lütfen!", "Bugün canım çok {name} çekti!"],
            ExtremlyHappy: ["Vay, ne hızlı! Bu {name} harika!", "Hayatımda yediğim en güzel {name}, sağ ol!"],
            Happy: ["Teşekkürler! {name} çok güzel görünüyor.", "Yaşasın, {name} geldi! Sağ ol!"],
            Sad: ["Hmm, bu {name} çok gecikti..."],
            ExtremlySad: ["Of ya, bu {name} tam bir hayal kırıklığı."],
            Refund: ["Dur, ben {name} istemiştim! İade alabilir miyim?", "Bu {name} değil ki! Paramı geri verir misin?"]),
        ["Russian"] = new(
            Order: ["Привет! Можно {acc}, пожалуйста?", "Мне {acc}, пожалуйста!", "Ой, сегодня так хочу {acc}!"],
            ExtremlyHappy: ["Вау, как быстро! {Nom} — просто бомба!",
                "{g:Самый вкусный|Самая вкусная|Самое вкусное} {nom} в жизни, спасибо!"],
            Happy: ["Спасибо! {Nom} выглядит аппетитно.", "Ура, {g:мой|моя|моё} {nom}! Спасибо!"],
            Sad: ["Хм, {acc} пришлось ждать целую вечность..."],
            ExtremlySad: ["Фу, {nom} — полное разочарование."],
            Refund: ["Стоп, я заказывала {acc}! Верните деньги?", "Ой, это не {g:мой|моя|моё} {nom}! Можно вернуть деньги?"]),
        ["German"] = new(
            Order: ["Hi! Kann ich {einen} haben?", "Hallo! {Ein} für mich, bitte!", "Ich hab voll Lust auf {einen}!"],
            ExtremlyHappy: ["Wow, so schnell! {Der} ist der Hammer!", "{g:Bester|Beste|Bestes} {name} ever, danke dir!"],
            Happy: ["Danke! {Der} sieht lecker aus.", "Juhu, {g:mein|meine|mein} {name}! Danke!"],
            Sad: ["Hm, auf {den} musste ich ewig warten..."],
            ExtremlySad: ["Ugh, {der} ist echt enttäuschend."],
            Refund: ["Moment, ich wollte {einen}! Geld zurück, bitte?",
                "Oh, das ist nicht {g:mein|meine|mein} {name}! Geld zurück?"]),
        ["SimplifiedChinese"] = new(
            Order: ["嗨！我要一份{name}，谢谢！", "你好呀！来一份{name}吧！", "今天超想吃{name}！"],
            ExtremlyHappy: ["哇，好快！这份{name}太棒了！", "史上最好吃的{name}，谢谢！"],
            Happy: ["谢谢！{name}看起来好好吃。", "耶，我的{name}来啦！谢谢！"],
            Sad: ["嗯……这份{name}等了好久。"],
            ExtremlySad: ["唉，这份{name}太让人失望了。"],
            Refund: ["等等，我点的是{name}！可以退钱吗？", "哎呀，这不是我的{name}！能退款吗？"]),
        ["Portuguese_Brazil"] = new(
            Order: ["Oi! Me vê {um}, por favor?", "Oi, oi! {Um} pra mim, por favor!", "Tô morrendo de vontade de {um}!"],
            ExtremlyHappy: ["Nossa, que rápido! {O} está incrível!", "Melhor {name} da vida, obrigada!"],
            Happy: ["Valeu! {O} parece uma delícia.", "Eba, {g:meu|minha} {name}! Obrigada!"],
            Sad: ["Hmm, {o} demorou uma eternidade..."],
            ExtremlySad: ["Argh, {o} foi uma decepção total."],
            Refund: ["Ué, eu pedi {um}! Devolve meu dinheiro?", "Opa, não é {o} que eu pedi! Quero reembolso."]),
    });
}
