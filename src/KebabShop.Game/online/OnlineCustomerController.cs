using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online;

/// <summary>
/// The online order queue: arrival chances, the card slots of the tablet's online-order screen, accepted orders
/// handed to the kitchen, the check of a packed order, the slots closing up when a card leaves, and the refund of
/// orders still waiting when the day ends.
/// </summary>
public sealed partial class OnlineCustomerController : CustomBehaviour
{
    public float OnlineCustomerSpawnRateBase = 30f;
    public int OnlineCustomerPatienceTimeBase = 120;
    private float onlineCustomerSpawnRate = 30f;

    public ObjectTemplate PrefabOnlineCustomer;
    public OnlineCustomerSlot[] OnlineCustomerSlots = Array.Empty<OnlineCustomerSlot>();
    public Sprite[] SpriteOnlineCustomersIcon = Array.Empty<Sprite>();

    /// <summary>The badges in the kitchen that show <see cref="WaitingCardCount"/>.</summary>
    public OnlineOrderBadge[] Badges = Array.Empty<OnlineOrderBadge>();

    /// <summary>Every card spawned since the last reset, in order of arrival, also those that have left.</summary>
    public List<OnlineCustomer> OnlineCustomers = new();

    /// <summary>What was last packed for an online customer; empty when nothing waits to be handed over.</summary>
    public List<MealMenus> CompletedOrder = new();

    public bool IsCustomerRemoving;

    public event Action<OrderController.OrderStruct> OnOnlineCustomerSpawned;

    public float OnlineCustomerSpawnRate
    {
        get => onlineCustomerSpawnRate;
        set => onlineCustomerSpawnRate = Math.Clamp(value, 0f, 100f);
    }

    /// <summary>Arrival chances offered so far.</summary>
    public int ArrivalChances { get; private set; }

    /// <summary>Cards on the tablet now (offered, waiting for delivery, or run out and waiting to be removed): the badge's number.</summary>
    public int WaitingCardCount
    {
        get
        {
            var count = 0;
            foreach (var slot in OnlineCustomerSlots) if (slot.IsFull) count++;
            return count;
        }
    }

