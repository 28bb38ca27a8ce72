using System.Text;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Customers;

/// <summary>
/// One walk-in figure and its visit: walks to the counter, types its order and extras into its speech box, pays
/// when the player confirms, waits with a patience timer, then reacts, tips and rates the shop, or takes a refund.
/// Every step is started by the completion callback of the one before.
/// </summary>
public sealed class Customer : CustomBehaviour
{
    public Move MoveAnimCustomer;
    public AutoTextType AutoTextTyperAnimConversationText;
    public Scale ScaleAnimConverstionBox;
    public UIScale UIScaleAnimOkayButton;
    public UIScale UIScaleAnimAnythingElseButton;
    public Button ButtonOkay;
    public Button ButtonAnythingElse;
    public Sprite SpriteIcon;
    public LanguageController.CustomerOrderConversations[] CustomerOrderConversations =
        Array.Empty<LanguageController.CustomerOrderConversations>();

    /// <summary>Seconds the visit's last sentence (thanks or refund) stays readable before the speech box closes.</summary>
    public float ReadingSeconds;

    public CustomersMood CurrentMood { get; set; }
    public OrderController.OrderStruct CurrentOrder { get; set; }

    /// <summary>True while the customer waits for the bag: paid, patience running.</summary>
    public bool startWaitForOrder;

    private float patienceTimer;

    /// <summary>The figure's faces by patience (scene); may be absent.</summary>
    public PatienceFace PatienceFace;

    // a refund ended the visit: the figure stays cross until it is back at its place
    private bool _leavingUnhappy;

    // money of the visit still to move when the thanks or the refund sentence has been said
    private bool _tipPending, _refundPending;

    /// <summary>The patience left as a share of the whole: 1 while the customer is not waiting.</summary>
    public float PatienceLeftShare =>
        startWaitForOrder && GameManager != null
            ? Patience.LeftShare(patienceTimer, GameManager.CustomerController.CustomerPatienceTime)
            : 1f;

    /// <summary>How the wait shows on the face: worried from half the patience on, cross from a quarter on or after a refund.</summary>
    public PatienceLevel PatienceLevel => _leavingUnhappy ? PatienceLevel.Cross : Patience.LevelOf(PatienceLeftShare);

    // The visit's continuations, made once so that no step allocates a delegate.
    private Move.OnAnimationDoneDelegate _arrivedAtCounter, _backAtStartAfterVisit;
    private Scale.OnAnimationDoneDelegate _boxOpenedForOrder, _boxOpenedForMood, _boxOpenedForRefund, _boxClosedLeaving, _boxClosedGoingBack;
    private AutoTextType.DoSomethingAfterAnimationDone _orderTyped, _extrasTyped, _moodTyped, _refundTyped;
    private readonly Engine.Scenes.WaitSeconds _reading = new(0f);
    private Engine.Scenes.TaskHandle _readingPause = Engine.Scenes.TaskHandle.None;

    /// <summary>Seconds waited since the order was confirmed; every write refreshes the HUD's patience text.</summary>
    public float PatienceTimer
    {
        get => patienceTimer;
        set
        {
            patienceTimer = value;
            GameManager?.CustomerController.HUDPanel?.SetCustomerPatienceTime();
        }
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        startWaitForOrder = false;
        if (ButtonOkay != null) ButtonOkay.Clicked += OnButtonOkayClicked;
        if (ButtonAnythingElse != null) ButtonAnythingElse.Clicked += OnButtonAnythingElseClicked;

        _arrivedAtCounter = () => ScaleAnimConverstionBox.PlayAnimation(_boxOpenedForOrder);
        _boxOpenedForOrder = GiveOrder;
        _orderTyped = () => UIScaleAnimAnythingElseButton.StartAnimation();
        _extrasTyped = () => UIScaleAnimOkayButton.StartAnimation();
        _boxOpenedForMood = () => Say(GetReaction(false), _moodTyped);
        _moodTyped = () =>
        {
            LeaveAfterReading();
            if (_tipPending) LeaveTip();
        };
        _boxOpenedForRefund = () => Say(GetReaction(true), _refundTyped);
        _refundTyped = () =>
        {
            LeaveAfterReading();
            if (_refundPending) GetRefund();
        };
        _boxClosedLeaving = () =>
        {
            MoveAnimCustomer.PlayAnimationInReverse(_backAtStartAfterVisit);
            AutoTextTyperAnimConversationText.ResetText();
        };
        _backAtStartAfterVisit = () =>
        {
            _leavingUnhappy = false;
            GameManager.CustomerController.CustomerGone();
            RateKebabShop();
        };
        _boxClosedGoingBack = () =>
        {
            MoveAnimCustomer.PlayAnimationInReverse(null);
            AutoTextTyperAnimConversationText.ResetText();
        };
    }

