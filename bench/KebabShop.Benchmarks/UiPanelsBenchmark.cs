/*
 * Measures what the UI managers cost per frame when nothing moves, then when everything does. It
 * builds a scene by hand, with panels that hold buttons with scaling widgets, and gives both
 * arrays to their managers. The managers are initialized with a bare GameManager before the first
 * step. The resting run has to come first, because the loops started for the second run are not
 * stopped again.
 */
using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Benchmarks;

internal static class UiPanelsBenchmark
{
    private const int Panels = 17;
    private const int IdleScalers = 60;
    private const int Frames = 10_000;

    [Benchmark("ui-panels", "17 panels at rest and 60 idle UIScale widgets: bytes allocated and time per frame")]
    public static void Run(BenchmarkReport report)
    {
        var panels = new UIPanel[Panels];
        var scalers = new UIAnimation[IdleScalers];
        UIManager manager = null;
        AnimationManager animations = null;
        var scene = new Scene(seed: 1);
        var canvas = scene.CreateObject("Canvas");
        canvas.Transform.Size = new Vector2(1920, 1080);
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < Panels; i++)
        {
            var o = scene.CreateObject("panel" + i, canvas);
            o.Transform.Size = new Vector2(800, 600);
            o.AddComponent(new DisplayGroup());
            o.AddComponent(new Image());
            // The remainder keeps the value below MAX when there are more panels than kinds, so
            // kinds may repeat.
            panels[i] = o.AddComponent(new UIPanel { Panel = (UIPanels)(i % (int)UIPanels.MAX) });
            // Each panel takes up to 60 / 17 + 1 = 4 widgets. Panels 0 to 14 use up all 60, and
            // panels 15 and 16 get none because 15 * 4 is already 60.
            for (var j = 0; j < IdleScalers / Panels + 1 && i * (IdleScalers / Panels + 1) + j < IdleScalers; j++)
            {
                // The widget's index over all panels: panel 2, widget 3 gives 2 * 4 + 3 = 11. It
                // fills scalers without gaps, so no entry stays null.
                var k = i * (IdleScalers / Panels + 1) + j;
                var button = scene.CreateObject("button" + k, o);
                button.Transform.Size = new Vector2(120, 60);
                button.AddComponent(new Image());
                scalers[k] = button.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = 12 });
            }
        }
        var root = scene.CreateObject("Managers");
        manager = root.AddComponent(new UIManager { UIPanels = panels });
        animations = root.AddComponent(new AnimationManager { UIAnimations = scalers });
        var host = new HeadlessHost(scene);
        var game = new GameManager { GameController = new GameController() };
        manager.Initialize(game);
        animations.Initialize(game);

        // Steps before measuring, so that first-time work does not count in the resting figures.
        Measurement.WarmUp(() => host.Step(100));
        var resting = Measurement.Of(() => host.Step(Frames));
        report.Figure("time per frame", resting.MicrosecondsEach(Frames), "µs");
        report.Figure("bytes allocated per frame (10,000 frames)", resting.BytesEach(Frames), "B");

        // The same scene with every panel entering and leaving and every widget looping, for comparison.
        for (var i = 0; i < scalers.Length; i++) scalers[i].PlayLoopAnimation();
        var animating = Measurement.Of(() =>
        {
            for (var f = 0; f < Frames; f++)
            {
                // Switches all panels every 120 frames: they hide at 0, 240, 480 and show at 120,
                // 360, 600.
                if (f % 120 == 0)
                    for (var i = 0; i < panels.Length; i++)
                        if (f % 240 == 0) panels[i].AnimationalHide(UIExitAnimationType.ScaleDown);
                        else panels[i].AnimationalShow(UIEntranceAnimationType.ScaleUp);
                host.Step();
            }
        });
        report.Figure("time per frame, panels animating, widgets looping", animating.MicrosecondsEach(Frames), "µs");
        report.Figure("bytes allocated per frame, animating", animating.BytesEach(Frames), "B");
    }
}
