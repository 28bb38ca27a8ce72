using System.Numerics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online;

/// <summary>
/// One online customer's card on the tablet: the customer's picture and the main meal's name with accept and
/// decline. Accepting is paid at once, prints a receipt in the kitchen and starts the patience ring; the complete
/// button checks what was last packed at the package machine. The card rates the shop by how it ended, refunds a
/// wrong or late order, and slides up when a card above it leaves.
/// </summary>
public sealed class OnlineCustomer : CustomBehaviour
{
    private const float ArrivalDistance = 0.01f;

    public Button ButtonAccept, ButtonDecline, ButtonComplete, ButtonRemove;
    public Text TextMealName;
    public Image ImageCustomer;
    public Image ImageCustomerPatientFill;

    /// <summary>The ordered meal's picture beside its name.</summary>
    public Image ImageMealIcon;
    public UIAnimation AnimButtonAccept, AnimButtonDecline, AnimButtonComplete, AnimButtonRemove;
    public UIAnimation AnimImageSelf, AnimImageCustomer, AnimTextMealName;
    public float MovementSpeed = 1200f;

    public int CurrentSlotId { get; set; }
    public CustomersMood CurrentMood { get; set; }
    public OrderController.OrderStruct CurrentOrder { get; set; }

    public float patienceTimer;
    public bool startWaitForOrder;
    private Vector3 nextPos;
    public bool IsMoving;
    private Engine.Scenes.Transform rectTransform;

    // Where the card is in its life: each press is taken once (a button is still pressable while it shrinks away).
    private bool _accepted, _ended, _leaving;
    private UIAnimation.OnAnimationDoneDelegate _appeared, _disappeared;

