using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;

namespace KebabShop.Engine.Platform;

/// <summary>The services a scene reaches outside itself: storage, clock, log, share sheet, quitting.</summary>
public sealed class PlatformServices
{
    public required SaveFolder SaveFolder { get; init; }
    public required PreferenceStore Preferences { get; init; }
    public IClock Clock { get; init; } = new SystemClock();
    public DevLog Log { get; init; } = new();
    public IShareSheet ShareSheet { get; init; } = new RecordingShareSheet();
    public IApplicationControl Application { get; init; } = new ApplicationControl();

    /// <summary>Services that keep everything in memory (a scene built without a save folder).</summary>
    public static PlatformServices InMemory() => Create(SaveFolder.InMemory(), new DevLog());

    public static PlatformServices Create(SaveFolder folder, DevLog log, IClock? clock = null) => new()
    {
        SaveFolder = folder,
        Log = log,
        Preferences = PreferenceStore.Open(folder, log),
        Clock = clock ?? new SystemClock(),
    };
}
