using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Remembers the window: opens it at the stored size, moves it to the stored place and back to full screen, and
/// keeps the settings up to date as the player resizes, moves or toggles it (written a second after a change settles,
/// and at exit). Full screen keeps the windowed size and place it will return to.
/// </summary>
public sealed class WindowMemory(DesktopSettingsStore store)
{
    /// <summary>Seconds a change must stand before it is written.</summary>
    public const double SettleSeconds = 1.0;

    private double _changedAt = -1;

    /// <summary>The stored size before the window exists (the monitors are known only once it does).</summary>
    public (int Width, int Height) OpeningSize() => WindowPlacement.OpeningSize(store.Settings, Array.Empty<ScreenArea>());

    /// <summary>After the window opened: the size the monitors allow, the stored place and full screen.</summary>
    public void Restore()
    {
        var s = store.Settings;
        var monitors = Monitors();
        var (w, h) = WindowPlacement.OpeningSize(s, monitors);
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) Raylib.SetWindowSize(w, h);
        if (WindowPlacement.Position(s, w, monitors) is { } at) Raylib.SetWindowPosition(at.X, at.Y);
        if (s.FullScreen && !GameWindow.IsFullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Once a frame: takes the window's state; writes it once it has settled. Allocates nothing.</summary>
    public void Track(double now)
    {
        var s = store.Settings;
        var changed = false;
        var full = GameWindow.IsFullScreen;
        if (s.FullScreen != full)
        {
            s.FullScreen = full;
            changed = true;
        }
        if (!full && !Raylib.IsWindowMinimized())
        {
            var (w, h) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var at = Raylib.GetWindowPosition();
            var (x, y) = ((int)at.X, (int)at.Y);
            if (w != s.WindowWidth || h != s.WindowHeight || x != s.WindowX || y != s.WindowY || !s.HasPosition)
            {
                (s.WindowWidth, s.WindowHeight, s.WindowX, s.WindowY, s.HasPosition) = (w, h, x, y, true);
                changed = true;
            }
        }
        if (changed) _changedAt = now;
        if (_changedAt >= 0 && now - _changedAt >= SettleSeconds)
        {
            store.SaveIfChanged();
            _changedAt = -1;
        }
    }

    /// <summary>At exit: whatever changed is written.</summary>
    public void Flush() => store.SaveIfChanged();

    private static List<ScreenArea> Monitors()
    {
        var list = new List<ScreenArea>();
        var count = Raylib.GetMonitorCount();
        for (var i = 0; i < count; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            list.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }
}
