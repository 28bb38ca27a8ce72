/*
 * Runs the robot for 3000 frames from a seeded game with little money and both market extras
 * active, and prints its state at intervals for reading by eye. It asserts nothing, so only an
 * exception fails it.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Play.Robot;
using KebabShop.Tests.Game;
using Xunit.Abstractions;

namespace KebabShop.Tests.Play;

public class ScratchTrace(ITestOutputHelper output)
{
    [Fact]
    public void Trace()
    {
        using var g = new GameFixture(seed: 3, settings: s =>
        {
            s.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, 20);
            s.SetString("MarketOnlineOrders", "Active");
            s.SetString("MarketDeliveryBoxes", "Active");
        });
        var run = new RobotRun(g.Host, skill: 0.8f, seed: 3, dayMinutes: 0.75f);
        run.Robot.Noted += output.WriteLine;
        for (var f = 0; f < 3000; f++)
        {
            g.Host.Step();
            // Frames 0, 30, 60 and so on up to 2970 get through, which gives 100 state lines.
            if (f % 30 != 0) continue;
            // Null between visits; the customer fields then print as blanks.
            var c = g.Manager.CustomerController.CurrentCustomer;
            output.WriteLine($"{f} {run.Robot.Doing} | cust {c?.SceneObject.Name} wait {c?.startWaitForOrder} ae {c?.UIScaleAnimAnythingElseButton.IsAnimationDone}/{c?.ButtonAnythingElse.IsInteractable} view stand {g.Manager.ViewController.StandView.IsActive} online {g.Manager.OnlineCustomerController.OnlineCustomers.Count}");
        }
    }
}
