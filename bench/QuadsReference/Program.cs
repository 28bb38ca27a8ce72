using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// Opens the game's window (1280x720, resizable, 60 frames per second) and draws, every frame, 500 textured quads
// (two 256x256 textures taken in turn, each drawn at its own size and turning) and 200 lines of text in Raylib's own font,
// then stops after the number of frames given (1000 by default). It prints the figures the game's --stats prints,
// measured the same way: the frame's work from its start to the buffer swap, and the process's CPU time (every
// thread, the software GL's too) per frame, both over frames 100 to the last.
int frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 100 ? n : 1000;
const int Quads = 500, Texts = 200, FirstCounted = 100, QuadSize = 256;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Quads reference");
Raylib.SetTargetFPS(60);

Image checks = Raylib.GenImageChecked(QuadSize, QuadSize, 32, 32, Color.Orange, Color.Maroon);
Image gradient = Raylib.GenImageGradientRadial(QuadSize, QuadSize, 0.2f, Color.SkyBlue, Color.DarkBlue);
Texture2D[] textures = [Raylib.LoadTextureFromImage(checks), Raylib.LoadTextureFromImage(gradient)];
Raylib.UnloadImage(checks);
Raylib.UnloadImage(gradient);

var random = new Random(1);
var places = new Vector2[Quads];
for (int i = 0; i < Quads; i++) places[i] = new Vector2(random.Next(0, 1280), random.Next(0, 720));
var lines = new string[Texts];
for (int i = 0; i < Texts; i++) lines[i] = $"Order {i + 1}: doner, salad, sauce";
var source = new Rectangle(0, 0, QuadSize, QuadSize);

long workTicks = 0;
TimeSpan cpuAtStart = default;
int counted = 0;
for (int frame = 1; frame <= frames && !Raylib.WindowShouldClose(); frame++)
{
    if (frame == FirstCounted) cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
    long start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGray);
    for (int i = 0; i < Quads; i++)
    {
        var destination = new Rectangle(places[i].X, places[i].Y, QuadSize, QuadSize);
        Raylib.DrawTexturePro(textures[i % 2], source, destination, new Vector2(QuadSize / 2f, QuadSize / 2f), (frame + i) % 360, Color.White);
    }
    for (int i = 0; i < Texts; i++)
        Raylib.DrawText(lines[i], 10 + i / 40 * 250, 10 + i % 40 * 17, 20, Color.RayWhite);
    Rlgl.DrawRenderBatchActive();
    long end = Stopwatch.GetTimestamp();
    Raylib.EndDrawing();
    if (frame == 1) Console.WriteLine("first frame drawn");
    if (frame >= FirstCounted)
    {
        workTicks += end - start;
        counted++;
    }
}
TimeSpan cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart;
foreach (Texture2D t in textures) Raylib.UnloadTexture(t);
Raylib.CloseWindow();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"frame work: {workTicks * 1000.0 / Stopwatch.Frequency / Math.Max(1, counted):0.000} ms average over {counted} frames"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"frame CPU time: {cpu.TotalMilliseconds / Math.Max(1, counted):0.000} ms per frame over {counted} frames (every thread)"));
