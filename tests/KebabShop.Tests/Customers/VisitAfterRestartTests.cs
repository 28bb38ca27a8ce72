using System.Numerics;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Customers;

/// <summary>
/// A visit that starts while the day's restart is still sending the figures back runs as any other: nothing left
/// pending for the restart or for the day before acts on it. Before, an arrival in the restart's own frame was walked
/// back off the screen with its order box open and the counter stayed taken all day; a figure left at the counter at
/// the close and picked again the next morning typed its order sentence twice.
/// </summary>
public class VisitAfterRestartTests
{
    [Theory]
    [InlineData(0)] // in the restart's own frame
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void TheDaysFirstArrivalWalksUpOrdersOnceAndIsServed(int framesAfterTheStart)
    {
        using var v = new CustomerVisit(settle: false);
        v.Game.Host.Step(framesAfterTheStart);
        v.Arrive();
        AssertOrderingAtTheCounter(v, v.Customer);
        ServeAndSeeTheCounterFree(v);
    }

    public enum LeftAt { Ordering, AskedForExtras, Waiting, Thanking }

    [Theory]
    [MemberData(nameof(LeftAtTheClose))]
    public void AFigureLeftAtTheCounterAtTheCloseOrdersOnceWhenItComesFirstNextMorning(LeftAt stage, int framesAfterTheStart)
    {
        using var v = new CustomerVisit(patience: 100f);
        v.Arrive();
        var figure = v.Customer;
        if (stage >= LeftAt.AskedForExtras) v.AskAnythingElse();
        if (stage >= LeftAt.Waiting) v.Confirm();
        if (stage == LeftAt.Thanking)
        {
            v.Game.Manager.OrderController.ServerOrderToCustomer(v.RightBag);
            v.Game.Host.StepSeconds(0.5f); // the thanks is being typed
        }
        NextMorning(v);
        v.Controller.Customers = new[] { figure }; // the same figure comes first
        v.Game.Host.Step(framesAfterTheStart);
        var speechWhenTheButtonsShowed = ArriveNotingTheSpeechWhenAButtonShows(v, figure);
        Assert.Same(figure, v.Customer);
        Assert.Equal(figure.GetOrderReaction(), speechWhenTheButtonsShowed); // no button of the day before shows early
        AssertOrderingAtTheCounter(v, figure);
    }

    [Fact]
    public void AThanksStillBeingSaidWhenTheNextDayStartsNeverEndsThatDaysVisit()
    {
        using var v = new CustomerVisit(patience: 100f);
        v.Arrive().AskAnythingElse().Confirm();
        var talker = v.Customer;
        v.Game.Manager.OrderController.ServerOrderToCustomer(v.RightBag);
        Assert.True(v.Game.Host.StepUntil(() => v.Speech != "", 5f), "the thanks never began");
        // a slow talker with a slow box: the thanks outlasts the night and ends while the restart closes the box
        talker.AutoTextTyperAnimConversationText.EachAlphabetTime = 0.2f;
        talker.ScaleAnimConverstionBox.AnimationSpeed = 0.3f;
        var ratings = v.Rating.ShopTotalRatedNumber;
        NextMorning(v);

        v.Controller.Customers = v.Controller.Customers.Where(c => c != talker).ToArray(); // someone else comes
        v.Game.Host.StepSeconds(1f); // well after the restart's first frames
        v.Arrive();
        var next = v.Customer;
        // long enough for the old thanks, its reading pause and a walk away
        Assert.False(v.Game.Host.StepUntil(() => v.Controller.CurrentCustomer != next || v.Controller.IsCounterFree, 40f),
            "the counter was freed under the waiting customer");
        Assert.Equal(ratings, v.Rating.ShopTotalRatedNumber); // the cut visit rates nothing
        Assert.Equal("", talker.AutoTextTyperAnimConversationText.Text.Content);
        Assert.True(talker.MoveAnimCustomer.IsReverseAnimationDone, "the talker is not back at its place");
    }

    // Frame delays through the restart: the box closing (about 30 frames), then the walk back; the day's own
    // arrival chances come from frame 30 on.
    public static TheoryData<LeftAt, int> LeftAtTheClose()
    {
        var data = new TheoryData<LeftAt, int>();
        foreach (var stage in Enum.GetValues<LeftAt>())
            foreach (var frames in new[] { 0, 1, 3, 8, 30, 80 })
                data.Add(stage, frames);
        return data;
    }

    // A sure arrival chance (the figure may have come by itself already); steps until the anything-else button is out.
    private static string ArriveNotingTheSpeechWhenAButtonShows(CustomerVisit v, Customer figure)
    {
        v.Controller.CustomerSpawnRate = 100f;
        v.Controller.SpawningCustomer();
        string speech = null;
        Assert.True(v.Game.Host.StepUntil(() =>
        {
            var shown = figure.UIScaleAnimAnythingElseButton.Transform.LocalScale.X > 0.05f
                || figure.UIScaleAnimOkayButton.Transform.LocalScale.X > 0.05f;
            if (shown && speech == null && figure.ScaleAnimConverstionBox.Transform.LocalScale.X > 0.05f) speech = v.Speech;
            return speech != null && figure.UIScaleAnimAnythingElseButton.IsAnimationDone;
        }, 30f), "the anything-else button never came");
        return speech;
    }

    private static void NextMorning(CustomerVisit v)
    {
        var g = v.Game;
        g.Manager.MoneyController.TotalEarnedMoneyDaily = 100f; // a good day: the report offers the next one
        g.Manager.TimeController.DayIsOver();
        Assert.True(g.Host.StepUntil(() => g.Report().IsOpen(), 10f), "the report never opened");
        g.Host.StepSeconds(1f);
        g.ClickWidget(g.Report().ButtonGoNextDay.SceneObject);
        g.Host.StepSeconds(3f);
        var offer = g.Get<OfferPanel>(UIPanels.OfferPanel);
        if (offer.IsPanelActive())
        {
            g.ClickWidget(offer.ButtonNotNow.SceneObject); // the morning's offer, declined
            g.Host.StepSeconds(1f);
        }
        g.StartDay();
    }

    private static void AssertOrderingAtTheCounter(CustomerVisit v, Customer figure)
    {
        v.Game.Host.StepSeconds(1f); // nothing left over acts a moment later either
        var move = figure.MoveAnimCustomer;
        Assert.True(move.IsAnimationDone && !move.IsReverseAnimationStarted, "the figure did not stay at the counter");
        Assert.True(Vector3.Distance(move.To, figure.Transform.LocalPosition) < 0.05f, $"the figure stands at {figure.Transform.LocalPosition}");
        var screen = v.Game.Host.WorldToScreen(new Vector2(figure.Transform.Position.X, figure.Transform.Position.Y));
        Assert.InRange(screen.X, 0f, 1920f);
        var box = figure.ScaleAnimConverstionBox.Transform.LocalScale;
        Assert.True(Vector3.Distance(Vector3.One, box) < 0.02f, $"the order box stands at {box}");
        Assert.Equal(figure.GetOrderReaction(), v.Speech);
        Assert.True(figure.UIScaleAnimAnythingElseButton.IsAnimationDone);
    }

    private static void ServeAndSeeTheCounterFree(CustomerVisit v)
    {
        v.AskAnythingElse().Confirm();
        v.Serve(v.RightBag);
        Assert.True(v.Controller.IsCounterFree, "the counter stayed taken");
    }
}
