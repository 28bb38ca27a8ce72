using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// Owns the kitchen: initializes its stations, boards, bins, grills and machines, prints and takes off receipts,
/// and passes packed orders on to the walk-in and the online flow.
/// </summary>
public sealed class KitchenController : CustomBehaviour
{
    public MealProductHolder[] MealProductHolders = Array.Empty<MealProductHolder>();
    public BreadBucket[] BreadBuckets = Array.Empty<BreadBucket>();
    public Board[] Boards = Array.Empty<Board>();
    public SceneObject[] BoardPoints = Array.Empty<SceneObject>();
    public Tray[] Trays = Array.Empty<Tray>();
    public DonerBucket[] DonerBuckets = Array.Empty<DonerBucket>();
    public SaladBucket[] SaladBuckets = Array.Empty<SaladBucket>();
    public SauceMachine[] SauceMachines = Array.Empty<SauceMachine>();
    public Fridge[] Fridges = Array.Empty<Fridge>();
    public BagMachine BagMachine;
    public PackageMachine PackageMachine;
    public Bin[] Bins = Array.Empty<Bin>();
    public Grill[] Grills = Array.Empty<Grill>();

    /// <summary>Shows the boards and the bin in both kitchen views.</summary>
    public KitchenCounter Counter;
    public ObjectTemplate PrefabReceipt;
    public SceneObject InsideOrderReceiptPointParent;
    public SceneObject OnlineOrderReceiptPointParent;

    /// <summary>Where each online slot's receipt hangs, by slot id (until the online slots carry their own point).</summary>
    public SceneObject[] OnlineOrderReceiptPoints = Array.Empty<SceneObject>();

    public Receipt CurrentInsideOrderReceipt { get; private set; }
    public List<Receipt> OnlineOrderReceipts { get; private set; } = new();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        foreach (var h in MealProductHolders) h.Initialize(gameManager);
        foreach (var s in BreadBuckets) s.Initialize(gameManager);
        foreach (var b in Boards) b.Initialize(gameManager);
        foreach (var s in Trays) s.Initialize(gameManager);
        foreach (var s in DonerBuckets) s.Initialize(gameManager);
        foreach (var s in SaladBuckets) s.Initialize(gameManager);
        foreach (var s in SauceMachines) s.Initialize(gameManager);
        foreach (var s in Fridges) s.Initialize(gameManager);
        foreach (var b in Bins) b.Initialize(gameManager);
        foreach (var g in Grills) g.Initialize(gameManager);
        BagMachine?.Initialize(gameManager);
        PackageMachine?.Initialize(gameManager);
        Counter?.Initialize(gameManager);
        OnlineOrderReceipts = new List<Receipt>();
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    /// <summary>
    /// The nearest bin or board to a point (bins first, then boards; only a strictly nearer one replaces, so a bin
    /// wins a tie). Exactly one of the two comes back set, or neither when the kitchen has none.
    /// </summary>
    public float NearestBinOrBoard(Vector2 from, out Bin bin, out Board board)
    {
        var best = 1_000_000f;
        bin = null;
        board = null;
        foreach (var b in Bins)
        {
            var d = Vector2.Distance(from, Board.WorldXY(b.SceneObject));
            if (d < best) { best = d; bin = b; }
        }
        foreach (var b in Boards)
        {
            var d = Vector2.Distance(from, Board.WorldXY(b.SceneObject));
            if (d < best) { best = d; board = b; bin = null; }
        }
        return best;
    }

    /// <summary>Prints the walk-in order's receipt with a copy of the current customer's order (in place of an earlier one).</summary>
    public void PrintOutReceiptForInside()
    {
        TakeOffReceiptForInsideOrder(); // one walk-in order at a time: an earlier receipt never stays behind
        var receipt = MakeReceipt(InsideOrderReceiptPointParent);
        CurrentInsideOrderReceipt = receipt;
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (receipt != null && customer != null) receipt.CurrentOrder = customer.CurrentOrder;
    }

    /// <summary>Prints an online order's receipt beside its slot (placement and order left empty without such a slot).</summary>
    public void PrintOutReceiptForOnlineOrder(int slotId) => PrintOutReceiptForOnlineOrder(slotId, null);

