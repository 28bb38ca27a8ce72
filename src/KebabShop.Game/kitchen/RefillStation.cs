using KebabShop.Engine.Input;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The refill rules every stocked station shares (the ingredient stations and the sauce machines): taking the last
/// portion empties the station (its refill button grows, its picture and label darken, the stock reads −1); the
/// refill button starts one refill at a time; once refilled the label's colour returns, then the stock is full and
/// the button hides. A portion in the hand is dropped on the nearest bin or board, and each used one costs half
/// its price.
/// </summary>
public abstract class RefillStation : MarketProductObject, IPointerEnteredHandler, IPointerLeftHandler
{
    public MealProductHolder MealProductHolder;
    public MealMenus MealMenu;
    public Button ButtonFillUp;
    public Image ImageButtonFill;
    public UIAnimation AnimButtonFillUp;
    public ColourChanger AnimImageFillUp;
    public ColourChanger AnimTextFillUp;

    private bool _isRefilling;
    private UIAnimation.OnAnimationDoneDelegate _labelRestored;

    /// <summary>A refill is under way.</summary>
    public bool IsRefilling => _isRefilling;

    protected TouchController Touch => GameManager.TouchController;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _labelRestored = LabelRestored;
        if (ButtonFillUp != null) ButtonFillUp.Clicked += ButtonFillUpClicked;
        MealProductHolder?.Initialize(gameManager);
    }

    public void ButtonFillUpClicked()
    {
        if (_isRefilling) return;
        _isRefilling = true;
        if (ImageButtonFill != null) ImageButtonFill.FillAmount = 0f;
        AnimImageFillUp?.PlayAnimationInReverse(null);
        OnRefillStarted();
        Audio?.PlayClip("fillupbutton");
    }

    /// <summary>What the station does as its refill starts, before the refill sound.</summary>
    protected abstract void OnRefillStarted();

    /// <summary>The refill's timer has run out (or a new game starts): another refill may start.</summary>
    protected void EndRefill() => _isRefilling = false;

    public void OnPointerEntered(PointerEventData e) => Touch.Pointer?.SetCursorToHand();

    public void OnPointerLeft(PointerEventData e) => Touch.Pointer?.SetCursorToMouse();

    /// <summary>One portion leaves the stock; true when that was the last one and the station now waits for a refill.</summary>
    protected bool TakePortion()
    {
        var holder = MealProductHolder;
        holder.CurrentQuantity -= 1;
        if (holder.CurrentQuantity != 0) return false;
        AnimButtonFillUp?.StartAnimation();
        AnimImageFillUp?.PlayAnimation(null);
        AnimTextFillUp?.PlayAnimation(null);
        holder.CurrentQuantity = -1;
        return true;
    }

    /// <summary>A portion put back into an empty station: it holds one again and the refill button hides.</summary>
    protected void RestockOneIntoEmpty()
    {
        MealProductHolder.CurrentQuantity = 1;
        AnimButtonFillUp?.StartReverseAnimation();
    }

    /// <summary>The label's colour returns; then the stock is restored and the refill button hides.</summary>
    protected void RestoreLabel()
    {
        if (AnimTextFillUp != null) AnimTextFillUp.PlayAnimationInReverse(_labelRestored);
        else LabelRestored();
    }

    private void LabelRestored()
    {
        MealProductHolder.FillUp();
        AnimButtonFillUp?.StartReverseAnimation();
    }

    /// <summary>Drops the item on the nearest bin or board within its radius; false when it must go back.</summary>
    protected bool DropOnBinOrBoard(LooseItem item)
    {
        var nearest = GameManager.KitchenController.NearestBinOrBoard(Board.WorldXY(item.SceneObject), out var bin, out var board);
        if (bin != null)
        {
            if (nearest >= bin.RefDistance) return false;
            item.MoveToBin(bin);
            return true;
        }
        if (board != null && nearest < board.RefDistance)
        {
            item.MoveToBoard(board);
            return true;
        }
        return false;
    }

    /// <summary>A portion was used: the hand is empty and the day's spending grows by half its price.</summary>
    protected void PortionUsed()
    {
        Touch.CurrentHandedMealMenu = MealMenus.None;
        GameManager.MoneyController.TotalSpendMoneyDaily += GameManager.MealController.GetPriceOfSingleMeal(MealMenu) * 0.5f;
    }
}
