using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>The game's resizable window: opened, toggled to borderless full screen with F11, closed.</summary>
public static class GameWindow
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;
    public const int MinimumWidth = 640, MinimumHeight = 360;
    public const int TargetFps = 60;

    /// <summary>Opens the window; check <see cref="DisplayCheck"/> first, as Raylib crashes without a display.</summary>
    public static void Open() => Open(DefaultWidth, DefaultHeight);

    /// <summary>Opens the window at an inner size.</summary>
    public static void Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, GameVersion.Title);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetTargetFPS(TargetFps);
    }

    /// <summary>Handles the window's own keys; call once per frame.</summary>
    public static void HandleKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
    }

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window fills its monitor (F11's borderless full screen).</summary>
    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static Letterbox CurrentLetterbox() =>
        Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Canvas.Width, Canvas.Height);

    public static void Close() => Raylib.CloseWindow();
}
