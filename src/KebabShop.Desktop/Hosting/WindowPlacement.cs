namespace KebabShop.Desktop;

/// <summary>A monitor's area on the desktop, in screen pixels.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);

/// <summary>
/// Where a remembered window may open: its stored size within the minimum and the largest monitor, and its stored
/// place only when its title bar would lie on a monitor the desktop has now (a monitor unplugged since is not reached).
/// </summary>
public static class WindowPlacement
{
    /// <summary>How much of the window's top edge must lie on a monitor to be reached by the pointer.</summary>
    public const int GrabWidth = 120, GrabHeight = 32;

    public static (int Width, int Height) OpeningSize(DesktopSettings s, IReadOnlyList<ScreenArea> monitors)
    {
        if (s.WindowWidth <= 0 || s.WindowHeight <= 0) return (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        int maxW = int.MaxValue, maxH = int.MaxValue;
        if (monitors.Count > 0)
        {
            maxW = maxH = 0;
            foreach (var m in monitors)
            {
                maxW = Math.Max(maxW, m.Width);
                maxH = Math.Max(maxH, m.Height);
            }
        }
        var w = Math.Clamp(s.WindowWidth, GameWindow.MinimumWidth, Math.Max(GameWindow.MinimumWidth, maxW));
        var h = Math.Clamp(s.WindowHeight, GameWindow.MinimumHeight, Math.Max(GameWindow.MinimumHeight, maxH));
        return (w, h);
    }

    /// <summary>The stored top-left corner, or null when there is none or the window could not be grabbed there.</summary>
    public static (int X, int Y)? Position(DesktopSettings s, int width, IReadOnlyList<ScreenArea> monitors)
    {
        if (!s.HasPosition) return null;
        var grabW = Math.Min(GrabWidth, width);
        foreach (var m in monitors)
        {
            var overlapX = Math.Min(s.WindowX + width, m.X + m.Width) - Math.Max(s.WindowX, m.X);
            var overlapY = Math.Min(s.WindowY + GrabHeight, m.Y + m.Height) - Math.Max(s.WindowY, m.Y);
            if (overlapX >= grabW && overlapY >= GrabHeight) return (s.WindowX, s.WindowY);
        }
        return null;
    }
}