    private MiniPadPanel Panel => GameManager.UIManager.GetPanel(UIPanels.MiniPadPanel) as MiniPadPanel;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        IsCustomerRemoving = false;
        GetComponent<OnlineOrderController>()?.Initialize(gameManager);
        foreach (var badge in Badges) badge?.Initialize(gameManager);
    }

    public void SetEffects() =>
        OnlineCustomerSpawnRate = OnlineCustomerSpawnRateBase + GameManager.Preferences.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY);

    public void AddOnlineSpawnRateEffect(float effect)
    {
        var store = GameManager.Preferences;
        store.SetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY, store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY) + effect);
        OnlineCustomerSpawnRate = onlineCustomerSpawnRate + effect;
    }

    public void RemoveOnlineSpawnRateEffect(float effect)
    {
        var store = GameManager.Preferences;
        store.SetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY, store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY) - effect);
        OnlineCustomerSpawnRate = onlineCustomerSpawnRate - effect;
    }

    /// <summary>
    /// One arrival chance: a draw in 0 … 100 at or below the rate spawns a card, unless the slots are being closed
    /// up or the shop does not own the online-order system.
    /// </summary>
    public void SpawningOnlineCustomer()
    {
        ArrivalChances++;
        var draw = Scene.Random.Range(0, 101);
        if (onlineCustomerSpawnRate >= draw && !IsCustomerRemoving && IsOnlineSystemOwned()) SpawnOnlineCustomer();
    }

    private bool IsOnlineSystemOwned() => Panel?.OnlineOrderApp is not { IsOwned: false };

    /// <summary>A new card in the first free slot; with every slot full the arrival is lost.</summary>
    public void SpawnOnlineCustomer()
    {
        var slot = FirstFreeSlot();
        var app = Panel?.OnlineOrderApp;
        if (slot == null || PrefabOnlineCustomer == null || app == null) return;
        var card = Scene.Instantiate(PrefabOnlineCustomer, app.SceneObject).GetComponent<OnlineCustomer>();
        card.Transform.LocalPosition = slot.SlotRectTransform.LocalPosition;
        card.Initialize(GameManager);
        card.ApearUp();
        card.CurrentSlotId = slot.Id;
        if (SpriteOnlineCustomersIcon.Length > 0 && card.ImageCustomer != null)
        {
            card.ImageCustomer.Sprite = SpriteOnlineCustomersIcon[Scene.Random.Range(0, SpriteOnlineCustomersIcon.Length)];
            card.ImageCustomer.SetNativeSize();
        }
        OnlineCustomers.Add(card);
        slot.OnlineCustomer = card;
        slot.IsFull = true;
        Audio?.PlayClip("onlineorderarrived");
        OnOnlineCustomerSpawned?.Invoke(card.CurrentOrder);
    }

    private OnlineCustomerSlot FirstFreeSlot()
    {
        foreach (var slot in OnlineCustomerSlots)
            if (!slot.IsFull) return slot;
        return null;
    }

    /// <summary>The slot with this id, or null.</summary>
    public OnlineCustomerSlot SlotOf(int slotId)
    {
        foreach (var slot in OnlineCustomerSlots)
            if (slot.Id == slotId) return slot;
        return null;
    }

    /// <summary>A card's order was accepted: the tablet closes, the kitchen front shows, the slot's receipt is printed.</summary>
    public void OrderGiven(int slotId)
    {
        Panel?.ButtonMainMenuClicked();
        GameManager.UIManager.HideAnimationallyPanel(UIPanels.MiniPadPanel, UIExitAnimationType.ScaleDown);
        GameManager.ViewController.GoKitchenFrontView();
        GameManager.KitchenController.PrintOutReceiptForOnlineOrder(slotId);
    }

    /// <summary>
    /// Compares a card's order with the last packed online order, then forgets the packed order: right when both
    /// have the same length and hold the same identifiers (a card order holding one twice never matches).
    /// </summary>
    public bool IsCorrectOrder(List<MealMenus> customerOrder)
    {
        var right = OrderController.IsServedRight(customerOrder, CompletedOrder);
        CompletedOrder.Clear();
        return right;
    }

    /// <summary>
    /// A card has left: its slot is freed and every card below moves up one place, keeping their order. A moving
    /// card takes its printed receipt along, so that a receipt always hangs at its card's slot.
    /// </summary>
    public void OnlineCustomerGone(int slotId)
    {
        IsCustomerRemoving = true;
        var freed = SlotOf(slotId);
        if (freed != null) freed.IsFull = false;
        for (var i = 0; i < OnlineCustomerSlots.Length - 1; i++)
        {
            var here = OnlineCustomerSlots[i];
            var below = OnlineCustomerSlots[i + 1];
            if (here.IsFull || !below.IsFull) continue;
            var card = below.OnlineCustomer;
            here.OnlineCustomer = card;
            here.IsFull = true;
            card.CurrentSlotId = here.Id;
            card.MoveUp();
            GameManager.KitchenController.MoveReceiptForOnlineOrder(below.Id, here.Id);
            below.OnlineCustomer = null;
            below.IsFull = false;
        }
        IsCustomerRemoving = false;
    }

    /// <summary>At the day's end every accepted order still waiting for delivery is refunded.</summary>
    public void GetRefundOfInCompletedOnlineCustomers()
    {
        foreach (var card in OnlineCustomers)
            if (card != null && card.startWaitForOrder) card.GetRefund();
    }

    /// <summary>The day's end: refunds, every slot freed, every card removed, the lists emptied.</summary>
    public void ResetDatas()
    {
        GetRefundOfInCompletedOnlineCustomers();
        foreach (var slot in OnlineCustomerSlots)
        {
            slot.IsFull = false;
            slot.OnlineCustomer = null;
        }
        foreach (var card in OnlineCustomers)
            if (card != null && !card.SceneObject.IsRemoved) Scene.Remove(card.SceneObject);
        OnlineCustomers.Clear();
        CompletedOrder.Clear();
        IsCustomerRemoving = false;
    }
}
