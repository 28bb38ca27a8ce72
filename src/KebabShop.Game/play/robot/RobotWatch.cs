using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Online;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// Looks at the game around every frame the robot plays and keeps the rules a player relies on: at most one thing in
/// the hand, the shop's money changed only by bookings, the day's earnings changed only by the payments and refunds
/// of the visits it follows, and every customer who paid served or refunded. It also
/// tells how each visit ended (served, served wrong, left unserved) and what the day's customers paid.
/// </summary>
public sealed class RobotWatch
{
    private readonly GameManager _game;
    private readonly List<Visit> _visits = new(16);
    private double _bookedThisFrame;
    private float _moneyBefore;
    private bool _closedBefore;
    private float _earnedBefore;
    // how the frame's visits should move the day's earnings: + a payment seen, − a refund due at once
    private float _earningsDue;
    // walk-ins served wrong whose refund comes once the refund sentence has been said
    private readonly List<Visit> _refundsOwed = new(4);

    private struct Visit
    {
        public object Who;
        public float Price;
        public bool Online;
    }

    public RobotWatch(GameManager game)
    {
        _game = game;
        _game.MoneyController.Booked += amount =>
        {
            _bookedThisFrame += amount;
            Booked += amount;
        };
    }

    /// <summary>Walk-in customers who have come up to the counter since the watch began.</summary>
    public int Arrivals { get; private set; }

    private bool _arriving;

    /// <summary>The sum of every booking since the watch began.</summary>
    public double Booked { get; private set; }

    // Counts of the day under way; cleared by NewDay.
    public int Served { get; private set; }
    public int Wrong { get; private set; }
    public int TimedOut { get; private set; }
    public int Online { get; private set; }

    /// <summary>What the customers served right paid today: the day's earnings once every other visit is refunded.</summary>
    public float PaidByServed { get; private set; }

    public void NewDay()
    {
        Served = Wrong = TimedOut = Online = 0;
        PaidByServed = 0f;
        _refundsOwed.Clear();
    }

    public void BeforeFrame()
    {
        _bookedThisFrame = 0;
        _moneyBefore = _game.MoneyController.TotalMoney;
        _closedBefore = _game.MoneyController.IsDayClosed;
        _earnedBefore = _game.MoneyController.TotalEarnedMoneyDaily;
        _earningsDue = 0f;
    }

    /// <summary>Checks the frame just run; the text of the first broken rule, or null.</summary>
    public string AfterFrame()
    {
        var money = _game.MoneyController.TotalMoney;
        if (Math.Abs(money - _moneyBefore - _bookedThisFrame) >= 0.005)
            return $"the shop's money went from {_moneyBefore:f2} to {money:f2} while {_bookedThisFrame:f2} was booked";
        var held = HandContents.Count(_game.KitchenController);
        if (held > 1)
        {
            var names = new List<string>();
            HandContents.Count(_game.KitchenController, names);
            return $"{held} things in the hand at once: {string.Join(", ", names)}";
        }
        FollowWalkIn();
        FollowOnline();
        return UnseenEarnings();
    }

    // Every change of the day's earnings in a frame is a payment or a refund of a visit the watch follows. The frames
    // of a closed day are left out: nothing is earned then, and the next day's opening clears the figure.
    private string UnseenEarnings()
    {
        if (_closedBefore) return null;
        var earned = _game.MoneyController.TotalEarnedMoneyDaily;
        var unseen = earned - _earnedBefore - _earningsDue;
        if (MathF.Abs(unseen) < 0.005f) return null;
        for (var k = 0; k < _refundsOwed.Count; k++)
        {
            if (MathF.Abs(unseen + _refundsOwed[k].Price) >= 0.005f) continue;
            _refundsOwed.RemoveAt(k);
            return null;
        }
        return $"the day's earnings went from {_earnedBefore:f2} to {earned:f2}, {unseen:+0.00;-0.00} more than the paid visits explain";
    }

    /// <summary>At the day's close: the day's earnings are what the customers served right paid, to the cent.</summary>
    public string CheckClosedDay()
    {
        var earned = _game.MoneyController.TotalEarnedMoneyDaily;
        if (_visits.Count > 0) return $"{_visits.Count} paid visits still open after the shop shut";
        if (_refundsOwed.Count > 0) return $"{_refundsOwed.Count} refunds of wrong orders still owed after the shop shut";
        return MathF.Abs(earned - PaidByServed) >= 0.005f
            ? $"the day earned {earned:f2} but its customers served right paid {PaidByServed:f2}"
            : null;
    }

    private void FollowWalkIn()
    {
        var c = _game.CustomerController.CurrentCustomer;
        var walkingUp = c != null && c.MoveAnimCustomer.IsAnimationStarted;
        if (walkingUp && !_arriving) Arrivals++;
        _arriving = walkingUp;
        var i = IndexOf(c);
        if (c != null && c.startWaitForOrder && i < 0) Add(c, c.CurrentOrder, online: false);
        for (var k = _visits.Count - 1; k >= 0; k--)
        {
            if (_visits[k].Who is not Customer w) continue;
            if (w.startWaitForOrder && !w.SceneObject.IsRemoved) continue;
            End(k, w.SceneObject.IsRemoved && w.startWaitForOrder, w.CurrentMood);
        }
    }

    private void FollowOnline()
    {
        var cards = _game.OnlineCustomerController.OnlineCustomers;
        for (var j = 0; j < cards.Count; j++)
        {
            var card = cards[j];
            if (card != null && card.startWaitForOrder && !card.SceneObject.IsRemoved && IndexOf(card) < 0) Add(card, card.CurrentOrder, online: true);
        }
        for (var k = _visits.Count - 1; k >= 0; k--)
        {
            if (_visits[k].Who is not OnlineCustomer o) continue;
            var gone = o.SceneObject.IsRemoved || !cards.Contains(o);
            if (o.startWaitForOrder && !gone) continue;
            End(k, o.startWaitForOrder, o.CurrentMood);
        }
    }

    private void Add(object who, OrderController.OrderStruct order, bool online)
    {
        var price = _game.MealController.GetTotalPriceOfOrder(order);
        _visits.Add(new Visit { Who = who, Price = price, Online = online });
        _earningsDue += price;
    }

    // A visit ends: served right, served wrong, or unserved (patience out, or the shop shut with the order waiting,
    // which leaves the customer sad). A visit served in the frame the shop shuts is served: it keeps its payment.
    private void End(int k, bool cutOff, CustomersMood mood)
    {
        var v = _visits[k];
        _visits.RemoveAt(k);
        if (cutOff || _closedBefore || mood == CustomersMood.Sad)
        {
            TimedOut++;
            _earningsDue -= v.Price;
        }
        else if (mood == CustomersMood.ExtremlySad)
        {
            Wrong++;
            if (v.Online) _earningsDue -= v.Price;
            else _refundsOwed.Add(v);
        }
        else
        {
            Served++;
            PaidByServed += v.Price;
            if (v.Online) Online++;
        }
    }

    private int IndexOf(object who)
    {
        if (who == null) return -1;
        for (var k = 0; k < _visits.Count; k++) if (ReferenceEquals(_visits[k].Who, who)) return k;
        return -1;
    }
}
