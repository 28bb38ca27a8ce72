using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// What lies on a board, opened by the board's magnifier button: one row per item placed, in placing order, with
/// its picture, its name and how many of it there are; a note when the board is empty.
/// </summary>
public sealed class BoardDetailsPanel : UIPanel
{
    /// <summary>One item's row: made once for every item a board can hold, shown when the board holds it.</summary>
    public sealed class Row
    {
        public MealMenus MealMenu;
        public SceneObject Root;
        public Text Count;
    }

    public Row[] Rows = Array.Empty<Row>();
    /// <summary>Where the rows shown stand, in order (local positions in the card).</summary>
    public Vector2[] Slots = Array.Empty<Vector2>();
    public SceneObject EmptyNote;
    public Button ButtonOkay;
    public UIAnimation AnimButtonOkay;

    private readonly List<Row> _shown = new();
    private readonly int[] _counts = new int[64];

    // "×2" … made once
    private static readonly string[] CountTexts = MakeCountTexts();

    /// <summary>The items shown now, in their order, with their counts (for tests and tools).</summary>
    public IReadOnlyList<Row> Shown => _shown;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonOkay != null) ButtonOkay.Clicked += ButtonOkayClicked;
    }

    /// <summary>Lists the board's items and opens the panel.</summary>
    public void ShowBoard(Board board)
    {
        Array.Clear(_counts);
        _shown.Clear();
        foreach (var row in Rows) row.Root.SetActive(false);
        foreach (var item in board.PreparedMeals)
        {
            var row = RowOf(item);
            if (row == null) continue;
            var i = (int)item;
            if (i >= 0 && i < _counts.Length && _counts[i]++ == 0) _shown.Add(row);
        }
        for (var i = 0; i < _shown.Count && i < Slots.Length; i++)
        {
            var row = _shown[i];
            row.Root.SetActive(true);
            row.Root.Transform.LocalPosition = new Vector3(Slots[i], 0f);
            row.Count.Content = CountTexts[Math.Min(_counts[(int)row.MealMenu], CountTexts.Length - 1)];
        }
        EmptyNote?.SetActive(_shown.Count == 0);
        AnimationalShow(UIEntranceAnimationType.ScaleUp);
    }

    /// <summary>How many of an item the board listed holds (0 when none).</summary>
    public int CountOf(MealMenus item) => (int)item >= 0 && (int)item < _counts.Length ? _counts[(int)item] : 0;

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonOkay?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonOkay?.StartReverseAnimation();
    }

    public void ButtonOkayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("okaybutton");
    }

    private Row RowOf(MealMenus item)
    {
        foreach (var row in Rows)
            if (row.MealMenu == item) return row;
        return null;
    }

    private static string[] MakeCountTexts()
    {
        var texts = new string[21];
        texts[0] = texts[1] = "";
        for (var i = 2; i < texts.Length; i++) texts[i] = "×" + i;
        texts[20] = "×20+";
        return texts;
    }
}