    /// <summary>Accepted, then completed, failed or run out.</summary>
    public bool HasEnded => _ended;
    public bool IsLeaving => _leaving;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        rectTransform = Transform;
        nextPos = rectTransform.LocalPosition;
        AnimButtonAccept?.Initialize(gameManager);
        AnimButtonDecline?.Initialize(gameManager);
        AnimButtonComplete?.Initialize(gameManager);
        AnimButtonRemove?.Initialize(gameManager);
        AnimImageSelf?.Initialize(gameManager);
        AnimImageCustomer?.Initialize(gameManager);
        AnimTextMealName?.Initialize(gameManager);
        _appeared = OnAppearUpAnimationCompleted;
        _disappeared = OnDisapearUpAnimationCompleted;
        if (ButtonAccept != null) ButtonAccept.Clicked += ButtonAcceptClicked;
        if (ButtonDecline != null) ButtonDecline.Clicked += ButtonDeclineClicked;
        if (ButtonComplete != null) ButtonComplete.Clicked += ButtonCompleteClicked;
        if (ButtonRemove != null) ButtonRemove.Clicked += ButtonRemoveClicked;
    }

    /// <summary>Takes a new order, writes its meal's name and grows the card in.</summary>
    public void ApearUp()
    {
        AnimImageSelf?.PlayAnimation(_appeared);
        CurrentOrder = GameManager.OrderController.GetOrder();
        if (ImageMealIcon != null) ImageMealIcon.Sprite = CurrentOrder.Meal.MealIcon;
        if (TextMealName == null) return;
        var language = GameManager.LanguageController;
        TextMealName.Content = language.TranslateTo(EnumNames<MealMenus>.Of(CurrentOrder.Meal.MealMenu), language.CurrentLanguage) + "...";
    }

    public void OnAppearUpAnimationCompleted()
    {
        AnimButtonAccept.Run(true);
        AnimButtonDecline.Run(true);
        AnimTextMealName.Run(true);
        AnimImageCustomer.Run(true);
    }

    public void DisapearUp()
    {
        _leaving = true;
        AnimButtonAccept.Run(false);
        AnimButtonDecline.Run(false);
        AnimButtonComplete.Run(false);
        AnimButtonRemove.Run(false);
        AnimImageCustomer.Run(false);
        AnimTextMealName.Run(false);
        if (AnimImageSelf != null) AnimImageSelf.PlayAnimationInReverse(_disappeared);
        else OnDisapearUpAnimationCompleted();
    }

    public void OnDisapearUpAnimationCompleted()
    {
        GameManager.OnlineCustomerController.OnlineCustomerGone(CurrentSlotId);
        Scene.Remove(SceneObject);
    }

    /// <summary>Slides to the place of the slot the card now occupies.</summary>
    public void MoveUp()
    {
        IsMoving = true;
        var slot = GameManager.OnlineCustomerController.SlotOf(CurrentSlotId);
        if (slot != null) nextPos = slot.SlotRectTransform.LocalPosition;
    }

    /// <summary>Takes the order's price back out of the day's earnings.</summary>
    public void GetRefund() =>
        GameManager.MoneyController.TotalEarnedMoneyDaily -= GameManager.MealController.GetTotalPriceOfOrder(CurrentOrder);

    public void ButtonAcceptClicked()
    {
        if (_accepted || _leaving) return;
        _accepted = true;
        AnimButtonAccept.Run(false);
        AnimButtonDecline.Run(false);
        AnimButtonComplete.Run(true);
        StartWaitForOrder();
        GameManager.MoneyController.TotalEarnedMoneyDaily += GameManager.MealController.GetTotalPriceOfOrder(CurrentOrder);
        Audio?.PlayClip("receviedmoney");
    }

    private void StartWaitForOrder()
    {
        startWaitForOrder = true;
        GameManager.OnlineCustomerController.OrderGiven(CurrentSlotId);
        Panel?.OnlineOrderApp?.OrderTaken(CurrentOrder);
    }

    private MiniPadPanel Panel => GameManager.UIManager.GetPanel(UIPanels.MiniPadPanel) as MiniPadPanel;

    public void ButtonDeclineClicked()
    {
        if (_accepted || _leaving) return;
        DisapearUp();
    }

    /// <summary>The card's order against what was last packed: completed when they hold the same items, failed otherwise.</summary>
    public void ButtonCompleteClicked()
    {
        if (!startWaitForOrder || _leaving) return;
        var list = OrderController.ExpectedList(CurrentOrder);
        var served = GameManager.OnlineCustomerController.CompletedOrder;
        var feedback = OrderFeedback.Of(list, served, this); // before the check forgets what was packed
        if (GameManager.OnlineCustomerController.IsCorrectOrder(list)) OrderCompleted();
        else
        {
            GameManager.OrderController.ReportServedWrong(feedback);
            OrderFailed();
        }
    }

    public void ButtonRemoveClicked()
    {
        if (!_ended || _leaving) return;
        DisapearUp();
        GameManager.KitchenController.TakeOffReceiptForOnlineOrder(CurrentSlotId);
    }

    private void OrderCompleted()
    {
        startWaitForOrder = false;
        _ended = true;
        CurrentMood = patienceTimer < GameManager.CustomerController.CustomerPatienceTime / 2f ? CustomersMood.ExtremlyHappy : CustomersMood.Happy;
        patienceTimer = 0f;
        RateKebabShop();
        DisapearUp();
        GameManager.KitchenController.TakeOffReceiptForOnlineOrder(CurrentSlotId);
        Audio?.PlayClip("ordercompleted");
        GameManager.AchievementController.ApplyAchievement(AchievementType.FirstOnlineOrderCompleted);
    }

    private void OrderFailed()
    {
        startWaitForOrder = false;
        _ended = true;
        CurrentMood = CustomersMood.ExtremlySad;
        patienceTimer = 0f;
        GetRefund();
        RateKebabShop();
        DisapearUp();
        GameManager.KitchenController.TakeOffReceiptForOnlineOrder(CurrentSlotId);
        Audio?.PlayClip("ordernotcompleted");
    }

    private void NoPatienceLeft()
    {
        startWaitForOrder = false;
        _ended = true;
        patienceTimer = 0f;
        if (ImageCustomerPatientFill != null) ImageCustomerPatientFill.FillAmount = 1f;
        OrderNotCompleted();
    }

    private void OrderNotCompleted()
    {
        CurrentMood = CustomersMood.Sad;
        GetRefund();
        RateKebabShop();
        GameManager.KitchenController.TurnOnMiniPad();
        Panel?.ButtonOnlineOrderClicked();
        AnimButtonComplete.Run(false);
        AnimButtonRemove.Run(true);
        Audio?.PlayClip("ordernotcompleted");
    }

    /// <summary>Stars by how the card ended: happy 3–4, extremely happy 4, sad 2, extremely sad 1 (never 5).</summary>
    public static int StarsFor(CustomersMood mood, Engine.Scenes.GameRandom random) => mood switch
    {
        CustomersMood.Happy => random.Range(3, 5),
        CustomersMood.ExtremlyHappy => 4,
        CustomersMood.Sad => 2,
        _ => 1,
    };

    private void RateKebabShop()
    {
        var stars = StarsFor(CurrentMood, Scene.Random);
        GameManager.RateController.RateShop(stars, this);
        Panel?.OnlineOrderApp?.Toast?.Show(OnlineOrderToast.Of(CurrentMood), stars);
    }

    /// <summary>The patience runs only while the day is on and the order waits; it runs out on the frame after passing the limit.</summary>
    protected override void OnUpdate()
    {
        if (GameManager == null || !GameManager.GameController.IsPlaying || !startWaitForOrder) return;
        var limit = GameManager.OnlineCustomerController.OnlineCustomerPatienceTimeBase;
        if (patienceTimer > limit)
        {
            NoPatienceLeft();
            return;
        }
        patienceTimer += Time.DeltaTime;
        if (ImageCustomerPatientFill != null) ImageCustomerPatientFill.FillAmount = 1f - patienceTimer / limit;
    }

    protected override void OnFixedUpdate()
    {
        if (GameManager == null || !GameManager.GameController.IsPlaying || !IsMoving) return;
        var position = rectTransform.LocalPosition;
        var step = MovementSpeed * Time.FixedDeltaTime;
        var toTarget = nextPos - position;
        var distance = toTarget.Length();
        rectTransform.LocalPosition = distance <= step ? nextPos : position + toTarget / distance * step;
        if (Vector3.Distance(rectTransform.LocalPosition, nextPos) < ArrivalDistance) IsMoving = false;
    }
}