    /// <summary>Prints an online order's receipt beside its slot with a copy of that slot's order.</summary>
    public void PrintOutReceiptForOnlineOrder(int slotId, OrderController.OrderStruct? order)
    {
        var receipt = MakeReceipt(OnlineOrderReceiptPointParent);
        if (receipt == null) return;
        OnlineOrderReceipts.Add(receipt);
        if (slotId < 0 || slotId >= OnlineOrderReceiptPoints.Length || OnlineOrderReceiptPoints[slotId] == null) return;
        var point = OnlineOrderReceiptPoints[slotId].Transform.Position;
        receipt.Transform.Position = new Vector3(point.X, point.Y, receipt.Transform.Position.Z);
        receipt.IsOnlineOrder = true;
        receipt.CurrentSlotId = slotId;
        if (order.HasValue) receipt.CurrentOrder = order.Value;
    }

    public void TakeOffReceiptForInsideOrder()
    {
        if (CurrentInsideOrderReceipt == null) return;
        Scene.Remove(CurrentInsideOrderReceipt.SceneObject);
        CurrentInsideOrderReceipt = null;
    }

    public void TakeOffReceiptForOnlineOrder(int slotId)
    {
        for (var i = 0; i < OnlineOrderReceipts.Count; i++)
        {
            if (OnlineOrderReceipts[i].CurrentSlotId != slotId) continue;
            var receipt = OnlineOrderReceipts[i];
            OnlineOrderReceipts.RemoveAt(i);
            Scene.Remove(receipt.SceneObject);
            return;
        }
    }

    public void StuffPacked() => GameManager.OrderController.CompleteOrder();

    public void StuffPackedForOnlineOrder(List<MealMenus> list) => GameManager.OrderController.ServeOrdeerToOnlineCustomer(list);

    /// <summary>Opens the tablet, as a press on it does.</summary>
    public void TurnOnMiniPad()
    {
        var ui = GameManager.UIManager;
        if (ui.GetPanel(UIPanels.MiniPadPanel) is { Panel: UIPanels.MiniPadPanel } panel && !panel.IsPanelActive())
            ui.ShowAnimationallyPanel(UIPanels.MiniPadPanel, UIEntranceAnimationType.ScaleUp);
    }

    // The tablet's apps, its vibration and the second tablet model arrive with the MiniPad.
    public void OpenMiniPadOnOnlineOrders() { }
    public void VibrateMiniPad() { }
    public void StopVibrateMiniPad() { }

    /// <summary>
    /// A new day: every receipt comes off, and what items that removed themselves at the end of the last day left
    /// behind is cleared (the stations' item in hand, a sauce machine's pot filling). The grills, which run before
    /// this, have already emptied the hand.
    /// </summary>
    public void OnGameRestarted()
    {
        TakeOffReceiptForInsideOrder();
        while (OnlineOrderReceipts.Count > 0) TakeOffReceiptForOnlineOrder(OnlineOrderReceipts[0].CurrentSlotId);
        foreach (var s in BreadBuckets) s.ForgetRemovedItem();
        foreach (var s in Trays) s.ForgetRemovedItem();
        foreach (var s in DonerBuckets) s.ForgetRemovedItem();
        foreach (var s in SaladBuckets) s.ForgetRemovedItem();
        foreach (var s in Fridges) s.ForgetRemovedItem();
        foreach (var s in SauceMachines) s.ClearLeftPotFilling();
    }

    /// <summary>
    /// The shop front has come over a finished day: what the day left in the kitchen goes with it, so nothing of it
    /// shows behind the shop front or waits for the next day (food on the boards, a board left off its point, the
    /// grills' smoke, the receipts of orders the day's close settled, a bag packed while the day closed).
    /// </summary>
    public void ClearDayLeftovers()
    {
        foreach (var b in Boards) b.ClearForNewDay();
        foreach (var g in Grills) g.ClearForNewDay();
        BagMachine?.ClearBags();
        TakeOffReceiptForInsideOrder();
        while (OnlineOrderReceipts.Count > 0) TakeOffReceiptForOnlineOrder(OnlineOrderReceipts[0].CurrentSlotId);
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    private Receipt MakeReceipt(SceneObject parent)
    {
        if (PrefabReceipt == null) return null;
        var receipt = Scene.Instantiate(PrefabReceipt, parent).GetComponent<Receipt>();
        receipt.Initialize(GameManager);
        return receipt;
    }
}
