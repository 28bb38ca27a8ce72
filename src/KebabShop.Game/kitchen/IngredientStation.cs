using System.Collections;
using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// What the five ingredient stations share: a press hands one portion into the hand, a drag carries it, a release
/// drops it on the nearest target or puts it back; an empty station shows its refill button, and a refill brings
/// the portions back over the station's refill time. Each station names its own template and refill time.
/// </summary>
public abstract class IngredientStation : RefillStation,
    IPointerPressedHandler, IPointerDraggedHandler, IPointerReleasedHandler
{
    protected float timer;
    private LooseItem _item;

    /// <summary>A refill is under way.</summary>
    public bool IsFillingUp => IsRefilling;

    /// <summary>The portion in the player's hand, or null.</summary>
    public LooseItem ItemInHand => _item != null && !_item.IsGone ? _item : null;

    /// <summary>Seconds a refill takes.</summary>
    protected abstract float RefillTime { get; }

    /// <summary>Makes the loose item from the station's template.</summary>
    protected abstract LooseItem MakeItem();

    /// <summary>Puts the item in hand back into the station.</summary>
    protected abstract void PutBack();

    /// <summary>Ends a refill once its timer has run out.</summary>
    protected abstract void FinishRefill();

    /// <summary>Brings the pictures back one by one over the refill time.</summary>
    protected abstract IEnumerator PictureTask();

    /// <summary>Whether a press over an interface widget is refused.</summary>
    protected virtual bool RefusesTakeOverInterface => true;

    /// <summary>Whether the refill timer stands still while the pointer lies over an interface widget.</summary>
    protected virtual bool RefillPausesOverInterface => false;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        timer = 0f;
        EndRefill();
    }

    protected override void OnRefillStarted() => StartTask(PictureTask());

    /// <summary>Puts the portion in hand back into the station, as letting it go away from every target does.</summary>
    public void ReturnItemInHand()
    {
        if (ItemInHand != null) PutBack();
    }

    /// <summary>Forgets an item that removed itself when the day ended.</summary>
    public void ForgetRemovedItem()
    {
        if (_item != null && _item.IsGone) _item = null;
    }

    protected override void OnUpdate()
    {
        if (!IsRefilling || !GameManager.GameController.IsPlaying) return;
        if (RefillPausesOverInterface && Touch.IsPointerOverUIObject()) return;
        timer += Time.DeltaTime;
        if (ImageButtonFill != null) ImageButtonFill.FillAmount = timer / RefillTime;
        if (timer > RefillTime)
        {
            EndRefill();
            timer = 0f;
            FinishRefill();
        }
    }

    public void OnPointerPressed(PointerEventData e)
    {
        var holder = MealProductHolder;
        if (holder.CurrentQuantity < 0 || IsRefilling || Touch.CurrentHandedMealMenu != MealMenus.None) return;
        if (RefusesTakeOverInterface && Touch.IsPointerOverUIObject()) return;

        _item = MakeItem();
        _item.Initialize(GameManager);
        _item.MealMenu = MealMenu;
        FollowPointer(_item.SceneObject);
        Touch.CurrentHandedMealMenu = MealMenu;
        holder.HidePicture(holder.HighestShown());
        TakePortion();
    }

    public void OnPointerDragged(PointerEventData e)
    {
        var item = ItemInHand;
        if (item == null) return;
        FollowPointer(item.SceneObject);
        Touch.Pointer?.SetCursorToGrab();
    }

    public void OnPointerReleased(PointerEventData e)
    {
        var item = ItemInHand;
        if (item == null)
        {
            _item = null;
            return;
        }
        if (!DropOnTarget(item))
        {
            PutBack();
            return;
        }
        _item = null;
        PortionUsed();
    }

    /// <summary>Drops the item on the nearest bin or board within its radius; false when it must go back.</summary>
    protected virtual bool DropOnTarget(LooseItem item) => DropOnBinOrBoard(item);

    /// <summary>
    /// The portions of a station whose item only its hand holds, parked and used again (the scene's build sets it for
    /// the buckets and fridges; a tray's meat, which a grill keeps, is made anew each time).
    /// </summary>
    public TemplatePool<LooseItem> Items;

    private System.Numerics.Vector3 _itemScale;

    /// <summary>Makes a loose item beside the station, where the pointer is (from <see cref="Items"/> when it has the template's).</summary>
    protected T Spawn<T>(ObjectTemplate template) where T : LooseItem
    {
        if (Items == null || Items.Template != template) return Scene.Instantiate(template, SceneObject.Parent).GetComponent<T>();
        var item = Items.Take(Scene, SceneObject.Parent);
        if (_itemScale == default) _itemScale = item.Transform.LocalScale; // the first taken is as the template made it
        item.TakeFrom(Items, _itemScale);
        return (T)item;
    }

    /// <summary>The common put-back: the portion returns to the stock and the item goes.</summary>
    protected void ReturnItem()
    {
        var holder = MealProductHolder;
        if (holder.Products.Length > 0 && holder.Products[0].ActiveSelf)
        {
            var highest = holder.HighestShown();
            if (highest + 1 < holder.Products.Length) holder.ShowPicture(highest + 1);
            holder.CurrentQuantity += 1;
        }
        else
        {
            RestockOneIntoEmpty();
            holder.ShowPicture(0);
        }
        _item?.Go();
        _item = null;
        Touch.CurrentHandedMealMenu = MealMenus.None;
    }

    /// <summary>The common finish of the refill: the stock is back at once, the label's colour returns.</summary>
    protected void RestoreStockAtOnce()
    {
        MealProductHolder.FillUp();
        RestoreLabel();
    }

    /// <summary>The delayed picture task: from the top picture down, one every T / pictures seconds.</summary>
    protected IEnumerator RestorePictures()
    {
        var pictures = MealProductHolder.Products;
        var wait = new WaitSeconds(pictures.Length == 0 ? RefillTime : RefillTime / pictures.Length);
        for (var i = pictures.Length - 1; i >= 0; i--)
        {
            yield return wait;
            Audio?.PlayClip("fillingupfoodsforeach");
            MealProductHolder.ShowPicture(i);
        }
    }

    protected void FollowPointer(SceneObject o)
    {
        var world = Touch.GetCurrentWorldPos();
        o.Transform.Position = new Vector3(world, o.Transform.Position.Z);
    }
}
