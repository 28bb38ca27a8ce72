namespace KebabShop.Desktop;

/// <summary>
/// The font files shipped in the fonts folder, in fallback order: Noto Sans for Latin (every
/// accent of the seven languages) and Cyrillic, DejaVu Sans for symbols and rarer letters,
/// WenQuanYi Micro Hei for Chinese.
/// </summary>
public static class GameFonts
{
    public const string Latin = "NotoSans-Regular.ttf";
    public const string Symbols = "DejaVuSans.ttf";
    public const string Chinese = "WenQuanYiMicroHei.ttf";

    public static readonly string[] FallbackOrder = [Latin, Symbols, Chinese];

    /// <summary>The fonts folder beside the executable.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Reads the given files from the fonts folder, naming a missing one.</summary>
    public static FontSource[] Load(params string[] fileNames)
    {
        var sources = new FontSource[fileNames.Length];
        for (int i = 0; i < fileNames.Length; i++)
        {
            string path = Path.Combine(Folder, fileNames[i]);
            if (!File.Exists(path))
                throw new FileNotFoundException($"font file missing: {path}", path);
            sources[i] = FontSource.FromFile(path);
        }
        return sources;
    }
}
