/*
 * Supplies the lines of a formal male customer to ConversationBuilder.Build, which reads the name
 * and the voices and fills in one dish per meal. The name "clarke" is stored with the built
 * conversations and heads each problem reported for this figure. Dictionary keys must equal
 * Language.Code to the letter, case included; a key that differs makes Build report a missing
 * voice and skip that language. The speaker's own forms are fixed in the masculine, as in
 * "pressé", "заказывал" and "obrigado", and do not follow the dish. The lists are built once, on
 * first use of the class, and shared by later readers.
 */
namespace KebabShop.Tools.Content;

/// <summary>Clarke: a businessman in a suit, hurried and formal.</summary>
public static class Clarke
{
    /// <summary>
    /// A token's capital follows its place: {Un}, {Acc} or {Einen} opens a sentence, {un}, {acc} or
    /// {einen} stands inside one, so moving a token may mean changing its case. Agreement with the
    /// dish reaches beyond the article. Russian "{g:отнял|отняла|отняло}" bends the verb, and
    /// German "{g:seinen|ihren|seinen} Zweck" bends the possessive, giving "ihren" for a feminine
    /// dish. Masculine and neuter are both spelled out there, although equal, because the choice
    /// goes by position. Where the sentence brings its own determiner, as in "This {name}" or
    /// "{g:Esse|Essa} {name}", the bare name is used; {a} or {um} would double it. Order lists
    /// rotate by three, the Happy lists by two.
    /// </summary>
    public static readonly Figure Figure = new("clarke", "businessman in a suit, hurried and formal", new Dictionary<string, Voice>
    {
        ["English"] = new(
            Order: ["{A}, please. I'm in a hurry.", "Excuse me. {A} to go, quickly.", "One {name}, please. I have a meeting."],
            ExtremlyHappy: ["Excellent, very efficient. The {name} is superb.", "Impressive speed. A first-rate {name}, thank you."],
            Happy: ["Thank you. The {name} will do nicely.", "Adequate {name}. Thank you."],
            Sad: ["That {name} cost me valuable time."],
            ExtremlySad: ["Unacceptable. This {name} is a disappointment."],
            Refund: ["This is not {a}. I expect a full refund.", "I ordered {a}. Refund me, please, I'm late."]),
        ["French"] = new(
            Order: ["{Un}, s'il vous plaît. Je suis pressé.", "Excusez-moi. {Un} à emporter, rapidement.",
                "{Un}, je vous prie. J'ai une réunion."],
            ExtremlyHappy: ["Excellent, très efficace. {Le} est superbe.", "Remarquable. {Un} de premier ordre, merci."],
            Happy: ["Merci. {Le} fera l'affaire.", "Correct. {Le} est {g:satisfaisant|satisfaisante}, merci."],
            Sad: ["{Ce} m'a coûté un temps précieux."],
            ExtremlySad: ["Inacceptable. {Ce} est une déception."],
            Refund: ["Ceci n'est pas {un}. J'exige un remboursement.", "J'ai commandé {un}. Remboursez-moi, vite."]),
        ["Turkish"] = new(
            Order: ["Bir {name} lütfen. Acelem var.", "Merhaba. Paket bir {name}, çabuk olsun.",
                "Bir {name} rica edeceğim, toplantım var."],
            ExtremlyHappy: ["Mükemmel, son derece verimli. {name} harika.", "Çok hızlı. Birinci sınıf bir {name}, teşekkürler."],
            Happy: ["Teşekkürler. {name} gayet iyi.", "Güzel. {name} beklentimi karşıladı."],
            Sad: ["Bu {name} bana çok vakit kaybettirdi."],
            ExtremlySad: ["Kabul edilemez. Bu {name} tam bir hayal kırıklığı."],
            Refund: ["Bu {name} değil. Paramın tamamını iade edin.", "Ben {name} sipariş ettim. İade lütfen, geç kaldım."]),
        ["Russian"] = new(
            Order: ["{Acc}, пожалуйста. Я спешу.", "Здравствуйте. {Acc} с собой, побыстрее.", "Будьте любезны, {acc}. У меня встреча."],
            ExtremlyHappy: ["Превосходно, очень оперативно. {Nom} {g:великолепен|великолепна|великолепно}.",
                "Впечатляющая скорость. {Nom} — высший класс."],
            Happy: ["Благодарю. {Nom} вполне подойдёт.", "Хорошо. {Nom} меня устраивает."],
            Sad: ["{Nom} {g:отнял|отняла|отняло} у меня драгоценное время."],
            ExtremlySad: ["Недопустимо. {Nom} — сплошное разочарование."],
            Refund: ["Это не {nom}. Я требую вернуть деньги.", "Я заказывал {acc}. Верните деньги, я опаздываю."]),
        ["German"] = new(
            Order: ["{Einen}, bitte. Ich habe es eilig.", "Entschuldigung. {Einen} zum Mitnehmen, zügig.",
                "Einmal {name}, bitte. Ich habe ein Meeting."],
            ExtremlyHappy: ["Sehr effizient. {Der} ist hervorragend.",
                "Beeindruckend schnell. {g:Erstklassiger|Erstklassige|Erstklassiges} {name}, danke."],
            Happy: ["Danke. {Der} ist in Ordnung.", "Gut. {Der} erfüllt {g:seinen|ihren|seinen} Zweck."],
            Sad: ["{Der} hat mich wertvolle Zeit gekostet."],
            ExtremlySad: ["Inakzeptabel. {Der} ist eine Enttäuschung."],
            Refund: ["Das ist nicht {der}. Ich erwarte eine Erstattung.", "Ich bestellte {einen}. Bitte erstatten Sie das."]),
        ["SimplifiedChinese"] = new(
            Order: ["请来一份{name}，我赶时间。", "您好，一份{name}，打包，麻烦快点。", "一份{name}，谢谢。我还要开会。"],
            ExtremlyHappy: ["非常好，效率很高。{name}堪称一流。", "速度惊人。这份{name}无可挑剔，谢谢。"],
            Happy: ["谢谢。{name}还不错。", "很好，{name}符合预期。"],
            Sad: ["这份{name}耽误了我宝贵的时间。"],
            ExtremlySad: ["无法接受。这份{name}令人失望。"],
            Refund: ["这不是{name}。我要求全额退款。", "我点的是{name}。请退款，我要迟到了。"]),
        ["Portuguese_Brazil"] = new(
            Order: ["{Um}, por favor. Estou com pressa.", "Com licença. {Um} para viagem, rápido.",
                "{Um}, por gentileza. Tenho uma reunião."],
            ExtremlyHappy: ["Muito eficiente. {O} está impecável.",
                "Que rapidez. {Um} de primeira, obrigado."],
            Happy: ["Obrigado. {O} serve muito bem.", "Correto. {O} está {g:satisfatório|satisfatória}."],
            Sad: ["{g:Esse|Essa} {name} me custou um tempo precioso."],
            ExtremlySad: ["Inaceitável. {g:Esse|Essa} {name} é uma decepção."],
            Refund: ["Isto não é {um}. Exijo o reembolso total.", "Pedi {um}. Reembolse-me, estou atrasado."]),
    });
}