    /// <summary>
    /// Start of a visit: walk up to the counter, open the speech box, give the order. The figure may still be on its
    /// way back from the day before (the restart's box closing and walk back under way): those steps are dropped, its
    /// old words and buttons go, and the walk up starts from where it stands.
    /// </summary>
    public void ApearUp()
    {
        DropPendingSteps();
        _leavingUnhappy = false;
        AutoTextTyperAnimConversationText.ResetText();
        PutAway(UIScaleAnimAnythingElseButton);
        PutAway(UIScaleAnimOkayButton);
        ScaleAnimConverstionBox.PlayAnimationInReverse(null); // an open box closes; the arrival opens it again
        Audio?.PlayClip("customerup");
        MoveAnimCustomer.PlayAnimation(_arrivedAtCounter);
    }

    // A button of an earlier visit goes at once: none shows before the order is given.
    private static void PutAway(UIScale button)
    {
        button.StartReverseAnimation();
        button.Transform.LocalScale = button.To;
    }

    // Nothing the figure still has under way (a walk, its box, its typing, the reading pause) calls its next step any
    // more: a step stored for an earlier visit or day never acts on a later one.
    private void DropPendingSteps()
    {
        StopTask(_readingPause);
        _readingPause = Engine.Scenes.TaskHandle.None;
        MoveAnimCustomer.Stop();
        ScaleAnimConverstionBox.Stop();
        AutoTextTyperAnimConversationText.DoSomethingAfterAnimationDoneDelegate = null;
    }

    // The extras of this figure's orders: a visit's order lives until the figure's next one, so one set of lists serves.
    private readonly List<MealController.Meal> _drinks = new(), _sauces = new(), _salads = new();

    private void GiveOrder()
    {
        CurrentOrder = GameManager.OrderController.GetOrder(_drinks, _sauces, _salads);
        Say(GetOrderReaction(), _orderTyped);
    }

    public void OnButtonAnythingElseClicked()
    {
        if (GameManager.MoneyController.IsDayClosed) return; // the shop has closed: no more orders today
        AutoTextTyperAnimConversationText.ResetText();
        UIScaleAnimAnythingElseButton.StartReverseAnimation();
        Say(GetExtraOrderReaction(), _extrasTyped);
        Audio?.PlayClip("okaybutton");
    }

    public void OnButtonOkayClicked()
    {
        // The shop has closed (no more orders today), or the order is already given: a second press while the button
        // shrinks away neither pays nor prints twice.
        if (GameManager.MoneyController.IsDayClosed || startWaitForOrder) return;
        AutoTextTyperAnimConversationText.ResetText();
        startWaitForOrder = true;
        GameManager.CustomerController.OrderGiven();
        UIScaleAnimOkayButton.StartReverseAnimation();
        ScaleAnimConverstionBox.PlayAnimationInReverse(null);

        var money = GameManager.MoneyController;
        var price = GameManager.MealController.GetTotalPriceOfOrder(CurrentOrder);
        money.TotalEarnedMoneyDaily += price;
        if (money.TransformMoneyBox != null) money.SpawnMoneyAnimation(money.TransformMoneyBox.Position, price);
        Audio?.PlayClip("receviedmoney");
        Audio?.PlayClip("okaybutton");
    }

    protected override void OnUpdate()
    {
        if (GameManager == null || !startWaitForOrder || GameManager.GameController.GameState != GameState.OnGoingGame) return;
        if (patienceTimer > GameManager.CustomerController.CustomerPatienceTime) NoPatienceLeft();
        else PatienceTimer += Time.DeltaTime;
    }

    /// <summary>The right bag: pleased, more so when served within half the patience time.</summary>
    public void OrderCompleted()
    {
        CurrentMood = patienceTimer < 0.5f * GameManager.CustomerController.CustomerPatienceTime
            ? CustomersMood.ExtremlyHappy
            : CustomersMood.Happy;
        startWaitForOrder = false;
        _tipPending = true;
        PatienceTimer = 0f;
        ScaleAnimConverstionBox.PlayAnimation(_boxOpenedForMood);
        Audio?.PlayClip("ordercompleted");
    }

