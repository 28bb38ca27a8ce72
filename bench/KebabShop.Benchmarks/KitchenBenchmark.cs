using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Play;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Scene;

namespace KebabShop.Benchmarks;

internal static class KitchenBenchmark
{
    private const int Frames = 5_000;
    private const int LooseItems = 10;

    [Benchmark("kitchen", "the game's kitchen with every station, two boards, two grills and ten loose items in motion: µs and bytes per frame")]
    public static void Run(BenchmarkReport report)
    {
        var (host, gm) = BenchmarkGame.Start();
        using var _ = host;
        var scene = host.Scene;
        PlayerActions.StartDay(gm, dayMinutes: 60f, guideSeen: true); // a day long enough for the whole run, no guide over the kitchen
        host.Step();
        // The kitchen alone: no walk-in or online customer comes (their speech and cards are not the kitchen's cost).
        gm.CustomerController.Customers = Array.Empty<KebabShop.Game.Customers.Customer>();
        gm.OnlineCustomerController.OnlineCustomerSpawnRate = 0f;
        var kitchen = gm.KitchenController;
        var views = gm.ViewController;

        // meat cooking on both grills, on the kitchen's back side
        views.GoKitchenFrontView();
        host.StepUntil(() => !views.IsPassing, 5f);
        views.GoKitchenBackView();
        host.StepUntil(() => !views.IsPassing, 5f);
        for (var i = 0; i < kitchen.Grills.Length; i++) host.DragWorld(At(kitchen.Trays[i]), At(kitchen.Grills[i].CookingPoint), 4);
        host.Step();

        // back to the front side, with the back side kept running so every station and grill steps each frame
        views.GoKitchenFrontView();
        host.StepUntil(() => !views.IsPassing, 5f);
        views.KitchenBackView.SetActive(true);

        // ten loose items lying about, moved every frame, and one more in the hand, dragged around
        var items = new SceneObject[LooseItems];
        for (var i = 0; i < LooseItems; i++)
        {
            var template = kitchen.SaladBuckets[i % kitchen.SaladBuckets.Length].PrefabSalad;
            items[i] = scene.Instantiate(template, kitchen.Boards[0].SceneObject.Parent);
            items[i].GetComponent<LooseItem>().Initialize(gm);
        }
        var bread = At(kitchen.BreadBuckets[0]);
        host.PointerDownAtWorld(bread);
        host.Step();

        void Frame(int f)
        {
            var t = f * 0.02f;
            for (var i = 0; i < LooseItems; i++)
                items[i].Transform.LocalPosition = new Vector3(MathF.Cos(t + i) * 6f, MathF.Sin(t + i) * 3f, 0f);
            host.MovePointerToWorld(bread + new Vector2(MathF.Cos(t) * 2f, MathF.Sin(t) * 1.5f));
            if (f % 90 == 0) // nudge the boards off their places so that they glide back
                foreach (var b in kitchen.Boards) b.Transform.LocalPosition += new Vector3(0.8f, 0.5f, 0f);
            host.Step();
        }

        var frame = 0;
        void Frames5000()
        {
            for (var f = 0; f < Frames; f++) Frame(frame++);
        }
        Measurement.WarmUp(() => Frame(frame++));
        var cooking = Measurement.Of(Frames5000);
        report.Figure("time per frame, grills cooking (smoke puffs made as they go)", cooking.MicrosecondsEach(Frames), "µs");

        // the same kitchen while nothing is created: grills emptied into the bin, no new smoke
        foreach (var g in kitchen.Grills) g.OnGameRestarted();
        host.Step(120);
        var idle = Measurement.Of(Frames5000);
        report.Figure("time per frame, nothing created", idle.MicrosecondsEach(Frames), "µs");
        report.Figure("bytes allocated per frame, nothing created", idle.BytesEach(Frames), "B");
        report.Note(kitchen.BreadBuckets[0].ItemInHand != null ? "a bread was carried the whole run" : "the carried bread was lost");
    }

    private static Vector2 At(Component c) => At(c.SceneObject);
    private static Vector2 At(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
