using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>The desktop settings and their file: read once at start, written when they change.</summary>
public sealed class DesktopSettingsStore
{
    private readonly SettingsFile<DesktopSettings> _file;
    private DesktopSettings _written;

    public DesktopSettingsStore(SaveFolder folder, DevLog log)
    {
        _file = new SettingsFile<DesktopSettings>(folder, DesktopSettings.FileName, DesktopSettingsJson.Records, log);
        Settings = _file.Load();
        _written = Settings.Copy();
    }

    public DesktopSettings Settings { get; }

    public string FilePath => _file.FilePath;

    public int WriteCount => _file.WriteCount;

    /// <summary>Writes the settings when they differ from what was last read or written.</summary>
    public void SaveIfChanged()
    {
        if (Settings.SameAs(_written)) return;
        _file.Save(Settings);
        _written = Settings.Copy();
    }
}
