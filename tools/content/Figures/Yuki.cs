/*
 * Holds the lines of a third customer, again as a single Figure with one Voice per language and
 * the sentences sorted by situation. Control never runs through this type: it is read as data, and
 * the grammar comes from the Language classes, whose Form turns a token and a Dish into text. The
 * dish appears both as subject and as object in these sentences, so the token has to be picked by
 * its role, above all in German and Russian, where the two roles can differ in form. Turkish and
 * Chinese use {name} alone, with any measure word or "Bir" written out in the template.
 */
namespace KebabShop.Tools.Content;

/// <summary>Yuki: a curious tourist with a camera who loves trying local food.</summary>
public static class Yuki
{
    /// <summary>
    /// German takes {der} for a subject and {den} for an object: with the masculine
    /// "Hähnchen-Dürüm", "Ich muss {den} fotografieren!" gives "Ich muss den Hähnchen-Dürüm
    /// fotografieren!", while "Hm, {der} hat…" gives "Hm, der Hähnchen-Dürüm hat…". Russian splits
    /// {nom} and {acc} the same way. Agreement can reach words far from the name: "{Der} ist
    /// {g:der|die|das} beste" repeats the gender after the verb, and the Russian past tense needs
    /// {g:готовился|готовилась|готовилось}. Verbs about the speaker, such as "попробовала", stay
    /// feminine whatever the dish. French templates have an ordinary space before ! and ?, which
    /// French.Finish turns into a narrow no-break one.
    /// </summary>
    public static readonly Figure Figure = new("yuki", "curious tourist with a camera, loves trying local food", new Dictionary<string, Voice>
    {
        ["English"] = new(
            Order: ["Hello! I want to try {a}. Is it a local favourite?", "One {name}, please! May I take a photo?",
                "Ooh, {a}! I'd love to taste that, please."],
            ExtremlyHappy: ["So fast! Let me take a photo of this {name}!", "Amazing! The best {name} of my trip!"],
            Happy: ["Thank you! The {name} looks so tasty.", "Lovely! I'll post this {name} online."],
            Sad: ["Hmm, the {name} took quite a while."],
            ExtremlySad: ["Oh no, this {name} is not what I hoped."],
            Refund: ["Sorry, I ordered {a}. Could I get a refund?", "Hmm, I think this is not {a}. Refund, please?"]),
        ["French"] = new(
            Order: ["Salut ! J'aimerais goûter {un}, c'est typique ?", "{Un}, s'il vous plaît ! Une photo, je peux ?",
                "Oh, {un} ! J'ai très envie de goûter ça."],
            ExtremlyHappy: ["Si rapide ! Je dois photographier {ce} !", "Incroyable ! {g:Le meilleur|La meilleure} {name} du voyage !"],
            Happy: ["Merci ! {Le} a l'air {g:délicieux|délicieuse}.", "Génial ! Je vais poster {ce} en ligne."],
            Sad: ["Hmm, {le} a pris pas mal de temps."],
            ExtremlySad: ["Oh non, {ce} n'est pas ce que j'espérais."],
            Refund: ["Pardon, j'avais commandé {un}. Un remboursement ?", "Ce n'est pas {un}, je crois. Vous me remboursez ?"]),
        ["Turkish"] = new(
            Order: ["Merhaba! Bir {name} tadabilir miyim?", "Bir {name} lütfen! Fotoğraf çekebilir miyim?",
                "Aa, {name}! Bunu çok tatmak istiyorum."],
            ExtremlyHappy: ["Ne hızlı! Bu {name} tam fotoğraflık!", "Bu, gezimdeki en güzel {name}!"],
            Happy: ["Teşekkürler! {name} çok lezzetli görünüyor.", "Harika! {name} fotoğrafını hemen paylaşacağım."],
            Sad: ["Hmm, {name} epey uzun sürdü."],
            ExtremlySad: ["Eyvah, bu {name} umduğum gibi değil."],
            Refund: ["Ben {name} sipariş etmiştim. İade alabilir miyim?", "Sanırım bu {name} değil. Paramı iade eder misiniz?"]),
        ["Russian"] = new(
            Order: ["Хочу попробовать {acc}. Это местное блюдо?", "{Acc}, пожалуйста! А можно фото?",
                "Ой, {nom}! Я бы с радостью попробовала."],
            ExtremlyHappy: ["Так быстро! Надо сфотографировать {acc}!", "Потрясающе! {g:Лучший|Лучшая|Лучшее} {nom} за всю поездку!"],
            Happy: ["Спасибо! {Nom} выглядит так вкусно.", "Чудесно! Выложу {acc} в сеть."],
            Sad: ["Хм, {nom} {g:готовился|готовилась|готовилось} довольно долго."],
            ExtremlySad: ["Ой, {nom} — совсем не то, на что я надеялась."],
            Refund: ["Я заказывала {acc}. Можно вернуть деньги?", "Кажется, это не {nom}. Можно возврат?"]),
        ["German"] = new(
            Order: ["Ich möchte {einen} probieren. Typisch hier?", "{Einen}, bitte! Darf ich ein Foto machen?",
                "Oh, {ein}! Das möchte ich kosten, bitte."],
            ExtremlyHappy: ["So schnell! Ich muss {den} fotografieren!", "Unglaublich! {Der} ist {g:der|die|das} beste meiner Reise!"],
            Happy: ["Danke! {Der} sieht so lecker aus.", "Toll! {Den} poste ich gleich online."],
            Sad: ["Hm, {der} hat ziemlich lange gedauert."],
            ExtremlySad: ["Schade, {der} ist nicht, was ich erhofft hatte."],
            Refund: ["Entschuldigung, ich wollte {einen}. Erstattung?", "Das ist wohl nicht {der}. Erstattung, bitte?"]),
        ["SimplifiedChinese"] = new(
            Order: ["你好！我想尝尝{name}，这是本地特色吗？", "一份{name}，谢谢！我可以拍照吗？", "哇，{name}！我一定要尝一尝。"],
            ExtremlyHappy: ["好快！我要给{name}拍张照！", "太棒了！这是我旅途中最好吃的{name}！"],
            Happy: ["谢谢！{name}看起来好香。", "真好！我要把{name}发到网上。"],
            Sad: ["嗯，这份{name}等了挺久的。"],
            ExtremlySad: ["哎呀，这份{name}和我想的不一样。"],
            Refund: ["不好意思，我点的是{name}。可以退款吗？", "这好像不是{name}。请问可以退钱吗？"]),
        ["Portuguese_Brazil"] = new(
            Order: ["Olá! Quero provar {um}. É típico daqui?", "{Um}, por favor! Posso tirar uma foto?",
                "Nossa, {um}! Quero muito experimentar."],
            ExtremlyHappy: ["Que rápido! Preciso fotografar {o}!", "Incrível! {g:O melhor|A melhor} {name} da viagem!"],
            Happy: ["Obrigada! {O} parece tão {g:gostoso|gostosa}.", "Que lindo! Vou postar {o} na internet."],
            Sad: ["Hmm, {o} levou um tempinho a mais."],
            ExtremlySad: ["Ah, não... {o} não é o que eu esperava."],
            Refund: ["Desculpe, eu pedi {um}. Pode me reembolsar?", "Acho que não é {um}. Reembolso, por favor?"]),
    });
}
