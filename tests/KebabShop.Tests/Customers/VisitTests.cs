/*
 * Plays visits at the counter and checks the money, tip, rating, mood, sentences and receipt they
 * leave behind. The fixture's calls go in order: Arrive brings the figure and its order,
 * AskAnythingElse the extras, Confirm takes the payment and starts the wait, and Serve hands over
 * a bag and sees the visit to its end. Tests that look at the moment of handing over call
 * ServerOrderToCustomer themselves. PatienceTimer is set by hand where a mood or a limit depends
 * on an exact time.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Tests.Customers;

public class VisitTests
{
    [Fact]
    public void A_served_visit_pays_on_confirm_tips_and_rates_the_shop()
    {
        using var v = new CustomerVisit().Arrive();
        var customer = v.Customer;
        Assert.Equal(customer.GetOrderReaction(), v.Speech);
        Assert.NotEqual("", v.Speech);
        Assert.Equal(0f, v.Money.TotalEarnedMoneyDaily); // nothing paid before the player confirms

        v.AskAnythingElse();
        Assert.Equal(customer.GetExtraOrderReaction(), v.Speech);
        // The figures are counted before confirming, so the check is for one more and does not
        // depend on how many were there already.
        var figuresBefore = v.MoneyFigures().Count;
        v.Confirm();
        var price = v.Price;
        Assert.True(price > 0);
        Assert.Equal(price, v.Money.TotalEarnedMoneyDaily);
        Assert.Equal("", v.Speech);
        Assert.Equal(figuresBefore + 1, v.MoneyFigures().Count);
        // The invariant culture keeps the decimal point, so the comparison does not depend on the
        // machine's settings.
        Assert.Equal(price.ToString("f2", System.Globalization.CultureInfo.InvariantCulture),
            v.MoneyFigures()[^1].TextMoneyAmount.Content);
        Assert.True(v.Game.Store.HasKey("FirstOrderTaken"));
        Assert.Same(customer.SpriteIcon, v.Controller.HUDPanel.ImageCurrentCustomerHead.Sprite); // the head on the HUD

        v.Game.Host.StepSeconds(1f);
        Assert.True(customer.PatienceTimer > 0.9f);
        // The share left is rounded up to a whole percent: with 20 seconds of patience, for
        // example, 1.01 waited leaves 94.95, shown as 95%.
        var left = 100f * (v.Controller.CustomerPatienceTime - customer.PatienceTimer) / v.Controller.CustomerPatienceTime;
        Assert.Equal(MathF.Ceiling(left).ToString("f0", System.Globalization.CultureInfo.InvariantCulture) + "%",
            v.Controller.HUDPanel.TextCurrentCustomerPatient.Content); // the share of patience left
        v.Serve(v.RightBag);

        Assert.Equal(CustomersMood.ExtremlyHappy, customer.CurrentMood);
        // Serving adds nothing to the day's earnings, as the price was paid on confirming; the tip
        // is kept in a total of its own.
        Assert.Equal(price, v.Money.TotalEarnedMoneyDaily);
        var tip = v.Money.TotalEarnedTipDaily;
        Assert.InRange(tip, 0f, 10f);
        // The tip is drawn and may be 0, in which case the jar stays empty.
        Assert.Equal(tip > 0 ? 1 : 0, v.Controller.TipJar.ShownPiles);
        Assert.Equal(1f, v.Rating.ShopTotalRatedNumber);
        // This is the shop's only rating, so the sum of points is the stars of this one visit: 4
        // or 5 for an extremely happy customer.
        Assert.InRange(v.Rating.ShopTotalRatedPoint, 4f, 5f);
        Assert.True(v.Game.Store.HasKey("FirstOrderCompleted"));
        Assert.True(v.Game.Store.HasKey("FirstTipGotIt"));
        Assert.True(v.Game.Store.HasKey("FirstGetRated"));
        Assert.False(customer.startWaitForOrder);
        Assert.Equal("", customer.AutoTextTyperAnimConversationText.Text.Content);
        Assert.True(v.Controller.IsCounterFree);
    }

    /// <summary>
    /// The two endings differ in mood and so in stars: a wrong bag leaves the customer extremely
    /// sad with 1 or 2, a wait that ran out leaves it sad with 2 or 3.
    /// </summary>
    [Theory]
    [InlineData("wrong bag", CustomersMood.ExtremlySad, 1, 2)]
    [InlineData("patience over", CustomersMood.Sad, 2, 3)]
    public void A_refund_brings_the_day_back_to_where_it_was_and_rates_low(string ending, CustomersMood mood, int minStars, int maxStars)
    {
        using var v = new CustomerVisit(patience: 2f).Arrive().AskAnythingElse();
        // Read before Confirm, so that the price first shows as added and then, after the refund,
        // as taken back in full.
        var before = v.Money.TotalEarnedMoneyDaily;
        v.Confirm();
        var customer = v.Customer;
        Assert.Equal(before + v.Price, v.Money.TotalEarnedMoneyDaily);

        if (ending == "wrong bag")
        {
            var bag = v.RightBag;
            // One missing item is enough to make the bag wrong. It is served straight away, before
            // the 2 seconds of patience can run out and give the other ending.
            bag.RemoveAt(0);
            v.Serve(bag);
            Assert.NotEqual("", customer.GetReaction(true));
        }
        else v.WaitUntilGone(customer);

        Assert.Equal(mood, customer.CurrentMood);
        Assert.Equal(before, v.Money.TotalEarnedMoneyDaily);
        Assert.Equal(0f, v.Money.TotalEarnedTipDaily);
        Assert.Equal(0, v.Controller.TipJar.ShownPiles);
        Assert.Equal(1f, v.Rating.ShopTotalRatedNumber);
        Assert.InRange(v.Rating.ShopTotalRatedPoint, minStars, maxStars);
        Assert.False(v.Game.Store.HasKey("FirstOrderCompleted"));
    }

    /// <summary>
    /// With 10 seconds of patience the turn comes at 5: 4.999 is still extremely happy, while
    /// exactly 5 is already only happy.
    /// </summary>
    [Theory]
    [InlineData(4.999f, CustomersMood.ExtremlyHappy)]
    [InlineData(5f, CustomersMood.Happy)]
    [InlineData(9.9f, CustomersMood.Happy)]
    public void The_mood_turns_at_half_the_patience(float waited, CustomersMood mood)
    {
        using var v = new CustomerVisit(patience: 10f).Arrive().AskAnythingElse().Confirm();
        var customer = v.Customer;
        customer.PatienceTimer = waited;
        // Without the pause a single frame could carry 4.999 past the boundary of 5.
        v.Game.Manager.GameController.PauseGame(); // the timer stays where it was put
        v.Game.Manager.OrderController.ServerOrderToCustomer(v.RightBag);
        Assert.Equal(mood, customer.CurrentMood);
        // Handing over the bag resets the timer at once, so the mood has to be settled from the
        // time waited before that.
        Assert.Equal(0f, customer.PatienceTimer);
    }

    [Fact]
    public void Patience_runs_out_only_once_the_timer_is_greater()
    {
        using var v = new CustomerVisit(patience: 3f).Arrive().AskAnythingElse().Confirm();
        var customer = v.Customer;
        customer.PatienceTimer = 3f; // reaching the patience time is not enough
        // The limit is compared before the frame's time is added: in this step 3 is not greater
        // than 3, so the wait goes on and the timer grows by one frame.
        v.Game.Host.Step();
        Assert.True(customer.startWaitForOrder);
        Assert.Equal(3f + v.Game.Host.FrameTime, customer.PatienceTimer, 4);
        // Now the timer is one frame over 3, so the wait ends, the timer returns to 0 and the
        // customer turns sad.
        v.Game.Host.Step();
        Assert.False(customer.startWaitForOrder);
        Assert.Equal(0f, customer.PatienceTimer);
        Assert.Equal(CustomersMood.Sad, customer.CurrentMood);
    }

    [Fact]
    public void Patience_stands_still_while_the_game_is_paused()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        v.Game.Host.StepSeconds(0.5f);
        // Taken after half a second of waiting, so the exact comparison below is with a timer that
        // had been running.
        var waited = v.Customer.PatienceTimer;
        v.Game.Manager.GameController.PauseGame();
        v.Game.Host.StepSeconds(2f);
        Assert.Equal(waited, v.Customer.PatienceTimer);
    }

    [Fact]
    public void An_unconfirmed_figure_pays_nothing_and_a_restart_sends_it_back_without_rating()
    {
        using var v = new CustomerVisit().Arrive();
        var customer = v.Customer;
        // Patience does not run before the order is confirmed, so the timer is still 0 after 5
        // seconds at the counter.
        v.Game.Host.StepSeconds(5f);
        Assert.Equal(0f, customer.PatienceTimer);
        Assert.Equal(0f, v.Money.TotalEarnedMoneyDaily);

        v.Game.Manager.GameController.RestartGame();
        // The counter lets go of the customer within the restart call itself, while the walk back
        // still takes frames.
        Assert.Null(v.Controller.CurrentCustomer);
        Assert.True(v.Game.Host.StepUntil(() => customer.MoveAnimCustomer.IsReverseAnimationDone, 30f));
        Assert.True(System.Numerics.Vector3.Distance(customer.MoveAnimCustomer.To, customer.Transform.Position) < 0.01f); // the reverse run's end
        Assert.Equal("", customer.AutoTextTyperAnimConversationText.Text.Content);
        Assert.Equal(0f, v.Rating.ShopTotalRatedNumber);
    }

    [Fact]
    public void No_arrival_is_taken_while_a_customer_stands_at_the_counter()
    {
        using var v = new CustomerVisit().Arrive();
        var first = v.Customer;
        // This rate makes an arrival certain for a free counter, so the twenty calls are refused
        // because it is taken and not by chance.
        v.Controller.CustomerSpawnRate = 100f;
        for (var i = 0; i < 20; i++) v.Controller.SpawningCustomer();
        Assert.Same(first, v.Controller.CurrentCustomer);
    }

    [Fact]
    public void Confirming_prints_the_receipt_turns_to_the_kitchen_and_the_gone_customer_takes_it_off()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse();
        var kitchen = v.Game.Manager.KitchenController;
        var views = v.Game.Manager.ViewController;
        Assert.Null(kitchen.CurrentInsideOrderReceipt);
        v.Confirm();
        // Kept in a variable because the controller lets go of the receipt once the customer has
        // gone, and its scene object is still checked after that.
        var receipt = kitchen.CurrentInsideOrderReceipt;
        Assert.NotNull(receipt);
        Assert.Equal(v.Customer.CurrentOrder.Meal.MealMenu, receipt.CurrentOrder.Meal.MealMenu);
        // Turning to the kitchen takes several frames, so the views are compared only once the
        // pass is over.
        Assert.True(v.Game.Host.StepUntil(() => !views.IsPassing, 5f));
        Assert.True(views.KitchenFrontView.IsActive);
        Assert.False(views.StandView.IsActive);

        v.Serve(v.RightBag);
        Assert.Null(kitchen.CurrentInsideOrderReceipt);
        Assert.False(receipt.SceneObject.ActiveInHierarchy); // off the rail, parked for the next order
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_served_customer_says_its_mood_sentence_and_the_refunded_one_its_refund_sentence(bool right)
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var customer = v.Customer;
        var bag = v.RightBag;
        if (!right) bag.RemoveAt(0);
        // Called directly because Serve sees the visit to its end, when the speech is empty again
        // and there is no sentence left to compare.
        v.Game.Manager.OrderController.ServerOrderToCustomer(bag);
        // the sentences as the conversation content holds them for this meal in the current language
        var language = v.Game.Manager.LanguageController.CurrentLanguage;
        // Single throws on none or on more than one, so the content must hold exactly one set for
        // the language and one entry for the meal.
        var after = customer.CustomerOrderConversations.Single(c => c.LanguageCode == language)
            .CustomerOrder.CustomerAfterOrderReactions.Single(a => a.Meal == customer.CurrentOrder.Meal.MealMenu);
        // Looked up for the refunded customer too, whose mood also has a sentence, so the test can
        // tell that the refund was said in its place.
        var mood = after.CustomerReactions.Single(r => r.CustomersMood == customer.CurrentMood).Reaction;
        var said = right ? mood : after.RefundReaction;
        var notSaid = right ? after.RefundReaction : mood;
        Assert.NotEqual("", said);
        // If both sentences were the same, the wait below could not tell which of them was spoken.
        Assert.NotEqual(said, notSaid);
        // The sentence is typed out bit by bit, so the speech equals it only once the typing is
        // complete.
        Assert.True(v.Game.Host.StepUntil(() => v.Speech == said, 20f), $"the customer never said \"{said}\"");
    }

    [Fact]
    public void Tips_come_from_zero_to_the_scale_when_extremely_happy_and_to_the_scale_less_two_when_happy()
    {
        // with a tip scale of 2 a happy customer's range is [0, 0]: its tip is exactly 0
        using var v = new CustomerVisit(seed: 4, patience: 30f, tipScale: 2f);
        // Pairs each tip with the mood it was given in, since the two moods draw from different
        // ranges.
        var tips = new List<(CustomersMood Mood, float Tip)>();
        for (var i = 0; i < 8; i++)
        {
            v.Arrive().AskAnythingElse().Confirm();
            var customer = v.Customer;
            // Half of the 30 seconds is 15, so even rounds at 0 end extremely happy and odd rounds
            // at 20 end happy, which gives four of each in eight visits.
            customer.PatienceTimer = i % 2 == 0 ? 0f : 20f; // served at once, or after two thirds of the patience
            // The daily tip keeps adding up over the eight visits, so one visit's tip is the
            // difference between before and after.
            var before = v.Money.TotalEarnedTipDaily;
            v.Serve(v.RightBag);
            tips.Add((customer.CurrentMood, v.Money.TotalEarnedTipDaily - before));
            // Confirming turned the view to the kitchen, so it goes back to the counter before the
            // next figure is called.
            v.Game.Manager.ViewController.GoStandView();
            Assert.True(v.Game.Host.StepUntil(() => !v.Game.Manager.ViewController.IsPassing, 5f));
        }
        var happy = tips.Where(t => t.Mood == CustomersMood.Happy).Select(t => t.Tip).ToList();
        var delighted = tips.Where(t => t.Mood == CustomersMood.ExtremlyHappy).Select(t => t.Tip).ToList();
        Assert.Equal(4, happy.Count);
        Assert.Equal(4, delighted.Count);
        Assert.All(happy, t => Assert.Equal(0f, t, 4));
        Assert.All(delighted, t => Assert.InRange(t, 0f, 2f));
        // Values on both sides of 1 show that the tip really varies; a constant tip within the
        // range would pass the check above.
        Assert.True(delighted.Min() < 1f && delighted.Max() > 1f, "the delighted tips do not spread over [0, 2]: " + string.Join(", ", delighted));
    }

    [Fact]
    public void A_walk_in_visit_once_warmed_up_allocates_next_to_nothing_on_the_main_thread()
    {
        using var v = new CustomerVisit();
        // Plays one full visit and returns the bytes it allocated on this thread. Going back to
        // the counter and letting the money figures fade are part of the measure, and they leave
        // the scene ready for the next round.
        long Visit()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            v.Arrive().AskAnythingElse().Confirm();
            v.Serve(v.RightBag);
            v.Game.Manager.ViewController.GoStandView();
            Assert.True(v.Game.Host.StepUntil(() => !v.Game.Manager.ViewController.IsPassing, 5f));
            v.Game.Host.StepSeconds(2f); // the money figures have faded
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Visit(); // the first visit makes what is kept: the sentences, a clip's samples, the parked objects' first use
        // A second visit is thrown away as well, so that objects parked by the first have been
        // taken up again before measuring starts.
        Visit();
        // The least of four: a one-off of the runtime's, or the first draw of an order not drawn before, is not the visit's.
        var bytes = Enumerable.Range(0, 4).Select(_ => Visit()).Min();
        // some 800 B: the money figures' amount texts, the store writes' file handles, this fixture's own checks; a
        // visit that made its receipt, money figures, sentence and order lists anew, its writes through file streams,
        // allocated 16.7 KB
        Assert.True(bytes < 4096, $"a warmed-up visit allocated {bytes} B");
    }
}

