/*
 * Measures the frame cost of the open tablet in a running shop day. The setup first quiets the
 * rest of the shop, then spawns the order cards, accepts three and opens the tablet on its order
 * page. The same run of frames is then measured twice, the second time with the tablet shaking, so
 * the two allocation figures can be compared.
 */
using KebabShop.Game.Online;
using KebabShop.Game.Play;
using KebabShop.Game.UI;

namespace KebabShop.Benchmarks;

internal static class TabletBenchmark
{
    private const int Frames = 5_000;
    private const int Cards = 5;

    [Benchmark("tablet", "a shop day with the tablet open on its online orders and five cards on it (three accepted, patience running): µs and bytes per frame")]
    public static void Run(BenchmarkReport report)
    {
        var (host, gm) = BenchmarkGame.Start();
        using var _ = host;
        PlayerActions.StartDay(gm, dayMinutes: 600f, guideSeen: true); // long enough for the whole run and its warm-up
        host.Step();
        // With no customers in the shop, the frames measured are mostly the tablet's.
        gm.CustomerController.Customers = Array.Empty<KebabShop.Game.Customers.Customer>();
        var queue = gm.OnlineCustomerController;
        queue.OnlineCustomerSpawnRate = 0f; // the five cards below, and no more
        queue.OnlineCustomerPatienceTimeBase = 100_000;
        var views = gm.ViewController;
        views.GoKitchenFrontView();
        // Waits until the view change has ended, for at most 5 seconds, before cards are added.
        host.StepUntil(() => !views.IsPassing, 5f);

        for (var i = 0; i < Cards; i++) queue.SpawnOnlineCustomer();
        host.StepSeconds(1f);
        // Accepting must come before the tablet is opened below, since it closes it.
        for (var i = 0; i < 3; i++) queue.OnlineCustomers[i].ButtonAcceptClicked(); // each closes the tablet and prints a receipt
        host.StepSeconds(1f);
        var panel = (MiniPadPanel)gm.UIManager.GetPanel(UIPanels.MiniPadPanel);
        gm.KitchenController.TurnOnMiniPad();
        panel.ButtonOnlineOrderClicked();
        host.StepSeconds(1.5f);
        // A wrong page only adds a note; the figures are still reported, so read them together
        // with the notes.
        if (!panel.IsPanelActive() || panel.CurrentScaleImage != panel.AnimImageOnlineOrder) report.Note("the tablet did not open on its online orders");

        void Run5000()
        {
            for (var f = 0; f < Frames; f++) host.Step();
        }
        Measurement.WarmUp(() => host.Step());
        var open = Measurement.Of(Run5000);
        report.Figure("time per frame, tablet open with five cards", open.MicrosecondsEach(Frames), "µs");
        report.Figure("bytes allocated per frame, tablet open with five cards", open.BytesEach(Frames), "B");

        // a rating came in: the kitchen's tablet shakes behind the panel (a shake every 5 s)
        gm.KitchenController.VibrateMiniPad();
        host.Step(400); // past the first two shakes (one every 5 s)
        var shaking = Measurement.Of(Run5000);
        report.Figure("bytes allocated per frame, tablet shaking as well", shaking.BytesEach(Frames), "B");
        // These counts show whether the cards outlasted both runs, which the figures depend on.
        report.Note($"{queue.WaitingCardCount} cards on the tablet at the end, {queue.OnlineCustomers.FindAll(c => c.startWaitForOrder).Count} waiting for delivery");
    }
}
