/*
 * Moves a visit to the point where the customer waits, then checks that the figure's face and the
 * HUD card tell the same story about its patience. PatienceTimer counts up from 0, so what is
 * shown is the share of the patience time not yet used. The sprite the card shows before an order
 * is confirmed serves as the reference for an empty card, which must return after serving and on
 * the next day. Where time or the timer is changed by hand, the host has to be stepped before the
 * face and the card are read.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Scene;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Customers;

/// <summary>The patience a waiting customer has left shows on its face and on the HUD's customer card, and only while it waits.</summary>
public class PatienceShowsTests
{
    [Theory]
    [InlineData(0.60f, PatienceLevel.Calm)]
    [InlineData(0.45f, PatienceLevel.Worried)]
    [InlineData(0.20f, PatienceLevel.Cross)]
    public void TheFaceAndTheCardFollowThePatienceLeft(float left, PatienceLevel level)
    {
        using var v = new CustomerVisit(patience: 20f).Arrive().AskAnythingElse().Confirm();
        var customer = v.Customer;
        var hud = v.Game.Hud();
        // The timer holds time waited, so the share left is turned round: with 20 seconds of
        // patience, 0.60 left gives 8, 0.45 gives 11 and 0.20 gives 16.
        customer.PatienceTimer = 20f * (1f - left);
        v.Game.Host.Step();

        Assert.Equal(level, customer.PatienceFace.Shown);
        var face = customer.PatienceFace.FaceRenderer.Sprite;
        // A calm customer has no overlay on its face renderer, so null is expected there, while
        // the HUD still gets a head from HeadFor.
        Assert.Equal(level switch { PatienceLevel.Worried => customer.PatienceFace.FaceWorried, PatienceLevel.Cross => customer.PatienceFace.FaceCross, _ => null }, face);
        Assert.Equal(customer.PatienceFace.HeadFor(level), hud.ImageCurrentCustomerHead.Sprite);
        var colour = level switch { PatienceLevel.Worried => hud.PatienceWorriedColour, PatienceLevel.Cross => hud.PatienceCrossColour, _ => hud.PatienceCalmColour };
        Assert.Equal(colour, hud.TextCurrentCustomerPatient.Color);
        var shown = int.Parse(hud.TextCurrentCustomerPatient.Content.TrimEnd('%'));
        // One point either way absorbs the cast's truncation and the frame that Step itself may
        // add to the timer.
        Assert.InRange(shown, (int)(left * 100) - 1, (int)(left * 100) + 1); // a share of the patience, not seconds
    }

    [Fact]
    public void ACustomerWhoRanOutOfPatienceLeavesCrossAndComesBackCalm()
    {
        using var v = new CustomerVisit(patience: 2f).Arrive().AskAnythingElse().Confirm();
        var customer = v.Customer;
        // The wait flag drops when the 2 seconds run out; the 5 second limit only keeps a failure
        // from stepping on.
        Assert.True(v.Game.Host.StepUntil(() => !customer.startWaitForOrder, 5f));
        v.Game.Host.Step();
        Assert.Equal(PatienceLevel.Cross, customer.PatienceFace.Shown); // the timer is back at 0, the face stays cross
        v.WaitUntilGone(customer);
        v.Game.Host.Step();
        Assert.Equal(PatienceLevel.Calm, customer.PatienceFace.Shown);
    }

    [Fact]
    public void TheCardEmptiesWhenTheCustomerIsServedAndANewOneDoesNotShowTheOldHead()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse();
        var hud = v.Game.Hud();
        // Taken before Confirm, while the card is still empty, so that later checks can compare
        // with this very sprite.
        var resting = hud.ImageCurrentCustomerHead.Sprite;
        Assert.Equal("", hud.TextCurrentCustomerPatient.Content);
        v.Confirm();
        var first = v.Customer;
        Assert.Same(first.SpriteIcon, hud.ImageCurrentCustomerHead.Sprite);
        Assert.Equal("100%", hud.TextCurrentCustomerPatient.Content);
        v.Game.Host.StepSeconds(3f);

        v.Serve(v.RightBag);
        Assert.Same(resting, hud.ImageCurrentCustomerHead.Sprite);
        Assert.Equal("", hud.TextCurrentCustomerPatient.Content);

        // Confirm turned the view to the kitchen, and the next visit is played from the counter,
        // so the pass between views must finish first.
        v.Game.Manager.ViewController.GoStandView(); // back at the counter from the kitchen
        Assert.True(v.Game.Host.StepUntil(() => !v.Game.Manager.ViewController.IsPassing, 5f));
        v.Arrive(); // the next one has walked up and given its order, not yet taken
        Assert.Same(resting, hud.ImageCurrentCustomerHead.Sprite);
        Assert.Equal("", hud.TextCurrentCustomerPatient.Content);
    }

    [Fact]
    public void ACustomerStillWaitingAtTheDaysEndIsNotOnTheNextDaysCard()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse();
        var hud = v.Game.Hud();
        var resting = hud.ImageCurrentCustomerHead.Sprite;
        v.Confirm();
        v.Game.Host.StepSeconds(2f);
        // The day is closed with the order confirmed but not served, so the card is still filled
        // when the report opens.
        v.Game.Manager.TimeController.DayIsOver();
        Assert.True(v.Game.Host.StepUntil(() => v.Game.Report().IsOpen(), 10f));

        v.Game.StartDay();
        v.Game.Host.Step();
        Assert.Same(resting, hud.ImageCurrentCustomerHead.Sprite);
        Assert.Equal("", hud.TextCurrentCustomerPatient.Content);
    }

    [Fact]
    public void EveryFigureHasItsOwnWorriedAndCrossFaces()
    {
        using var v = new CustomerVisit();
        var figures = v.Controller.Customers;
        Assert.Equal(PeopleArtFigures, figures.Length);
        // One set serves all the figures: Add returns false for a sprite seen before, so a face
        // shared within a figure or between two figures fails.
        var faces = new HashSet<object>();
        foreach (var f in figures)
        {
            var p = f.PatienceFace;
            Assert.NotNull(p);
            foreach (var s in new object[] { p.FaceWorried, p.FaceCross, p.HeadWorried, p.HeadCross })
                Assert.True(s != null && faces.Add(s), $"{f.SceneObject.Name} lacks a face of its own");
        }
    }

    /// <summary>
    /// The expected count is read from the art list, so a figure added there without a customer in
    /// the scene fails the test.
    /// </summary>
    private static int PeopleArtFigures => KebabShop.Game.Art.PeopleArt.Figures.Count;
}
