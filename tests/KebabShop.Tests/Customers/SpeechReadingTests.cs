/*
 * Serves a right or a wrong bag and follows the closing sentence from its typing until the figure
 * has gone. The text must be complete, fit its box and stay up for the customer's reading time.
 */
using KebabShop.Engine.Typography;
using KebabShop.Game.Customers;
using KebabShop.Game.Localisation;

namespace KebabShop.Tests.Customers;

/// <summary>The visit's last sentence is drawn whole, at a readable size, long enough to be read before the box closes.</summary>
public class SpeechReadingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_thanks_or_the_refund_stays_readable_before_the_box_closes(bool rightBag)
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var customer = v.Customer;
        var speech = customer.AutoTextTyperAnimConversationText.Text;
        var box = customer.ScaleAnimConverstionBox.SceneObject.Transform;
        // A lone water stands for the wrong bag. GetReaction takes true for a refund, hence the
        // negated flag in the next line.
        v.Game.Manager.OrderController.ServerOrderToCustomer(rightBag ? v.RightBag : [MealMenus.Water]);
        var sentence = customer.GetReaction(!rightBag);
        Assert.NotEqual("", sentence);
        Assert.True(v.Game.Host.StepUntil(() => speech.Content == sentence, 10f), "the sentence was never typed out");

        // Stops a tenth of a second short of the reading time, when the box must still be at
        // nearly full scale.
        v.Game.Host.StepSeconds(customer.ReadingSeconds - 0.1f);
        Assert.Equal(sentence, speech.Content);
        Assert.True(box.LocalScale.X > 0.95f, $"the box closed while the sentence was read (scale {box.LocalScale.X})");
        var fit = TextFit.Of(speech, GameFonts.Library);
        Assert.True(fit.Fits && fit.Scale >= 0.6f, fit.ToString());

        v.WaitUntilGone(customer);
    }
}
