using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;

namespace KebabShop.Game.Localisation;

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

    /// <summary>
    /// The Chinese interface takes every glyph it can from the Chinese font, so its punctuation (the centred "……",
    /// full-width quotes) and figures match the characters around them; Latin and symbols fill the rest.
    /// </summary>
    public static readonly string[] ChineseOrder = [Chinese, Latin, Symbols];

    private static readonly Lazy<FontLibrary> library = new(() => new FontLibrary(Folder, new FontAsset("fallback", Latin, Symbols)));

    /// <summary>The fonts folder beside the executable, or in the Resources folder of the macOS application bundle.</summary>
    public static string Folder { get; } = FindFolder(AppContext.BaseDirectory);

    /// <summary>"fonts" beside the executable when it is there, else a bundle's Contents/Resources/fonts when that is.</summary>
    public static string FindFolder(string executableFolder) => Engine.Storage.ShippedFolder.Find(executableFolder, "fonts");

    /// <summary>The shipped files and their metrics, read once per process and shared by the host and the tests.</summary>
    public static FontLibrary Library => library.Value;
}
