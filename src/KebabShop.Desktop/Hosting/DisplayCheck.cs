using System.Runtime.InteropServices;

namespace KebabShop.Desktop;

/// <summary>
/// Raylib's InitWindow crashes the process when there is no display to open, so the host asks first: is a display
/// named in the environment, and does an X display named in DISPLAY answer?
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "KebabShop: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set); " +
        "start it from a desktop session or under xvfb-run.";

    public static string NoAnswerMessage(string display) =>
        $"KebabShop: no display found (the X display '{display}' named by DISPLAY does not answer); " +
        "start it from a desktop session or under xvfb-run.";

    public static bool HasDisplay(Func<string, string> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>
    /// Null when a display can be opened, else the message to exit with. Under Wayland the window opens there; an X
    /// display is asked whether it answers.
    /// </summary>
    public static string Problem(Func<string, string> environment, Func<string, bool> xDisplayAnswers)
    {
        if (!HasDisplay(environment)) return NoDisplayMessage;
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        var display = environment("DISPLAY");
        return xDisplayAnswers(display) ? null : NoAnswerMessage(display);
    }

    public static string Problem() => Problem(Environment.GetEnvironmentVariable, XDisplayAnswers);

    /// <summary>Opens and closes a connection to the X display; without the X library nothing can be asked, so yes.</summary>
    public static bool XDisplayAnswers(string display)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
