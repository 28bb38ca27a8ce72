using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Decorations;

/// <summary>
/// The menu boards above the counter: the meals the shop can serve today, each with its icon, its name in the
/// player's language and its price from the catalogue. The meals are spread over the boards (as many as a board has places);
/// a board with none shows the shop's sign; when there are more meals than places the boards turn a page now and
/// then. They are written again only when the menu, the language or the page changes.
/// </summary>
public sealed class MenuBoards : Component
{
    public MenuController Menu;
    public MealController Meals;
    public LanguageController Language;

    /// <summary>One place for a meal on a board.</summary>
    public sealed class Slot
    {
        public SceneObject Root;
        public Image Icon;
        public Text Name;
        public Text Price;
    }

    /// <summary>One board: its places, left to right, and the sign it shows while empty.</summary>
    public sealed class BoardSlots
    {
        public Slot[] Slots;
        public SceneObject EmptySign;
    }

    public BoardSlots[] Boards = Array.Empty<BoardSlots>();

    /// <summary>Distance between the centres of two places on a board, in the board's pixels.</summary>
    public float SlotSpacing = 240f;

    /// <summary>Seconds a page stays up when the meals do not fit on the boards at once.</summary>
    public float PageSeconds = 8f;

    private List<MealMenus> _shownMeals;
    private LanguageCode _shownLanguage;
    private int _page;
    private float _pageTimer;

    /// <summary>The meals on the boards now, left to right.</summary>
    public IReadOnlyList<MealMenus> Shown => _shown;

    private readonly List<MealMenus> _shown = new();

    private int Capacity
    {
        get
        {
            var places = 0;
            foreach (var b in Boards) places += b.Slots.Length;
            return places;
        }
    }

    protected override void OnUpdate()
    {
        var meals = Menu.AvaliableMeals;
        var language = Language.CurrentLanguage;
        var turn = false;
        if (meals.Count > Capacity)
        {
            _pageTimer += Time.DeltaTime;
            if (_pageTimer >= PageSeconds)
            {
                _pageTimer = 0f;
                _page++;
                turn = true;
            }
        }
        if (!turn && ReferenceEquals(meals, _shownMeals) && language == _shownLanguage) return;
        if (!ReferenceEquals(meals, _shownMeals)) _page = 0;
        _shownMeals = meals;
        _shownLanguage = language;
        Write(meals, language);
    }

    /// <summary>
    /// Writes the boards: this page's meals, spread evenly over the boards from the left. When the meals do not fit,
    /// every page is full: the last one goes on round to the first meals again.
    /// </summary>
    private void Write(List<MealMenus> meals, LanguageCode language)
    {
        var capacity = Capacity;
        var pages = Math.Max(1, (meals.Count + capacity - 1) / Math.Max(1, capacity));
        var first = _page % pages * capacity;
        var count = Math.Min(capacity, meals.Count);
        _shown.Clear();
        var perBoard = Boards.Length == 0 ? 0 : (count + Boards.Length - 1) / Boards.Length;
        var placed = 0;
        for (var b = 0; b < Boards.Length; b++)
        {
            var board = Boards[b];
            var onBoard = Math.Clamp(Math.Min(perBoard, count - placed), 0, board.Slots.Length);
            board.EmptySign?.SetActive(onBoard == 0);
            for (var s = 0; s < board.Slots.Length; s++)
            {
                var slot = board.Slots[s];
                var shows = s < onBoard;
                slot.Root.SetActive(shows);
                if (!shows) continue;
                var meal = meals[(first + placed++) % meals.Count];
                _shown.Add(meal);
                slot.Root.Transform.LocalPosition = new Vector3((s - (onBoard - 1) / 2f) * SlotSpacing, slot.Root.Transform.LocalPosition.Y, 0f);
                Fill(slot, meal, language);
            }
        }
    }

    private void Fill(Slot slot, MealMenus meal, LanguageCode language)
    {
        var entry = Meals.GetMealDetails(meal);
        if (slot.Icon != null) slot.Icon.Sprite = entry.MealIcon;
        var name = Language.TranslateTo(EnumNames<MealMenus>.Of(meal), language);
        slot.Name.Content = name.Length > 0 ? name : EnumNames<MealMenus>.Of(meal);
        slot.Price.Content = PriceText(Meals.GetTotalPriceOfMeal(entry));
    }

    // "12$", written once for each price: the boards turn their pages all day long
    private readonly Dictionary<int, string> _priceTexts = new();

    private string PriceText(int price)
    {
        if (!_priceTexts.TryGetValue(price, out var text)) _priceTexts[price] = text = price + "$";
        return text;
    }
}
