/*
 * Checks keyboard play against the mouse by running two separate kitchens from one start, one per
 * input, and comparing a text description of each. The comparison helper proves that the starts
 * match, runs both actions, lets the transitions settle and compares the end states. Longer scenes
 * are built from local start functions that call one another, so each stage begins where the
 * previous one ended. Other tests look straight at the key component: its station order, its
 * chosen board, and when its rings and badges show.
 */
using System.Numerics;
using System.Text;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;
using KebabShop.Tests.Kitchen;
using static KebabShop.Tests.Kitchen.KitchenFixture;

namespace KebabShop.Tests.UI;

/// <summary>
/// Keyboard play: each key reaches the state its mouse action reaches. Two kitchens start alike; one is played with
/// the mouse, the other with the key, and what the player could see of them afterwards is compared.
/// </summary>
public class KeyboardPlayTests
{
    private static KeyboardPlay Keys(KitchenFixture k) => k.Game.Host.Scene.Find("Keys Canvas").GetComponent<KeyboardPlay>();

    /// <summary>
    /// The key stays down for one stepped frame and is up for the next, so the game sees both the
    /// press and the release before this returns.
    /// </summary>
    private static void Tap(KitchenFixture k, Key key)
    {
        k.Game.Host.HoldKey(key);
        k.Game.Host.Step();
        k.Game.Host.ReleaseKey(key);
        k.Game.Host.Step();
    }

    /// <summary>
    /// The digit is the station's position in the current list, which changes with the view. Call
    /// this only after the wanted view is in place; a station that is not in the list fails the
    /// test by name.
    /// </summary>
    private static Key Digit(KitchenFixture k, Component station)
    {
        var i = Keys(k).Stations.IndexOf(station);
        Assert.True(i >= 0, station.SceneObject.Name + " has no number key");
        return KeyboardPlay.StationKey(i);
    }

    /// <summary>What a player could tell of the kitchen and the counter.</summary>
    private static string State(KitchenFixture k)
    {
        // Everything goes into one string so that a mismatch can be read side by side. State that
        // is not appended here is not compared by the tests, so new behaviour that should match
        // needs its own entry.
        var s = new StringBuilder();
        var v = k.M.ViewController;
        s.Append($"views {v.StandView.IsActive} {v.KitchenFrontView.IsActive} {v.KitchenBackView.IsActive}; hand {k.M.TouchController.CurrentHandedMealMenu}; ");
        // The meals are written in board order, so the same portions laid down in another order
        // count as a different state.
        foreach (var b in k.Kitchen.Boards) s.Append("board [").AppendJoin(",", b.PreparedMeals).Append("] ");
        foreach (var h in k.Kitchen.MealProductHolders) s.Append(h.CurrentQuantity).Append(' ');
        // A grill whose meat is gone reads the same as one that never held any, as both look empty
        // to the player.
        foreach (var g in k.Kitchen.Grills)
            s.Append(g.CurrentMeat == null || g.CurrentMeat.IsGone ? "empty " : $"{g.CurrentMeat.MealMenu}:{g.CurrentMeat.IsItCooked} ");
        var bag = k.Kitchen.BagMachine.CurrentBag;
        s.Append("bag ").Append(bag == null ? "none" : "[" + string.Join(",", bag.OrderList) + "]");
        var c = k.M.CustomerController.CurrentCustomer;
        // Money is written to two decimals, which keeps float noise out of the comparison. With no
        // current customer the text is just "none", so the customer's fields are not touched.
        s.Append($"; customer {(c == null ? "none" : $"{c.startWaitForOrder} {c.CurrentMood} asked {c.UIScaleAnimAnythingElseButton.IsReverseAnimationStarted}")}; spent {k.M.MoneyController.TotalSpendMoneyDaily:0.00}; earned {k.M.MoneyController.TotalEarnedMoneyDaily:0.00}");
        return s.ToString();
    }

    /// <summary>Plays the same start in two kitchens, the action by mouse in one and by key in the other, and compares them.</summary>
    private static void Same(Action<KitchenFixture> start, Action<KitchenFixture> mouse, Action<KitchenFixture> keys, bool changes = true)
    {
        // Each side gets its own kitchen, so the mouse action cannot leave anything behind for the
        // key action.
        using var a = new KitchenFixture();
        using var b = new KitchenFixture();
        start(a);
        start(b);
        var before = State(a);
        // If the starts already differed, a difference at the end would say nothing about the
        // keys.
        Assert.Equal(before, State(b));
        mouse(a);
        keys(b);
        // Both sides settle before they are read, since a view change or movement still under way
        // could show up in one and not in the other.
        a.SettleTransition();
        b.SettleTransition();
        var after = State(a);
        if (changes) Assert.NotEqual(before, after); // the action did something
        var keyed = State(b);
        Assert.True(after == keyed, $"by mouse: {after}\nby key:   {keyed}");
    }

