using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>What the desktop host offers the game it runs.</summary>
public sealed class HostServices(CommandLineOptions options, SaveFolder saveFolder, TextureStore textures, AudioOutput audio,
    ClipboardService clipboard, QuitService quit, SoftwarePointer pointer)
{
    public CommandLineOptions Options { get; } = options;

    /// <summary>The player's save folder, resolved once at start.</summary>
    public SaveFolder SaveFolder { get; } = saveFolder;
    public TextureStore Textures { get; } = textures;
    public AudioOutput Audio { get; } = audio;
    public ClipboardService Clipboard { get; } = clipboard;
    public QuitService Quit { get; } = quit;
    public SoftwarePointer Pointer { get; } = pointer;
}
