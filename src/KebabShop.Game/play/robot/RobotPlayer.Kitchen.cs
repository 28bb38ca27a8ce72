using System.Collections;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;

namespace KebabShop.Game.Play.Robot;

// Building an order on a board: the grill meat is put on first (it cooks while the rest is done), then bread, doner,
// salads, sauces and drinks are dragged over; now and then a wrong item is taken, and sometimes that is seen and
// the board goes in the bin for a fresh start.
public sealed partial class RobotPlayer
{
    private Board _built;
    private readonly List<MealMenus> _plan = new();
    private readonly List<(Grill Grill, MealMenus Meat)> _cooking = new();
    private readonly List<MealMenus> _meatsToCook = new();

    /// <summary>Builds the order on a board; <see cref="_built"/> is the board when it is done, null when given up.</summary>
    private IEnumerator Build(List<MealMenus> order, Func<bool> stillWanted)
    {
        _built = null;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var board = FreeBoard();
            if (board == null)
            {
                yield return WaitFor(() => FreeBoard() != null, 5f);
                board = FreeBoard();
                if (board == null) yield break;
            }
            if (board.PreparedMeals.Count > 0) yield return ThrowAway(board);
            PlanItems(order);
            _meatsToCook.Clear();
            _cooking.Clear();
            foreach (var item in _plan) if (MealGroups.IsGrilledMeat(item)) _meatsToCook.Add(item);
            if (_meatsToCook.Count > 0)
            {
                yield return GoToKitchenBack();
                yield return StartCooking(wait: false);
            }
            foreach (var item in _plan)
            {
                if (MealGroups.IsGrilledMeat(item)) continue;
                if (!stillWanted()) yield break;
                yield return Place(item, board);
            }
            while (_meatsToCook.Count > 0 || _cooking.Count > 0)
            {
                if (!stillWanted()) yield break;
                yield return FetchMeat(board);
                if (!_placed) yield break;
            }
            if (!stillWanted()) yield break;
            if (!OrderController.IsServedRight(order, board.PreparedMeals) && _random.NextDouble() < Skill.NoticeChance && attempt == 0)
            {
                yield return ThrowAway(board);
                continue;
            }
            _built = board;
            yield break;
        }
    }

    // The order's items as the robot takes them: mostly right, now and then one swapped for another the kitchen has.
    private void PlanItems(List<MealMenus> order)
    {
        _plan.Clear();
        foreach (var item in order)
        {
            var taken = item;
            if (_random.NextDouble() < Skill.MistakeChance)
            {
                var other = OtherItem(item);
                if (other != MealMenus.None)
                {
                    taken = other;
                    Tally.WrongItemsTaken++;
                }
            }
            _plan.Add(taken);
        }
    }

    // Another item of the same kind (a salad for a salad, a sauce for a sauce) that the kitchen has.
    private MealMenus OtherItem(MealMenus item)
    {
        var options = new List<MealMenus>();
        foreach (var m in _game.MenuController.AvaliableIngredients)
            if (m != item && SameKind(m, item)) options.Add(m);
        return options.Count == 0 ? MealMenus.None : options[_random.Next(options.Count)];
    }

    private static bool SameKind(MealMenus a, MealMenus b) =>
        (MealGroups.IsBread(a) && MealGroups.IsBread(b)) || (MealGroups.IsSalad(a) && MealGroups.IsSalad(b)) ||
        (MealGroups.IsSauce(a) && MealGroups.IsSauce(b)) || (MealGroups.IsDrink(a) && MealGroups.IsDrink(b)) ||
        (MealGroups.IsDonerMeat(a) && MealGroups.IsDonerMeat(b)) || (MealGroups.IsGrilledMeat(a) && MealGroups.IsGrilledMeat(b));

    private Board FreeBoard()
    {
        Board withLeftovers = null;
        foreach (var b in Kitchen.Boards)
        {
            if (b.IsReturningAfterPacking || Scene.Pointer.PressTarget == b.SceneObject) continue;
            if (b.PreparedMeals.Count == 0) return b;
            withLeftovers ??= b;
        }
        return withLeftovers;
    }

    private bool _placed;

    // One item from its station onto the board; _placed tells whether it landed.
    private IEnumerator Place(MealMenus item, Board board)
    {
        _placed = false;
        var before = board.PreparedMeals.Count;
        if (MealGroups.IsSauce(item))
        {
            var machine = SauceMachineFor(item);
            if (machine == null) yield break;
            yield return GoToKitchenFront();
            yield return Stocked(machine);
            yield return Think();
            yield return Hand.MoveTo(machine.SceneObject);
            yield return Hand.Press();
            yield return WaitFor(() => machine.PotInHand != null && !machine.IsPotFilling, machine.FillingPotAmountOfTime + 2f);
            yield return Hand.MoveTo(board.SceneObject);
            yield return null;
            yield return Hand.Release();
        }
        else
        {
            var station = StationFor(item);
            if (station == null) yield break;
            yield return GoToKitchenFront();
            yield return Stocked(station);
            yield return Think();
            yield return Hand.Drag(station.SceneObject, board.SceneObject);
        }
        yield return null;
        _placed = board.PreparedMeals.Count > before;
        if (!_placed) Note($"{item} did not land on the board");
    }

    // An empty station is refilled with its button and waited for, the hand off the button (the doner's refill
    // stands still while the pointer lies over a widget), until the button has gone from over the station.
    private IEnumerator Stocked(RefillStation station)
    {
        if (station.MealProductHolder.CurrentQuantity > 0) yield break;
        if (!station.IsRefilling) yield return Press(station.ButtonFillUp);
        yield return Hand.MoveTo(RestingPlace);
        yield return WaitFor(() => !station.IsRefilling && station.MealProductHolder.CurrentQuantity > 0, 30f);
        yield return WaitFor(() => _eyes.IsClearOfWidgets(_eyes.ScreenPoint(station.SceneObject)), 3f);
    }

    // Raw meat from the trays onto every free grill while meat is still to be cooked; with wait, until a grill is free.
    private IEnumerator StartCooking(bool wait)
    {
        while (_meatsToCook.Count > 0)
        {
            var grill = FreeGrill();
            if (grill == null && ForeignMeatGrill() is { } taken)
            {
                yield return Think();
                yield return Hand.Drag(taken.CookingPoint, Kitchen.Bins[0].SceneObject);
                grill = FreeGrill();
            }
            if (grill == null)
            {
                if (!wait) yield break;
                yield return WaitFor(() => FreeGrill() != null, 20f);
                grill = FreeGrill();
                if (grill == null) yield break;
            }
            var meat = _meatsToCook[0];
            var tray = TrayFor(meat);
            if (tray == null)
            {
                _meatsToCook.RemoveAt(0);
                continue;
            }
            yield return Stocked(tray);
            yield return Think();
            yield return Hand.Drag(tray.SceneObject, grill.CookingPoint);
            yield return null;
            if (grill.CurrentMeat == null) yield break; // it went back into the tray; looked at again later
            _meatsToCook.RemoveAt(0);
            _cooking.Add((grill, meat));
        }
    }

    // At the grills: the first meat on is taken off once cooked (a burnt one goes in the bin and another is put on).
    private IEnumerator FetchMeat(Board board)
    {
        _placed = false;
        yield return GoToKitchenBack();
        if (_cooking.Count == 0) yield return StartCooking(wait: true);
        if (_cooking.Count == 0) yield break;
        var (grill, meat) = _cooking[0];
        yield return WaitFor(() => grill.CurrentMeat == null || grill.CurrentMeat.IsItCooked || grill.CurrentMeat.IsItOverCooked,
            grill.CookingMeatTime + grill.OverCookingMeatTime + 2f);
        _cooking.RemoveAt(0);
        if (grill.CurrentMeat == null)
        {
            _meatsToCook.Add(meat);
            _placed = true;
            yield break;
        }
        yield return Think();
        if (grill.CurrentMeat.IsItOverCooked || !grill.CurrentMeat.IsItCooked)
        {
            yield return Hand.Drag(grill.CookingPoint, Kitchen.Bins[0].SceneObject);
            _meatsToCook.Add(meat);
            _placed = true;
            yield break;
        }
        var before = board.PreparedMeals.Count;
        yield return Hand.Drag(grill.CookingPoint, board.SceneObject);
        yield return null;
        _placed = board.PreparedMeals.Count > before;
        if (!_placed) Note($"{meat} did not come off the grill onto the board");
        yield return StartCooking(wait: false);
    }

    private IEnumerator Pack(Board board, SceneObject machine)
    {
        yield return GoToKitchenFront();
        yield return Think();
        yield return Hand.Drag(board.SceneObject, machine);
        yield return Settle();
    }

    private IEnumerator ThrowAway(Board board)
    {
        yield return GoToKitchenFront();
        yield return Think();
        yield return Hand.Drag(board.SceneObject, Kitchen.Bins[0].SceneObject);
        Tally.BoardsBinned++;
        yield return WaitFor(() => !board.IsHeld, 1f);
    }

    private Grill FreeGrill()
    {
        foreach (var g in Kitchen.Grills) if (!g.IsFull && g.CurrentMeat == null) return g;
        return null;
    }

    // A grill holding meat that no order of the robot's is waiting for.
    private Grill ForeignMeatGrill()
    {
        foreach (var g in Kitchen.Grills)
        {
            if (g.CurrentMeat == null || g.CurrentMeat.IsGone) continue;
            var ours = false;
            foreach (var (grill, _) in _cooking) ours |= grill == g;
            if (!ours) return g;
        }
        return null;
    }

    private IngredientStation StationFor(MealMenus item)
    {
        foreach (var s in Kitchen.BreadBuckets) if (s.MealMenu == item && s.SceneObject.ActiveSelf) return s;
        foreach (var s in Kitchen.DonerBuckets) if (s.MealMenu == item && s.SceneObject.ActiveSelf) return s;
        foreach (var s in Kitchen.SaladBuckets) if (s.MealMenu == item && s.SceneObject.ActiveSelf) return s;
        foreach (var s in Kitchen.Fridges) if (s.MealMenu == item && s.SceneObject.ActiveSelf) return s;
        return null;
    }

    private Tray TrayFor(MealMenus item)
    {
        foreach (var t in Kitchen.Trays) if (t.MealMenu == item && t.SceneObject.ActiveSelf) return t;
        return null;
    }

    private SauceMachine SauceMachineFor(MealMenus item)
    {
        foreach (var m in Kitchen.SauceMachines) if (m.MealMenu == item && m.SceneObject.ActiveSelf) return m;
        return null;
    }
}