    [Fact]
    public void TheNumberKeysUseTheStationsOfTheViewLeftToRight()
    {
        using var k = new KitchenFixture();
        k.Game.Host.Step();
        // The array keeps the front view's stations for the later checks, apart from whatever the
        // list holds once the view turns.
        var front = Keys(k).Stations.ToArray();
        Assert.InRange(front.Length, 5, KeyboardPlay.MaxStations);
        // Neighbours may share an X position; only a step back to the left breaks the order.
        for (var i = 1; i < front.Length; i++) Assert.True(At(front[i - 1]).X <= At(front[i]).X);
        Assert.Contains(k.Kitchen.BreadBuckets[0], front);
        Assert.DoesNotContain(k.Kitchen.Grills[0], front);
        k.GoKitchenBackView();
        // The view change needs a frame before the station list is read again.
        k.Game.Host.Step();
        var back = Keys(k).Stations.ToArray();
        Assert.Contains(k.Kitchen.Grills[0], back);
        Assert.Contains(k.Kitchen.Trays[0], back);
        Assert.DoesNotContain(k.Kitchen.BreadBuckets[0], back);
    }

    [Fact]
    public void ANumberKeyPutsTheStationsPortionOnTheBoardAsADragDoes()
    {
        // The stations are given as functions because each kitchen has its own objects: the mouse
        // side must pick from its kitchen and the key side from the other.
        foreach (var pick in new Func<KitchenController, Component>[] { c => c.BreadBuckets[0], c => c.DonerBuckets[0], c => c.SaladBuckets[0], c => c.Fridges[0] })
            Same(_ => { },
                a => a.Drag(At(pick(a.Kitchen)), At(a.Kitchen.Boards[0])),
                b => Tap(b, Digit(b, pick(b.Kitchen))));
    }

    [Fact]
    public void NChoosesTheNextBoard()
    {
        Same(_ => { },
            a => a.Drag(At(a.Kitchen.BreadBuckets[0]), At(a.Kitchen.Boards[1])),
            b =>
            {
                // One press moves the choice from the first board to the second, and the bread key
                // then has to deliver there, just as the drag names that board directly.
                Tap(b, Key.N);
                Assert.Same(b.Kitchen.Boards[1], Keys(b).SelectedBoard);
                Tap(b, Digit(b, b.Kitchen.BreadBuckets[0]));
            });
    }

    [Fact]
    public void ABoardTheMouseHeldBecomesTheKeysBoardBeforeAnyKeyIsUsed()
    {
        using var k = new KitchenFixture();
        k.Game.Host.Step();
        var board = k.Kitchen.Boards[1];
        // Dragging the board onto itself is a press and release in place: it selects the board
        // without moving a meal.
        k.Drag(At(board), At(board), frames: 2);
        // The mouse alone must change the chosen board without switching the key display on.
        Assert.False(Keys(k).KeysInUse);
        Assert.Same(board, Keys(k).SelectedBoard);
        Tap(k, Digit(k, k.Kitchen.BreadBuckets[0]));
        Assert.Single(board.PreparedMeals);
    }

    [Theory]
    [InlineData(true)]   // held until the pot is full: it goes onto the board
    [InlineData(false)]  // let go while it fills: it goes back
    public void ASauceKeyHeldFillsAPotAsAHeldPressDoes(bool full)
    {
        // Only the full pot is expected to change the kitchen. A pot let go early leaves the state
        // as it began, so the check that something happened is switched off for that case.
        Same(_ => { },
            a =>
            {
                var m = a.Kitchen.SauceMachines[0];
                // The extra 0.1 s takes the hold just past the filling time. The short hold of 0.2
                // s stands for letting go early, so it relies on the machine's filling time being
                // longer.
                a.Hold(At(m), full ? m.FillingPotAmountOfTime + 0.1f : 0.2f);
                if (full) a.Drag(At(m), At(a.Kitchen.Boards[0]));
                else { a.Game.Host.PointerUp(); a.Game.Host.Step(); }
            },
            b =>
            {
                var m = b.Kitchen.SauceMachines[0];
                var key = Digit(b, m);
                b.Game.Host.HoldKey(key);
                // The key is held for the same time as the mouse, but needs no second gesture:
                // releasing it once the pot is full is what puts the sauce on the board.
                b.Game.Host.StepSeconds(full ? m.FillingPotAmountOfTime + 0.1f : 0.2f);
                b.Game.Host.ReleaseKey(key);
                b.Game.Host.Step();
            }, changes: full);
    }

