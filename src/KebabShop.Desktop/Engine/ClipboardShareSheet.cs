using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Platform;

namespace KebabShop.Desktop;

/// <summary>The desktop's share sheet: the shared text goes to the clipboard.</summary>
public sealed class ClipboardShareSheet(ClipboardService clipboard, DevLog log) : IShareSheet
{
    public void Share(string title, string text)
    {
        clipboard.SetText(text);
        log.Write($"shared '{title}' to the clipboard");
    }
}
