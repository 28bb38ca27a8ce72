/*
 * Supplies a second customer's lines in the same shape as the other figures: one static Figure,
 * filled when the type is initialised, with a Voice per language code. A template stays
 * grammatical for any dish because the words that depend on it are left to tokens. Form delivers
 * the name together with its article, and {g:} delivers adjectives and other words that must agree
 * with it. The rest of the sentence is literal text, so the case or article it calls for has to be
 * matched by the token chosen. Here many templates put an adjective beside the name, which is
 * where the two kinds of token must be combined.
 */
namespace KebabShop.Tools.Content;

/// <summary>Rosa: an elderly grandmother, warm and polite.</summary>
public static class Rosa
{
    /// <summary>
    /// An adjective between article and name rules out {ein}, which yields both in one piece. The
    /// article then moves into {g:} and the bare {name} follows: "Was für {g:ein|eine|ein}
    /// {g:wunderbarer|wunderbare|wunderbares} {name}!" with the neuter "Köfte-Sandwich" gives "Was
    /// für ein wunderbares Köfte-Sandwich!" The choices stand in the order m, f, n, so swapping
    /// them breaks agreement without an error. The speaker's own forms, "просила" or "Obrigada",
    /// are fixed feminine and do not vary with the dish. Entries are set through the indexer, so a
    /// language code written twice would silently keep only the later Voice instead of throwing.
    /// </summary>
    public static readonly Figure Figure = new("rosa", "elderly grandmother, warm and polite", new Dictionary<string, Voice>
    {
        ["English"] = new(
            Order: ["Hello there, dear. May I have {a}, please?", "Hello, sweetie. I'd love {a}, if it's no trouble.",
                "Oh, {a} would be lovely, thank you, dear."],
            ExtremlyHappy: ["So quick! This {name} tastes like home. Bless you!", "What a wonderful {name}, dear. Thank you!"],
            Happy: ["Thank you, dear. The {name} looks nice.", "Lovely {name}. You're a good cook, dear."],
            Sad: ["Oh dear, the {name} took rather long."],
            ExtremlySad: ["Oh my, this {name} is not very nice, dear."],
            Refund: ["Dear, I asked for {a}. Could I have a refund?", "Oh, this isn't the {name}, dear. A refund, please?"]),
        ["French"] = new(
            Order: ["Ah, mon petit ! {Un}, s'il vous plaît.", "{Un}, si ce n'est pas trop demander, mon chou.",
                "Oh, {un} me ferait bien plaisir, merci."],
            ExtremlyHappy: ["Déjà ? {Ce} a le goût de la maison. Merci !",
                "{g:Quel merveilleux|Quelle merveilleuse} {name}, mon petit !"],
            Happy: ["Merci, mon petit. {Le} a l'air {g:bon|bonne}.", "{g:Très bon|Très bonne} {name}. Vous cuisinez bien !"],
            Sad: ["Oh là là, {le} s'est fait attendre."],
            ExtremlySad: ["Mon Dieu, {ce} n'est pas très {g:bon|bonne}."],
            Refund: ["J'avais demandé {un}, mon petit. Remboursez-moi ?",
                "Ce n'est pas {le}, mon petit. Un remboursement ?"]),
        ["Turkish"] = new(
            Order: ["Kolay gelsin evladım, bir {name} alabilir miyim?", "Merhaba yavrum, zahmet olmazsa bir {name}.",
                "Aman ne güzel, bir {name} alayım evladım."],
            ExtremlyHappy: ["Ne çabuk! Bu {name} tıpkı ev yemeği gibi!", "Ne harika bir {name}, eline sağlık yavrum!"],
            Happy: ["Sağ ol evladım, {name} pek güzel olmuş.", "Çok lezzetli bir {name}. Ellerine sağlık!"],
            Sad: ["Aman evladım, {name} epey gecikti."],
            ExtremlySad: ["Vah vah, bu {name} hiç güzel olmamış."],
            Refund: ["Yavrum, ben {name} istemiştim, paramı alayım.", "Aa, bu {name} değil evladım. Paramı iade eder misin?"]),
        ["Russian"] = new(
            Order: ["Здравствуйте! Мне, пожалуйста, {acc}.", "Будьте добры, {acc}, если не трудно.",
                "Ох, я бы с удовольствием съела {acc}."],
            ExtremlyHappy: ["Уже готово? {Nom} — как дома! Спасибо!",
                "{g:Какой чудесный|Какая чудесная|Какое чудесное} {nom}, спасибо, милый!"],
            Happy: ["Спасибо, милый. {Nom} выглядит славно.", "{g:Очень вкусный|Очень вкусная|Очень вкусное} {nom}. Вы молодец!"],
            Sad: ["Ох, {acc} пришлось долго ждать."],
            ExtremlySad: ["Батюшки, {nom} совсем не {g:вкусный|вкусная|вкусное}."],
            Refund: ["Простите, я просила {acc}. Верните деньги.", "Ой, это не {nom}, милый. Можно вернуть деньги?"]),
        ["German"] = new(
            Order: ["Hallo! Ich hätte gern {einen}, bitte.", "{Einen}, wenn es keine Mühe macht, Schatz.",
                "Ach, {ein} wäre herrlich, danke, mein Lieber."],
            ExtremlyHappy: ["So schnell! {Der} schmeckt wie daheim. Danke!",
                "Was für {g:ein|eine|ein} {g:wunderbarer|wunderbare|wunderbares} {name}!"],
            Happy: ["Danke, mein Lieber. {Der} sieht gut aus.",
                "{g:Ein sehr guter|Eine sehr gute|Ein sehr gutes} {name}. Sie kochen prima!"],
            Sad: ["Ach je, auf {den} musste ich lange warten."],
            ExtremlySad: ["Du meine Güte, {der} schmeckt nicht gut."],
            Refund: ["Ich hatte {einen} bestellt. Geld zurück, bitte.", "Oh, das ist nicht {der}. Das Geld zurück?"]),
        ["SimplifiedChinese"] = new(
            Order: ["你好呀，孩子。请给我一份{name}。", "麻烦你，来一份{name}，谢谢。", "哎呀，来份{name}就最好了。"],
            ExtremlyHappy: ["这么快！这份{name}有家的味道，谢谢！", "多好的{name}呀，孩子，谢谢你！"],
            Happy: ["谢谢你，孩子。{name}看着真不错。", "{name}很好吃，你手艺真好！"],
            Sad: ["哎呀，这份{name}等了好久呀。"],
            ExtremlySad: ["天哪，这份{name}可不太好吃。"],
            Refund: ["孩子，我点的是{name}。能把钱退给我吗？", "哎，这不是{name}呀。可以退款吗？"]),
        ["Portuguese_Brazil"] = new(
            Order: ["Oi, meu filho! Eu queria {um}, por favor.", "Ah, {um} cairia tão bem, meu bem.",
                "Querido, {um}, se não for incômodo."],
            ExtremlyHappy: ["Que rapidez! {O} tem gosto de casa!", "Que {name} {g:maravilhoso|maravilhosa}, querido!"],
            Happy: ["Obrigada, querido! {O} parece {g:ótimo|ótima}.", "{Um} muito {g:bom|boa}. Você cozinha bem!"],
            Sad: ["Ai, ai, {o} demorou bastante."],
            ExtremlySad: ["Minha nossa, {o} não está nada {g:bom|boa}."],
            Refund: ["Querido, pedi {um}. Pode me reembolsar?", "Não é {o}, meu bem. Pode me devolver?"]),
    });
}