    [Fact]
    public void TheGrillSideKeysPutMeatOnAFreeGrillAndCookedMeatOnTheBoard()
    {
        // The mouse names the grill, while the key has to find a free one itself. With all grills
        // empty at the start, both must end on the first.
        Same(k => k.GoKitchenBackView(),
            a => a.Drag(At(a.Kitchen.Trays[0]), At(a.Kitchen.Grills[0].CookingPoint)),
            b => Tap(b, Digit(b, b.Kitchen.Trays[0])));
        Same(k =>
            {
                k.GoKitchenBackView();
                k.Drag(At(k.Kitchen.Trays[0]), At(k.Kitchen.Grills[0].CookingPoint));
                var g = k.Kitchen.Grills[0];
                // Waits for the cooking to finish, with one second to spare. Both kitchens pass
                // through this, so they start the comparison with equally cooked meat.
                Assert.True(k.Game.Host.StepUntil(() => g.CurrentMeat.IsItCooked, g.CookingMeatTime + 1f));
            },
            a => a.Drag(At(a.Kitchen.Grills[0].CookingPoint), At(a.Kitchen.Boards[0])),
            b => Tap(b, Digit(b, b.Kitchen.Grills[0])));
    }

    [Fact]
    public void TheViewKeysTurnTheViewAsTheArrowsAndTheHudButtonDo()
    {
        // Down (or Up): the kitchen's arrow to the grill side, which the pointer enters
        Same(_ => { },
            a =>
            {
                // The pointer only moves onto the arrow and nothing is pressed: entering it is
                // enough to turn the view.
                a.Game.Host.MovePointer(KebabShop.Engine.Hosting.HeadlessHost.ScreenPointOf(Panel(a).ButtonGoToBackKitchenView.SceneObject));
                a.Game.Host.Step(2);
            },
            b => Tap(b, Key.Down));
        // Up on the grill side: back to the worktop
        Same(k => k.GoKitchenBackView(),
            a => Panel(a).ButtonGoToFrontKitchenViewClicked(null),
            b => Tap(b, Key.Up));
        // Tab: the HUD's stand and kitchen button
        Same(_ => { },
            a => a.Game.ClickWidget(((KebabShop.Game.Core.HUDPanel)a.M.UIManager.GetPanel(UIPanels.HUDPanel)).ButtonToggleKitchenAndStandView.SceneObject),
            b => Tap(b, Key.Tab));
    }

    [Fact]
    public void SpaceAnswersTheCounterAndBPacksTheBoardAndSpaceHandsTheBagOver()
    {
        // The first of four stages: a customer at the counter, then asked for more, then ordered
        // with bread on the board, then packed. Each calls the one before, so a change here
        // reaches all of them.
        static void Arrive(KitchenFixture k)
        {
            // Settles before and after the view change, so the customer is called only when no
            // transition is running.
            k.SettleTransition();
            k.M.ViewController.GoStandView();
            k.SettleTransition();
            k.CallCustomer();
        }
        Customer Figure(KitchenFixture k) => k.M.CustomerController.CurrentCustomer;
        void ClickButton(KitchenFixture k, KebabShop.Engine.UI.Button b)
        {
            k.Game.Host.ClickWorld(At(b.SceneObject));
            k.Game.Host.Step();
        }
        // Anything else?
        Same(Arrive, a => ClickButton(a, Figure(a).ButtonAnythingElse), b => Tap(b, Key.Space));
        // OK
        void Asked(KitchenFixture k)
        {
            Arrive(k);
            Figure(k).ButtonAnythingElse.Click();
            // The OK button scales in after the question, and the test waits up to 30 seconds for
            // that to end before the button is used.
            Assert.True(k.Game.Host.StepUntil(() => Figure(k).UIScaleAnimOkayButton.IsAnimationDone, 30f));
        }
        Same(Asked, a => ClickButton(a, Figure(a).ButtonOkay), b => Tap(b, Key.Space));
        // B packs the board with a portion on it; Space hands the bag to the waiting figure
        void Ordered(KitchenFixture k)
        {
            Asked(k);
            Figure(k).ButtonOkay.Click();
            k.GoKitchenFrontView();
            // Puts bread on the first board, so that there is something to pack.
            k.Drag(At(k.Kitchen.BreadBuckets[0]), At(k.Kitchen.Boards[0]));
        }
        Same(Ordered, a => a.Drag(At(a.Kitchen.Boards[0]), At(a.Kitchen.BagMachine)), b =>
        {
            // the bag sticks to the pointer: it rests where the mouse let the board go, away from the figure
            b.Game.Host.MovePointerToWorld(At(b.Kitchen.BagMachine));
            b.Game.Host.Step();
            Tap(b, Key.B);
        });
        void Packed(KitchenFixture k)
        {
            Ordered(k);
            k.Drag(At(k.Kitchen.Boards[0]), At(k.Kitchen.BagMachine));
            k.SettleTransition();
        }
        // The packed bag follows the pointer, so moving over the figure hands it over without a
        // press. Space has to do the same while the pointer is elsewhere.
        Same(Packed,
            a => { a.Game.Host.MovePointerToWorld(At(Figure(a))); a.Game.Host.Step(2); },
            b => Tap(b, Key.Space));
    }

