namespace KebabShop.Desktop;

/// <summary>
/// What the desktop remembers of the player's own choices: the window's size, place and full screen, and the
/// language last chosen. Kept in "desktop.json" beside the save (the game itself holds its language for the run only).
/// </summary>
public sealed class DesktopSettings
{
    public const string FileName = "desktop.json";

    /// <summary>The window's inner size when not full screen; 0 when never stored.</summary>
    public int WindowWidth;
    public int WindowHeight;

    /// <summary>The window's top-left corner on the desktop, when <see cref="HasPosition"/>.</summary>
    public int WindowX;
    public int WindowY;
    public bool HasPosition;

    public bool FullScreen;

    /// <summary>The name of the language last chosen ("Russian"), or empty.</summary>
    public string Language = "";

    public DesktopSettings Copy() => (DesktopSettings)MemberwiseClone();

    public bool SameAs(DesktopSettings o) =>
        WindowWidth == o.WindowWidth && WindowHeight == o.WindowHeight && WindowX == o.WindowX && WindowY == o.WindowY
        && HasPosition == o.HasPosition && FullScreen == o.FullScreen && Language == o.Language;
}
