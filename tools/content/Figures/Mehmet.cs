/*
 * Builds one Figure whose lines exist in seven languages, as sentence templates into which a dish
 * name is filled. The dictionary is keyed by codes spelled as in Language.Code, and a Voice groups
 * the templates by situation, from the order to the refund. Tokens in braces tie a template to the
 * dish: {name}, {un} or {acc} stands for a form that the language's Form method returns, while
 * {g:m|f|n} picks a word by the dish's Gender. The type holds data and no logic, so new wording is
 * correct only if its tokens are known to the language it stands under.
 */
namespace KebabShop.Tools.Content;

/// <summary>Mehmet: a hungry construction foreman, blunt and hearty.</summary>
public static class Mehmet
{
    /// <summary>
    /// Form gives null for a token its language lacks, so {un} has no text under English, and
    /// Russian needs {nom} or {acc} where others take {name}. Its cases are lower case: {Un} has to
    /// be looked up as "un". The article is part of the form, so none is written before it:
    /// "Mets-moi {un}, chef." with the feminine "Pita döner poulet" gives "Mets-moi une pita döner
    /// poulet, chef." French and Portuguese offer two {g:} choices because their meals are m or f;
    /// German and Russian offer three. Words about the speaker, such as "голодный" and "просил",
    /// are fixed masculine, since {g:} follows the dish.
    /// </summary>
    public static readonly Figure Figure = new("mehmet", "hungry construction foreman, blunt and hearty", new Dictionary<string, Voice>
    {
        ["English"] = new(
            Order: ["{A}. Make it a big one, I'm starving.", "Give me {a}, boss. Quick!", "Long shift. {A}, please!"],
            ExtremlyHappy: ["Now that's {a}! Thanks, boss!", "Fast and hearty! Best {name} in town."],
            Happy: ["Good {name}. That'll keep me going.", "Cheers, boss. Decent {name}."],
            Sad: ["You took your time with that {name}."],
            ExtremlySad: ["This {name}? My crew cooks better."],
            Refund: ["That's not {a}! Give me my money back.", "I said {a}, not this. Refund, now."]),
        ["French"] = new(
            Order: ["{Un}. Bien {g:garni|garnie}, j'ai la dalle !", "Mets-moi {un}, chef. Vite !",
                "Grosse journée. {Un}, s'il te plaît !"],
            ExtremlyHappy: ["Ça, c'est {un} ! Merci, chef !", "Rapide et copieux ! {g:Meilleur|Meilleure} {name} du coin."],
            Happy: ["{g:Bon|Bonne} {name}. Ça va me tenir.", "Merci, chef. {Le} est {g:correct|correcte}."],
            Sad: ["T'as pris ton temps pour {le}."],
            ExtremlySad: ["{Ce} ? Mes gars cuisinent mieux."],
            Refund: ["C'est pas {un}, ça ! Rends-moi mon argent.", "J'ai dit {un}, pas ça. Rembourse-moi."]),
        ["Turkish"] = new(
            Order: ["Bir {name}. Bol olsun, karnım zil çalıyor!", "Usta, bir {name} ver. Çabuk!",
                "Uzun bir mesaiydi. Bir {name} lütfen!"],
            ExtremlyHappy: ["İşte {name} böyle olur! Eline sağlık usta!", "Hızlı ve doyurucu bir {name}, helal olsun!"],
            Happy: ["{name} güzel olmuş, beni iş bitene kadar götürür.", "Sağ ol usta. {name} fena değil."],
            Sad: ["Bu {name} için epey beklettin."],
            ExtremlySad: ["Bu mu {name}? Bizim tayfa daha iyi yapar."],
            Refund: ["Bu {name} değil! Paramı geri ver.", "{name} dedim, bu değil. Paramı ver."]),
        ["Russian"] = new(
            Order: ["{Acc}. Да побольше, я голодный!", "Дай-ка {acc}, шеф. Быстро!", "Тяжёлая смена. {Acc}, пожалуйста!"],
            ExtremlyHappy: ["Вот это {nom}! Спасибо, шеф!", "Быстро и сытно! {g:Лучший|Лучшая|Лучшее} {nom} в городе."],
            Happy: ["{g:Хороший|Хорошая|Хорошее} {nom}. Силы будут.", "Спасибо, шеф. {Nom} что надо."],
            Sad: ["{Acc} ждал целую вечность, шеф."],
            ExtremlySad: ["Это {nom}? Моя бригада готовит лучше."],
            Refund: ["Это не {nom}! Верни деньги.", "Я просил {acc}, а не это. Деньги назад!"]),
        ["German"] = new(
            Order: ["{Einen}. Ordentlich voll, ich hab Hunger!", "Gib mir {einen}, Chef. Aber zack!",
                "Lange Schicht. {Einen}, bitte!"],
            ExtremlyHappy: ["So muss {ein} sein! Danke, Chef!", "Schnell und deftig! {g:Bester|Beste|Bestes} {name} weit und breit."],
            Happy: ["{g:Guter|Gute|Gutes} {name}. Das hält vor.", "Danke, Chef. {Der} passt."],
            Sad: ["Für {den} hast du dir Zeit gelassen."],
            ExtremlySad: ["Das soll {ein} sein? Meine Jungs kochen besser."],
            Refund: ["Das ist doch {g:kein|keine|kein} {name}! Geld zurück!", "Ich hab {einen} bestellt, nicht das. Geld her!"]),
        ["SimplifiedChinese"] = new(
            Order: ["来份{name}，多放点，饿死了！", "老板，给我一份{name}，快点！", "干了一天活，来份{name}！"],
            ExtremlyHappy: ["这才叫{name}！谢了，老板！", "又快又管饱！这份{name}真够劲！"],
            Happy: ["{name}不错，够我撑到收工。", "谢了老板，{name}还行。"],
            Sad: ["这份{name}让我等得够久的。"],
            ExtremlySad: ["这也叫{name}？我们工地做得都比这好。"],
            Refund: ["这不是{name}！把钱退给我。", "我说的是{name}，不是这个。退钱！"]),
        ["Portuguese_Brazil"] = new(
            Order: ["{Um}. {g:Caprichado|Caprichada}, tô com fome!", "Me vê {um}, chefe. Rápido!", "Dia puxado. {Um}, por favor!"],
            ExtremlyHappy: ["Isso sim é {um}! Valeu, chefe!", "Rápido e caprichado! {g:O melhor|A melhor} {name} da cidade."],
            Happy: ["{g:Bom|Boa} {name}. Isso me segura o dia todo.", "Valeu, chefe. {O} tá no ponto."],
            Sad: ["{g:Esse|Essa} {name} demorou, hein."],
            ExtremlySad: ["Isso é {um}? Minha equipe cozinha melhor."],
            Refund: ["Isso não é {um}! Devolve meu dinheiro.", "Eu pedi {um}, não isso. Quero reembolso."]),
    });
}
