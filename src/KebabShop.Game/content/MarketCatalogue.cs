/*
 * Reads the market's JSON, rejects the first broken entry with a ContentException, and turns the
 * translated words and names into the run-time translation types. Load parses the embedded file
 * and hands the object to Check, which goes through the products one by one, then compares them
 * within their kinds, then checks the words and the special events, and returns the same object.
 * That order matters: the group check parses product types that the product loop has already
 * proved valid. The Parsed properties, WordTable and NameWords do no checking of their own, so
 * they rely on a catalogue that has passed Check.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Localisation;
using KebabShop.Game.Market;

namespace KebabShop.Game.Content;

/// <summary>
/// The market catalogue as written in content/market.json: one entry per product with its kind, page, price,
/// effects, ingredient, group flags, icon, governed scene object and name in every language; and the run-time
/// words the market composes into texts (the effect labels).
/// </summary>
public sealed class MarketCatalogue
{
    public const string FileName = "market.json";

    /// <summary>Every stored product key starts so, which keeps the market's keys apart from every other stored key.</summary>
    public const string IdPrefix = "Market";

    /// <summary>Upper bound of a single effect (the values it adds to are kept within 0 … 100).</summary>
    public const int MaxEffect = 100;

    /// <summary>
    /// The JSON keys must match these field names, including case. A field whose key is absent
    /// keeps its initial value, so an entry without effects has effects of 0 and one without
    /// Ingredient has None.
    /// </summary>
    public sealed class ProductEntry
    {
        public string Id;
        public string Name;
        public string Type;
        public string Page;
        public string Ingredient = nameof(MealMenus.None);
        public float Price;
        /// <summary>
        /// Marks the product as one of several alternatives of its kind. CheckGroups demands the
        /// same value from every product of that kind.
        /// </summary>
        public bool IsMultipleProduct;
        public bool IsMultipleProductDefault;
        public int SpawninEffect;
        public int OnlineSpawninEffect;
        public int TimeEffect;
        public int PatientEffect;
        public int TipEffect;
        public string Icon;
        public string Object;
        public Dictionary<string, string> Names;

        /// <summary>
        /// These three parse the text again on each access and throw on an unknown name, so they
        /// are meant for entries that Check has accepted.
        /// </summary>
        public MarketProductType ParsedType => Enum.Parse<MarketProductType>(Type);
        public MarketPageKind ParsedPage => Enum.Parse<MarketPageKind>(Page);
        public MealMenus ParsedIngredient => Enum.Parse<MealMenus>(Ingredient);
    }

    /// <summary>A special event: its kind, the seconds of a run, a paid run's price, the boost its dialog shows, a new game's free runs.</summary>
    public sealed class EventEntry
    {
        public string Type;
        public float Time;
        public float Price;
        public float InsideSpawninEffect;
        public int FreeUsageAmount;

        public SpecialEventType ParsedType => Enum.Parse<SpecialEventType>(Type);
    }

    public string _about;
    public List<WordTranslation> Words;
    public List<EventEntry> SpecialEvents;
    public List<ProductEntry> Products;

    /// <summary>The market's words as entries of the run-time translation table.</summary>
    public LanguageWordTrasnlate[] WordTable()
    {
        // Missing Words give an empty array. Each entry is keyed by its base word, which is taken
        // to be English.
        var list = new List<LanguageWordTrasnlate>();
        foreach (var w in Words ?? new List<WordTranslation>())
        {
            var words = new List<LanguageWord>();
            // A key that is no LanguageCode is skipped here. CheckWords demands the game's
            // languages but does not reject further ones, so such a key can reach this point.
            foreach (var (language, text) in w.Languages)
                if (Enum.TryParse<LanguageCode>(language, out var code)) words.Add(new LanguageWord(code, text));
            list.Add(new LanguageWordTrasnlate { BaseLanguageCode = LanguageCode.English, BaseWord = w.BaseWord, Languages = words.ToArray() });
        }
        return list.ToArray();
    }

    /// <summary>The translations of a product's name.</summary>
    public static LanguageWord[] NameWords(ProductEntry p)
    {
        // Names must not be null. After Check it holds exactly the languages of
        // ContentLanguages.All.
        var list = new List<LanguageWord>();
        foreach (var (language, text) in p.Names)
            if (Enum.TryParse<LanguageCode>(language, out var code)) list.Add(new LanguageWord(code, text));
        return list.ToArray();
    }

    /// <summary>Loads and checks the embedded catalogue; a bad entry throws naming the file and the entry.</summary>
    public static MarketCatalogue Load() => Check(ContentFile.Read<MarketCatalogue>(FileName));

    /// <summary>Checks every entry: ids, kinds, pages, prices, effects, ingredients, groups, names and words.</summary>
    public static MarketCatalogue Check(MarketCatalogue c, string file = FileName)
    {
        if (c.Products == null || c.Products.Count == 0) throw new ContentException(file, "Products", "no products");
        // Ids are compared without regard to case, so two ids that differ in case alone count as
        // duplicates.
        var ids = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        // Maps each ingredient to the id of the product that sells it, so that a second seller can
        // be reported together with the first.
        var ingredients = new Dictionary<MealMenus, string>();
        for (var i = 0; i < c.Products.Count; i++)
        {
            var p = c.Products[i] ?? throw new ContentException(file, $"Products[{i}]", "an empty entry");
            // An entry without an id is named by its position, for example Products[3], so the
            // message still leads to it.
            var entry = string.IsNullOrEmpty(p.Id) ? $"Products[{i}]" : p.Id;
            // The prefix must match in case and something must follow it: the bare word "Market"
            // fails through the length test.
            if (string.IsNullOrEmpty(p.Id) || !p.Id.StartsWith(IdPrefix, StringComparison.Ordinal) || p.Id.Length == IdPrefix.Length
                || p.Id.Any(char.IsWhiteSpace))
                throw new ContentException(file, entry, $"the id must be \"{IdPrefix}\" followed by a name, without spaces");
            if (!ids.Add(p.Id)) throw new ContentException(file, entry, "the id is listed twice");
            if (string.IsNullOrWhiteSpace(p.Name)) throw new ContentException(file, entry, "no catalogue name");
            // Enum.TryParse also accepts digits such as "2", so the int.TryParse test turns them
            // away and only names pass. MAX is refused because it is the bound of the loop in
            // CheckGroups and not a kind of product.
            if (p.Type == null || !Enum.TryParse<MarketProductType>(p.Type, out var type) || type == MarketProductType.MAX || int.TryParse(p.Type, out _))
                throw new ContentException(file, entry, $"unknown product type \"{p.Type}\"");
            if (p.Page == null || !Enum.TryParse<MarketPageKind>(p.Page, out _) || int.TryParse(p.Page, out _))
                throw new ContentException(file, entry, $"unknown market page \"{p.Page}\"");
            // None passes here, as it stands for a product that unlocks no ingredient. Composed
            // meals, LunchMenu and MAX are names of the same enumeration but cannot be an
            // ingredient.
            if (p.Ingredient == null || !Enum.TryParse<MealMenus>(p.Ingredient, out var ingredient) || int.TryParse(p.Ingredient, out _)
                || ingredient is MealMenus.MAX or MealMenus.LunchMenu || MealGroups.IsComposedMeal(ingredient))
                throw new ContentException(file, entry, $"\"{p.Ingredient}\" is not an ingredient (or None)");
            // None is left out of the map, so any number of products may go without an ingredient,
            // while a real ingredient has a single seller.
            if (ingredient != MealMenus.None && !ingredients.TryAdd(ingredient, p.Id))
                throw new ContentException(file, entry, $"the ingredient {ingredient} is already sold by {ingredients[ingredient]}");
            // The IsFinite test is needed as well as the comparison, because NaN < 0 is false and
            // NaN would otherwise pass.
            if (!float.IsFinite(p.Price) || p.Price < 0f) throw new ContentException(file, entry, "the price must be 0 or more");
            if (p.Price == 0f && !p.IsMultipleProductDefault) throw new ContentException(file, entry, "only the default of a group may cost nothing");
            CheckEffect(file, entry, nameof(p.SpawninEffect), p.SpawninEffect);
            CheckEffect(file, entry, nameof(p.OnlineSpawninEffect), p.OnlineSpawninEffect);
            CheckEffect(file, entry, nameof(p.TimeEffect), p.TimeEffect);
            CheckEffect(file, entry, nameof(p.PatientEffect), p.PatientEffect);
            CheckEffect(file, entry, nameof(p.TipEffect), p.TipEffect);
            if (p.IsMultipleProductDefault && !p.IsMultipleProduct)
                throw new ContentException(file, entry, "a group default must be a multiple product");
            // Each effect is already known to lie within 0 … 100, so the sum is 0 exactly when all
            // five are 0. Without the range checks above, +5 and -5 could cancel out.
            if (p.IsMultipleProductDefault && p.SpawninEffect + p.OnlineSpawninEffect + p.TimeEffect + p.PatientEffect + p.TipEffect != 0)
                throw new ContentException(file, entry, "a group default is never bought, so its effects would never apply");
            if (string.IsNullOrWhiteSpace(p.Icon)) throw new ContentException(file, entry, "no icon");
            if (string.IsNullOrWhiteSpace(p.Object)) throw new ContentException(file, entry, "no scene object");
            // Every language is required first, which also proves that Names is not null before
            // the next loop reads its keys. The two loops together leave exactly the game's
            // languages.
            foreach (var language in ContentLanguages.All)
                if (p.Names == null || !p.Names.TryGetValue(language, out var name) || string.IsNullOrWhiteSpace(name))
                    throw new ContentException(file, $"{entry}/{language}", "no name in this language");
            foreach (var language in p.Names.Keys)
                if (!ContentLanguages.All.Contains(language)) throw new ContentException(file, $"{entry}/{language}", "not a language of the game");
        }
        // This must follow the product loop, since it reads ParsedType and does not expect null
        // entries.
        CheckGroups(c, file);
        CheckWords(c, file);
        CheckEvents(c, file);
        return c;
    }

    // One entry per kind of special event, each with a run of some seconds, a price and free runs not below 0.
    private static void CheckEvents(MarketCatalogue c, string file)
    {
        // Collects the kinds found, to catch duplicates in the loop and gaps after it.
        var seen = new HashSet<SpecialEventType>();
        foreach (var e in c.SpecialEvents ?? new List<EventEntry>())
        {
            if (e?.Type == null || !Enum.TryParse<SpecialEventType>(e.Type, out var type) || int.TryParse(e.Type, out _))
                throw new ContentException(file, "SpecialEvents", $"unknown special event \"{e?.Type}\"");
            if (!seen.Add(type)) throw new ContentException(file, e.Type, "the special event is listed twice");
            // Written as a negated comparison so that NaN fails too; the IsFinite test then turns
            // away infinity.
            if (!(e.Time > 0f) || !float.IsFinite(e.Time)) throw new ContentException(file, e.Type, "a run must last some seconds");
            if (!(e.Price > 0f) || !float.IsFinite(e.Price)) throw new ContentException(file, e.Type, "a paid run must have a price above 0");
            if (e.FreeUsageAmount < 0) throw new ContentException(file, e.Type, "free runs may not be negative");
        }
        // Each value of the enumeration needs an entry, so a new kind of event also needs one in
        // the JSON. A missing SpecialEvents list counts as empty and is reported here by the first
        // kind.
        foreach (var type in Enum.GetValues<SpecialEventType>())
            if (!seen.Contains(type)) throw new ContentException(file, type.ToString(), "no entry for this special event");
    }

    /// <summary>
    /// Both bounds are allowed: 0 and 100 pass, -1 and 101 throw. The error names the product and
    /// the effect, in the form id/effect.
    /// </summary>
    private static void CheckEffect(string file, string entry, string name, int value)
    {
        if (value < 0 || value > MaxEffect) throw new ContentException(file, $"{entry}/{name}", $"an effect must lie within 0 … {MaxEffect}");
    }

    // Every kind is sold; the products of a kind agree on being alternatives and on their page; an ordinary kind has
    // one product, a group at most one default.
    private static void CheckGroups(MarketCatalogue c, string file)
    {
        // Goes through the values from 0 up to MAX, so MAX must stay last and the kinds must be
        // numbered without gaps. A new kind without a product stops the load.
        for (var t = 0; t < (int)MarketProductType.MAX; t++)
        {
            var type = (MarketProductType)t;
            ProductEntry first = null;
            var count = 0;
            var defaults = 0;
            foreach (var p in c.Products)
            {
                if (p.ParsedType != type) continue;
                count++;
                if (p.IsMultipleProductDefault) defaults++;
                // The first product of the kind sets the measure: the later ones are compared with
                // its alternative flag and its page.
                if (first == null)
                {
                    first = p;
                    continue;
                }
                if (p.IsMultipleProduct != first.IsMultipleProduct)
                    throw new ContentException(file, p.Id, $"{type}: either every product of a kind is an alternative or none is");
                if (p.Page != first.Page) throw new ContentException(file, p.Id, $"{type}: every product of a kind lies on one page ({first.Page})");
            }
            if (first == null) throw new ContentException(file, type.ToString(), "no product of this kind");
            // For example, two products of one kind that are both not alternatives give a count of
            // 2 and throw. A kind whose products are alternatives may have one or many.
            if (!first.IsMultipleProduct && count > 1) throw new ContentException(file, first.Id, $"{type}: {count} products of a kind that has no alternatives");
            if (defaults > 1) throw new ContentException(file, first.Id, $"{type}: {defaults} defaults; a group has at most one");
        }
    }

    /// <summary>
    /// Words may be missing altogether, but a listed word needs a unique base word, compared
    /// without regard to case, and a non-blank text in every language of the game.
    /// </summary>
    private static void CheckWords(MarketCatalogue c, string file)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var w in c.Words ?? new List<WordTranslation>())
        {
            if (string.IsNullOrEmpty(w?.BaseWord)) throw new ContentException(file, "Words", "a word without a base word");
            if (!seen.Add(w.BaseWord)) throw new ContentException(file, w.BaseWord, "listed twice");
            foreach (var language in ContentLanguages.All)
                if (w.Languages == null || !w.Languages.TryGetValue(language, out var t) || string.IsNullOrWhiteSpace(t))
                    throw new ContentException(file, $"{language}/{w.BaseWord}", "no translation");
        }
    }
}