    /// <summary>A wrong bag: the refund sentence, then the money back.</summary>
    public void OrderFailed()
    {
        CurrentMood = CustomersMood.ExtremlySad;
        _leavingUnhappy = true;
        startWaitForOrder = false;
        _refundPending = true;
        PatienceTimer = 0f;
        ScaleAnimConverstionBox.PlayAnimation(_boxOpenedForRefund);
        Audio?.PlayClip("ordernotcompleted");
    }

    private void NoPatienceLeft()
    {
        _leavingUnhappy = true;
        startWaitForOrder = false;
        PatienceTimer = 0f;
        GameManager.ViewController.GoStandView();
        CurrentMood = CustomersMood.Sad;
        GetRefund();
        DisapearUp();
        Audio?.PlayClip("ordernotcompleted");
    }

    /// <summary>The order's price goes back out of the day's earnings.</summary>
    public void GetRefund()
    {
        _refundPending = false;
        GameManager.MoneyController.TotalEarnedMoneyDaily -= GameManager.MealController.GetTotalPriceOfOrder(CurrentOrder);
    }

    /// <summary>
    /// When the day's accounts close with this customer at the counter, the visit's money moves at once: an order
    /// still waited for is refunded (the customer goes sad, as when the patience runs out), a thanks still being said
    /// leaves its tip now and a refund still being said is paid back now. The rest of the visit moves no money.
    /// </summary>
    public void SettleAccounts()
    {
        if (startWaitForOrder)
        {
            startWaitForOrder = false;
            CurrentMood = CustomersMood.Sad;
            GetRefund();
        }
        if (_tipPending) LeaveTip();
        if (_refundPending) GetRefund();
    }

    /// <summary>Leaving: close the box, walk back, free the counter, rate the shop.</summary>
    public void DisapearUp()
    {
        PatienceTimer = 0f;
        Audio?.PlayClip("customerdown");
        ScaleAnimConverstionBox.PlayAnimationInReverse(_boxClosedLeaving);
    }

    // The last sentence stays on screen a moment to be read, then the customer leaves.
    private void LeaveAfterReading()
    {
        StopTask(_readingPause);
        _readingPause = Engine.Scenes.TaskHandle.None;
        if (ReadingSeconds > 0f) _readingPause = StartTask(ReadThenLeave());
        else DisapearUp();
    }

    private System.Collections.IEnumerator ReadThenLeave()
    {
        _reading.Seconds = ReadingSeconds;
        yield return _reading;
        _readingPause = Engine.Scenes.TaskHandle.None;
        DisapearUp();
    }

    /// <summary>Back to the waiting place without reaction, refund or rating (every restart).</summary>
    public void GoBackStartPos()
    {
        DropPendingSteps(); // also resets the box's and the walk's states
        _leavingUnhappy = false;
        startWaitForOrder = false;
        _tipPending = _refundPending = false;
        PatienceTimer = 0f;
        ScaleAnimConverstionBox.PlayAnimationInReverse(_boxClosedGoingBack);
    }

    private void Say(string sentence, AutoTextType.DoSomethingAfterAnimationDone typed)
    {
        AutoTextTyperAnimConversationText.TextContent = sentence;
        AutoTextTyperAnimConversationText.PlayAnimation(typed);
    }

    private LanguageCode Language => GameManager.LanguageController.CurrentLanguage;

    /// <summary>The sentence ordering the main meal in the current language; empty when there is none.</summary>
    public string GetOrderReaction()
    {
        var sentence = "";
        var meal = CurrentOrder.Meal.MealMenu;
        foreach (var set in CustomerOrderConversations)
        {
            if (set.LanguageCode != Language) continue;
            foreach (var reaction in set.CustomerOrder.CustomerBeforeOrderReactions ?? Array.Empty<CustomerController.CustomerBeforeOrderReaction>())
                if (reaction.Meal == meal)
                {
                    sentence = reaction.Reaction ?? "";
                    break;
                }
        }
        return sentence;
    }

