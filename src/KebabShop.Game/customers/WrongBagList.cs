using System.Numerics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Customers;

/// <summary>
/// A wrong bag's list, shown for two seconds: the pictures of the items it lacked, each with a red minus, then of
/// the items it had too many, each with a green plus. No text, so it reads the same in every language. One list
/// belongs to each walk-in figure (above its head) and one to the tablet's online orders (on the card that failed).
/// </summary>
public sealed class WrongBagList : Component
{
    public const float ShownSeconds = 2f;

    /// <summary>One picture with its badge.</summary>
    public sealed class Slot
    {
        public SceneObject Root;
        public Image Icon;
        public Image Badge;
    }

    public Image Background;
    public UIAnimation AnimBackground;
    public Slot[] Slots = Array.Empty<Slot>();
    public Sprite Minus, Plus;

    /// <summary>Each item's picture, by its menu identifier.</summary>
    public Func<MealMenus, Sprite> PictureOf = _ => null;

    /// <summary>Whom this list shows feedback for: its walk-in figure, or every online card (null).</summary>
    public CustomBehaviour For;
    public bool ForOnlineCards;

    /// <summary>Where the list stands, in its parent's space, and which point of it stands there ((1, 0.5): right middle).</summary>
    public Vector2 Anchor;
    public Vector2 Pivot = new(0.5f, 0.5f);
    public int PerRow = 5;
    public float SlotSize = 88f, Padding = 18f;

    /// <summary>While false (the tablet shut) the list hides.</summary>
    public Func<bool> CanShow = () => true;

    private float _shownFor = -1f;
    private int _count;

    public bool IsShowing => _shownFor >= 0f;

    /// <summary>The items shown now, in order, with whether each is lacking (minus) or too many (plus).</summary>
    public IEnumerable<(MealMenus Item, bool Missing)> Shown => _shown.Take(_count);

    private readonly (MealMenus, bool)[] _shown = new (MealMenus, bool)[16];

    /// <summary>Shows a feedback meant for this list (as the order controller reports it), when the player's option is on.</summary>
    public void Take(OrderFeedback feedback)
    {
        if (ForOnlineCards ? feedback.Customer is not Online.OnlineCustomer : feedback.Customer != For) return;
        if (!GameSession.Of(Scene).Options.WrongBagFeedback) return;
        if (ForOnlineCards && feedback.Customer.SceneObject != null)
            Anchor = ParentSpace(feedback.Customer.SceneObject);
        Show(feedback);
    }

    public void Show(OrderFeedback feedback)
    {
        _count = 0;
        foreach (var m in feedback.Missing) Add(m, true);
        foreach (var m in feedback.Extra) Add(m, false);
        if (_count == 0) return;
        var columns = Math.Min(_count, PerRow);
        var rows = (_count + PerRow - 1) / PerRow;
        var size = new Vector2(columns * SlotSize + 2 * Padding, rows * SlotSize + 2 * Padding);
        var bg = Background.Transform;
        bg.Size = size;
        var centre = Anchor + (new Vector2(0.5f, 0.5f) - Pivot) * size;
        bg.LocalPosition = new Vector3(centre, 0f);
        for (var i = 0; i < Slots.Length; i++)
        {
            var slot = Slots[i];
            slot.Root.SetActive(i < _count);
            if (i >= _count) continue;
            var (item, missing) = _shown[i];
            slot.Icon.Sprite = PictureOf(item);
            slot.Badge.Sprite = missing ? Minus : Plus;
            var (row, column) = (i / PerRow, i % PerRow);
            slot.Root.Transform.LocalPosition = new Vector3(-size.X / 2 + Padding + SlotSize * (column + 0.5f), size.Y / 2 - Padding - SlotSize * (row + 0.5f), 0f);
        }
        Background.SceneObject.SetActive(true);
        _shownFor = 0f;
        AnimBackground?.StartAnimation();
    }

    private void Add(MealMenus item, bool missing)
    {
        if (_count >= Slots.Length || _count >= _shown.Length) return;
        _shown[_count++] = (item, missing);
    }

    public void Hide()
    {
        _shownFor = -1f;
        Background.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_shownFor < 0f) return;
        _shownFor += Time.DeltaTime;
        if (_shownFor > ShownSeconds || !CanShow()) Hide();
    }

    // A card's place in this list's parent space (both lie on screen canvases: reference pixels about the centre).
    private Vector2 ParentSpace(SceneObject card)
    {
        var world = card.Transform.Position;
        var parent = Background.SceneObject.Parent;
        var local = parent != null ? parent.Transform.WorldToLocal(new Vector2(world.X, world.Y)) : new Vector2(world.X, world.Y);
        return local;
    }
}
