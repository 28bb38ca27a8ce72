/*
 * Takes one game from before its window exists to full teardown. Run lets the game and the icon
 * start work while the window opens, builds the services that game.Start receives, then loops:
 * input, game.Step, sound, game.Draw, present. ReadPointer turns the mouse into the state Step
 * reads, using the same Letterbox that the drawing uses. The loop ends on a close request, a quit
 * through QuitService, the frame limit or an exception, which becomes a failure exit code. Each of
 * these ends in the same cleanup.
 */
using System.Diagnostics;
using KebabShop.Engine.Storage;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Runs a game in the window: each frame polls input, steps the game, draws its canvas, shows the
/// canvas letterboxed with the software pointer on top, and stops after the frame limit, saving
/// the last frame when asked.
/// </summary>
public sealed class DesktopHost
{
    /// <summary>Longest frame time handed to the game, so a stall never jumps it forward.</summary>
    public const float MaxFrameTime = 0.1f;

    private readonly CommandLineOptions options;
    private readonly SaveFolder saves;
    private readonly TextWriter log;
    /// <summary>
    /// Null when no settings store was given, so each use goes through "?." and the window opens at
    /// the default size.
    /// </summary>
    private readonly WindowMemory window;

    /// <param name="desktop">The desktop settings the window opens with and keeps up to date; null forgets the window.</param>
    public DesktopHost(CommandLineOptions options, SaveFolder saves, TextWriter log, DesktopSettingsStore desktop = null)
    {
        this.options = options;
        this.saves = saves;
        this.log = log;
        window = desktop != null ? new WindowMemory(desktop) : null;
    }

    /// <summary>Opens the window, runs the game until it quits, closes everything; returns the exit code.</summary>
    public int Run(IHostedGame game)
    {
        var screenshots = F12Screenshots.For(saves);
        var clipboard = new ClipboardService();
        game.Prepare(saves, clipboard); // starts on workers what needs no window, while it opens
        var icon = OperatingSystem.IsMacOS() ? null : Task.Run(WindowIcon.Render); // drawn while the window opens
        screenshots.OpenWindowHere(() =>
        {
            var (width, height) = window?.OpeningSize() ?? (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
            GameWindow.Open(width, height);
        });
        window?.Restore();
        // Result waits if the worker is still drawing the icon.
        if (icon != null) WindowIcon.Apply(icon.Result);
        // A null list means no event capture: ReadPointer then hands the game only the state
        // sampled this frame.
        var pointerEvents = WindowPointerCapture.TryInstall(out var sampling) ? new PointerEventList() : null;
        if (pointerEvents == null)
            log.WriteLine($"pointer: the mouse is sampled once a frame ({sampling}); a click quicker than a frame may be lost");
        var textures = new TextureStore();
        var audio = new AudioOutput(log);
        var canvas = new Canvas();
        var quit = new QuitService();
        var pointer = new SoftwarePointer();
        var keys = new KeyState();
        var context = new DrawContext(textures);
        int exitCode = ExitCodes.Success;
        try
        {
            audio.Start();
            game.Start(new HostServices(options, saves, textures, audio, clipboard, quit, pointer));

            var clock = Stopwatch.StartNew();
            var stats = new FrameStats();
            long frame = 0;
            while (!GameWindow.CloseRequested && !quit.IsRequested)
            {
                long frameStart = Stopwatch.GetTimestamp();
                GameWindow.HandleKeys();
                window?.Track(clock.Elapsed.TotalSeconds);
                if (Raylib.IsKeyPressed(KeyboardKey.F12) && screenshots.NameNewShots(DateTime.Now) is { } shot)
                    log.WriteLine($"screenshot saved to {shot}");
                // Taken once per frame, so the pointer is mapped with the same box the canvas is
                // shown in.
                Letterbox box = GameWindow.CurrentLetterbox();
                keys.Poll();
                // After a 2.5 s stall the game advances by 0.1 s only; the rest is dropped, not
                // caught up.
                float deltaTime = Math.Min(Raylib.GetFrameTime(), MaxFrameTime);
                long stepStart = Stopwatch.GetTimestamp();
                game.Step(deltaTime, ReadPointer(box, pointerEvents), keys);
                audio.Update();
                long drawStart = Stopwatch.GetTimestamp();

                // Set before the increment below, so the first frame draws with index 0 but is
                // recorded as frame 1.
                context.FrameIndex = frame;
                // Wall-clock time without the cap on deltaTime, so after a stall it runs ahead of
                // the summed steps.
                context.Time = clock.Elapsed.TotalSeconds;
                context.Letterbox = box;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                canvas.BeginDrawing(Color.Black, box);
                game.Draw(context);
                canvas.EndDrawing();
                canvas.Present(box);
                // DrivenPointer is in canvas pixels and must be mapped to the window; the mouse
                // position is in window pixels already.
                if (game.DrivenPointer is { } driven) pointer.DrawAt(box.CanvasToWindow(driven));
                else pointer.Draw(Raylib.GetMousePosition());
                // Raylib queues draws in a batch; flushing here puts them inside the drawing time
                // and into the frame before a screenshot is taken.
                Rlgl.DrawRenderBatchActive();
                long drawEnd = Stopwatch.GetTimestamp();

                frame++;
                // The work time ends before EndDrawing, where Raylib swaps buffers and waits for
                // the target frame rate. The byte count is a running total for this thread.
                stats.Record(frame, drawEnd - frameStart, drawStart - stepStart, drawEnd - drawStart,
                    GC.GetAllocatedBytesForCurrentThread());
                bool lastFrame = options.FrameLimit is int limit && frame >= limit;
                // Must come before EndDrawing, which swaps the finished frame away.
                if (lastFrame && options.ScreenshotPath != null)
                {
                    ScreenshotWriter.SaveWindow(options.ScreenshotPath);
                    log.WriteLine($"screenshot saved to {options.ScreenshotPath}");
                }
                Raylib.EndDrawing();

                if (frame == 1)
                    log.WriteLine($"first frame drawn {StartupClock.SinceProcessStart().TotalMilliseconds:0} ms after process start");
                if (lastFrame)
                    break;
            }
            if (options.FrameLimit != null || options.Stats)
            {
                log.WriteLine(stats.WorkLine());
                log.WriteLine(stats.CpuLine());
                log.WriteLine($"resident memory at exit: {Environment.WorkingSet / (1024 * 1024)} MB");
                // False when the run ended before frame 100, where counting starts; the averages
                // above then print as 0.
                if (stats.HasAllocationFigure)
                    log.WriteLine(stats.AllocationLine());
            }
        }
        catch (Exception e)
        {
            StopMessage.Write(e, options.Verbose, log, Console.Error);
            exitCode = ExitCodes.Failure;
        }
        finally
        {
            window?.Flush();
            // Also runs when Start threw, so Stop must cope with a half-started game. It precedes
            // the disposals because the game may use the services until Stop, and the window
            // closes last because textures need its graphics context.
            game.Stop();
            canvas.Dispose();
            textures.Dispose();
            audio.Dispose();
            GameWindow.Close();
        }
        return exitCode;
    }

    private static PointerState ReadPointer(Letterbox box, PointerEventList events)
    {
        if (events != null)
        {
            // The one list is refilled each frame, and the captured events are cleared once they
            // have been copied into it.
            events.Fill(WindowPointerCapture.Events, box);
            WindowPointerCapture.Clear();
        }
        var window = Raylib.GetMousePosition();
        return new PointerState(
            box.WindowToCanvas(window),
            window,
            box.IsOnCanvas(window),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            Raylib.GetMouseWheelMove()) { Events = events };
    }
}
