using Raylib_cs;

// Opens a window as the game does (same size, flags and frame rate), draws a line of text each frame and stops after
// the number of frames given (60 by default). Prints "first frame drawn" once the first frame is on the screen.
int frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n : 60;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Bare window");
Raylib.SetTargetFPS(60);
for (int frame = 1; frame <= frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGray);
    Raylib.DrawText("A bare Raylib-cs window", 40, 40, 40, Color.RayWhite);
    Raylib.EndDrawing();
    if (frame == 1) Console.WriteLine("first frame drawn");
}
Raylib.CloseWindow();
