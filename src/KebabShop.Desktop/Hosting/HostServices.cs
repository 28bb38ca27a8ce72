namespace KebabShop.Desktop;

/// <summary>What the desktop host offers the game it runs.</summary>
public sealed class HostServices(CommandLineOptions options, TextureStore textures, AudioOutput audio,
    ClipboardService clipboard, QuitService quit, SoftwarePointer pointer)
{
    public CommandLineOptions Options { get; } = options;
    public TextureStore Textures { get; } = textures;
    public AudioOutput Audio { get; } = audio;
    public ClipboardService Clipboard { get; } = clipboard;
    public QuitService Quit { get; } = quit;
    public SoftwarePointer Pointer { get; } = pointer;
}
