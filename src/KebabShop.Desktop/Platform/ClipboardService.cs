using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>Puts text on the system clipboard (the desktop's way to share).</summary>
public sealed class ClipboardService
{
    public void SetText(string text) => Raylib.SetClipboardText(text ?? string.Empty);
}