    /// <summary>
    /// The extras, as the answer to "anything else?": every drink, sauce and salad of the order in that order, each in
    /// its in-sentence form, listed the language's way ("a soda, ketchup and tomato") in its extras sentence ("Yes,
    /// {0}, please."); the translated " No Thank you. " alone when nothing extra was ordered. Composed once for each
    /// list of extras in each language (<see cref="ExtrasSentences"/>).
    /// </summary>
    public string GetExtraOrderReaction()
    {
        var order = CurrentOrder;
        var known = GameManager.CustomerController.ExtrasSentences;
        if (!ExtrasSentences.TryKey(order, out var key)) return ComposeExtraOrderReaction(order);
        if (known.TryGet(Language, key, out var sentence)) return sentence;
        sentence = ComposeExtraOrderReaction(order);
        known.Keep(Language, key, sentence);
        return sentence;
    }

    private string ComposeExtraOrderReaction(OrderController.OrderStruct order)
    {
        var language = GameManager.LanguageController;
        var items = new List<string>();
        AddExtras(items, order.Drinks);
        AddExtras(items, order.Sauces);
        AddExtras(items, order.Salads);
        if (items.Count == 0) return Translate(" No Thank you. ").Trim();
        var list = language.List(items, Language);
        return language.Compose("Extras", Language, list) ?? list + Translate(" please. ");
    }

    private void AddExtras(List<string> items, List<MealController.Meal> list)
    {
        if (list == null) return;
        var language = GameManager.LanguageController;
        foreach (var entry in list)
            foreach (var product in entry.MealProducts ?? Array.Empty<MealController.MealProduct>())
                items.Add(language.Compose(LanguageController.ExtraKey(product.Id), Language, "") ?? Translate(EnumNames<MealMenus>.Of(product.Id)));
    }

    private string Translate(string word) => GameManager.LanguageController.TranslateTo(word, Language);

    /// <summary>The sentence after a served order in the current mood, or the refund sentence; empty when there is none.</summary>
    public string GetReaction(bool IsAskingForRefund)
    {
        var sentence = "";
        var meal = CurrentOrder.Meal.MealMenu;
        foreach (var set in CustomerOrderConversations)
        {
            if (set.LanguageCode != Language) continue;
            foreach (var after in set.CustomerOrder.CustomerAfterOrderReactions ?? Array.Empty<CustomerController.CustomerAfterOrderReaction>())
            {
                if (after.Meal != meal) continue;
                sentence = IsAskingForRefund ? after.RefundReaction ?? "" : MoodSentence(after);
                break;
            }
        }
        return sentence;
    }

    private string MoodSentence(CustomerController.CustomerAfterOrderReaction after)
    {
        foreach (var reaction in after.CustomerReactions ?? Array.Empty<CustomerController.CustomerReaction>())
            if (reaction.CustomersMood == CurrentMood) return reaction.Reaction ?? "";
        return "";
    }

    private void LeaveTip()
    {
        _tipPending = false;
        if (CurrentMood is not (CustomersMood.Happy or CustomersMood.ExtremlyHappy)) return;
        var scale = GameManager.CustomerController.CustomerTipScale;
        var tip = CurrentMood == CustomersMood.ExtremlyHappy ? Scene.Random.Range(0f, scale) : Scene.Random.Range(0f, scale - 2f);
        GameManager.CustomerController.TipJar?.AddTip(tip);
        var money = GameManager.MoneyController;
        money.TotalEarnedTipDaily = money.TotalEarnedTipDaily + tip;
        GameManager.AchievementController.ApplyAchievement(AchievementType.FirstTipGotIt);
    }

    private void RateKebabShop()
    {
        var stars = StarsFor(CurrentMood, Scene.Random);
        GameManager.RateController.RateShop(stars, this);
        GameManager.AchievementController.ApplyAchievement(AchievementType.FirstGetRated);
        if (stars == 5) GameManager.AchievementController.ApplyAchievement(AchievementType.FirstGetRated5Star);
    }

    /// <summary>Stars by mood: happy 3–5, extremely happy 4–5, sad 2–3, extremely sad 1–2.</summary>
    public static int StarsFor(CustomersMood mood, Engine.Scenes.GameRandom random) => mood switch
    {
        CustomersMood.Happy => random.Range(3, 6),
        CustomersMood.ExtremlyHappy => random.Range(4, 6),
        CustomersMood.Sad => random.Range(2, 4),
        _ => random.Range(1, 3),
    };
}
