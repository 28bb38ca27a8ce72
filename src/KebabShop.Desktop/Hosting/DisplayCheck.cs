namespace KebabShop.Desktop;

/// <summary>
/// Raylib's InitWindow crashes the process when there is no display to open, so the host asks
/// the environment first.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "KebabShop: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set); " +
        "start it from a desktop session or under xvfb-run.";

    public static bool HasDisplay(Func<string, string> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);
}
