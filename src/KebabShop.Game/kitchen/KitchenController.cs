using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Online;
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

    /// <summary>The receipts of <see cref="PrefabReceipt"/> used again (the scene's build sets it; made on first use otherwise).</summary>
    public TemplatePool<Receipt> Receipts;
    public SceneObject InsideOrderReceiptPointParent;
    public SceneObject OnlineOrderReceiptPointParent;

    /// <summary>The basic tablet and the upgraded one; the kitchen addresses the first while it is shown.</summary>
    public MiniPad MiniPad;
    public MiniPad MiniPadPro;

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
        MiniPad?.Initialize(gameManager);
        MiniPadPro?.Initialize(gameManager);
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

    /// <summary>
    /// Prints the walk-in order's receipt with a copy of the current customer's order. The rail holds one walk-in
    /// receipt: one still hanging there is taken off first, so none is left behind that a restart would not find.
    /// </summary>
    public void PrintOutReceiptForInside()
    {
        TakeOffReceiptForInsideOrder();
        var receipt = MakeReceipt(InsideOrderReceiptPointParent);
        CurrentInsideOrderReceipt = receipt;
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (receipt != null && customer != null) receipt.CurrentOrder = customer.CurrentOrder;
    }

    /// <summary>
    /// Prints an online order's receipt at its slot's receipt place, with a copy of that slot's order and its
    /// customer's picture; with no such slot the receipt keeps the template's place and empty data.
    /// </summary>
    public void PrintOutReceiptForOnlineOrder(int slotId)
    {
        var receipt = MakeReceipt(OnlineOrderReceiptPointParent);
        if (receipt == null) return;
        OnlineOrderReceipts.Add(receipt);
        var slot = GameManager.OnlineCustomerController.SlotOf(slotId);
        if (slot == null) return;
        PlaceAt(receipt, slot);
        receipt.IsOnlineOrder = true;
        receipt.CurrentSlotId = slotId;
        if (slot.OnlineCustomer == null) return;
        receipt.CurrentOrder = slot.OnlineCustomer.CurrentOrder;
        receipt.ShowCustomer(slot.OnlineCustomer.ImageCustomer?.Sprite);
    }

    /// <summary>A card moved up a slot: its receipt goes along to the new slot's place and takes its id.</summary>
    public void MoveReceiptForOnlineOrder(int fromSlotId, int toSlotId)
    {
        var slot = GameManager.OnlineCustomerController.SlotOf(toSlotId);
        foreach (var receipt in OnlineOrderReceipts)
        {
            if (receipt.CurrentSlotId != fromSlotId) continue;
            receipt.CurrentSlotId = toSlotId;
            if (slot != null) PlaceAt(receipt, slot);
            return;
        }
    }

    private static void PlaceAt(Receipt receipt, OnlineCustomerController.OnlineCustomerSlot slot)
    {
        if (slot.ReceiptTransform == null) return;
        var point = slot.ReceiptTransform.Position;
        receipt.Transform.Position = new Vector3(point.X, point.Y, receipt.Transform.Position.Z);
    }

    public void TakeOffReceiptForInsideOrder()
    {
        if (CurrentInsideOrderReceipt == null) return;
        Receipts.Give(CurrentInsideOrderReceipt);
        CurrentInsideOrderReceipt = null;
    }

    public void TakeOffReceiptForOnlineOrder(int slotId)
    {
        for (var i = 0; i < OnlineOrderReceipts.Count; i++)
        {
            if (OnlineOrderReceipts[i].CurrentSlotId != slotId) continue;
            var receipt = OnlineOrderReceipts[i];
            OnlineOrderReceipts.RemoveAt(i);
            Receipts.Give(receipt);
            return;
        }
    }

    public void StuffPacked() => GameManager.OrderController.CompleteOrder();

    public void StuffPackedForOnlineOrder(List<MealMenus> list) => GameManager.OrderController.ServeOrdeerToOnlineCustomer(list);

    /// <summary>The tablet in use: the basic one while its object is shown, otherwise the upgraded one.</summary>
    public MiniPad ActiveMiniPad => MiniPad != null && MiniPad.SceneObject.ActiveSelf ? MiniPad : MiniPadPro;

    /// <summary>Opens the tablet, as a press on it does.</summary>
    public void TurnOnMiniPad() => ActiveMiniPad?.OnMiniPadTouched();

    public void VibrateMiniPad() => ActiveMiniPad?.Vibrate();

    public void StopVibrateMiniPad() => ActiveMiniPad?.StopVibrate();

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
        Receipts ??= new TemplatePool<Receipt>(PrefabReceipt, 1, parkApart: true);
        var receipt = Receipts.Take(Scene, parent);
        receipt.Initialize(GameManager);
        receipt.Blank();
        return receipt;
    }
}