    [Fact]
    public void TheRingsShowOnceAKeyIsUsedMarkTheBoardAndTheCounterButtonAndTheKeysRestWhileADialogIsOpenOrTheOptionIsOff()
    {
        using var k = new KitchenFixture();
        k.Game.Host.Step();
        var keys = Keys(k);
        Assert.False(keys.BoardRing.SceneObject.ActiveInHierarchy); // a mouse player sees the kitchen as it was
        Assert.False(keys.Badges[0].ActiveInHierarchy);
        Tap(k, Key.N);
        Tap(k, Key.N); // back to the first board
        Assert.True(keys.BoardRing.SceneObject.ActiveInHierarchy);
        Assert.True(keys.Badges[0].ActiveInHierarchy);
        k.Game.Host.ClickWorld(new System.Numerics.Vector2(0, 2000)); // a press of the mouse, on nothing
        k.Game.Host.Step();
        Assert.False(keys.BoardRing.SceneObject.ActiveInHierarchy);
        Assert.False(keys.Badges[0].ActiveInHierarchy);
        // Brings the rings back after the mouse press hid them; otherwise their absence under the
        // tablet would prove nothing.
        Tap(k, Key.N);
        Tap(k, Key.N);
        Assert.True(keys.BoardRing.SceneObject.ActiveInHierarchy);
        var board = k.Kitchen.Boards[0];

        Panel(k).ButtonOpenMiniPadClicked(); // the tablet covers the kitchen
        k.Game.Host.Step(30);
        // Digit1 would normally put a portion on the board, so the empty board shows that the key
        // was ignored while the tablet is open.
        Tap(k, Key.Digit1);
        Assert.Empty(board.PreparedMeals);
        Assert.False(keys.BoardRing.SceneObject.ActiveInHierarchy);
        (k.M.UIManager.GetPanel(UIPanels.MiniPadPanel) as KebabShop.Game.Online.MiniPadPanel).CloseTablet();
        k.Game.Host.Step(30);

        k.Game.Session.Options.SetKeyboardPlay(false);
        Tap(k, Key.Digit1);
        Assert.Empty(board.PreparedMeals);
        Assert.False(keys.Badges[0].ActiveInHierarchy);
        k.Game.Session.Options.SetKeyboardPlay(true);
        // Exactly one portion also shows that the two presses made earlier were dropped, not
        // stored and played later.
        Tap(k, Key.Digit1);
        Assert.Single(board.PreparedMeals);

        k.SettleTransition();
        k.M.ViewController.GoStandView();
        k.SettleTransition();
        k.CallCustomer();
        k.Game.Host.Step();
        // The rings are looked up by the customer's own button, so the customer has to be at the
        // counter first.
        var ring = keys.CounterRings[k.M.CustomerController.CurrentCustomer.ButtonAnythingElse];
        Assert.True(ring.SceneObject.ActiveInHierarchy);
        // In the stand view the mark belongs to the counter button alone, so the board's ring must
        // be gone.
        Assert.False(keys.BoardRing.SceneObject.ActiveInHierarchy);
    }

    private static KitchenPanel Panel(KitchenFixture k) => (KitchenPanel)k.M.UIManager.GetPanel(UIPanels.KitchenPanel);
}
